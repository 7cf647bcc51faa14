namespace Dromoria.Engine.Ui;

/// <summary>A face with a caption and an icon that answers the pointer. Other controls may be put on it.</summary>
public sealed class Button : Control
{
    private const float PressedDrop = 1;

    public string Text { get; set; } = "";
    public Texture? Icon { get; set; }
    public ButtonStyle Style { get; set; } = Theme.Secondary;

    /// <summary>A colour that the button is blended with, by its alpha.</summary>
    public Color Shade { get; set; }

    public override bool TakesInput => true;

    public ButtonState State =>
        !IsEnabled ? ButtonState.Disabled : !IsHovered ? ButtonState.Normal : IsPressed ? ButtonState.Pressed : ButtonState.Hover;

    protected override void OnDraw()
    {
        var state = State;
        if (state == ButtonState.Pressed)
        {
            Canvas.Translate(new Vector2(0, PressedDrop));
        }

        Canvas.Tint *= Color.Lerp(Color.White, Shade.WithAlpha(1), Shade.A);
        Style.Draw(Area, state, Text, Icon);
    }
}
