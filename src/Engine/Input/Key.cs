namespace Dromoria.Engine;

/// <summary>The keys and buttons the game knows.</summary>
public enum Key
{
    /// <summary>The primary mouse button.</summary>
    Pointer,
    Escape,
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    W,
    S,
    V,
    Space,
    One,
    Two,
    Three,
    Enter,
    Backspace,
    Delete,
    Home,
    End,
    Control,
}
