namespace Dromoria.Engine.Ui;

/// <summary>What the pointer and the game are doing to a button.</summary>
public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
