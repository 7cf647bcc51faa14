namespace Dromoria.Engine.Ui;

/// <summary>Shows a text, whole: it shrinks where it would not fit.</summary>
public class Label : Control
{
    private const float DisabledOpacity = 0.45f;

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = Theme.Body;

    public Color Color
    {
        get => Style.Color;
        set => Style = Style.In(value);
    }

    protected virtual TextStyle DrawnStyle => Style;

    protected override void OnDraw()
    {
        Canvas.Fade(Enabled ? 1 : DisabledOpacity);
        Canvas.Text(Area, Text, DrawnStyle);
    }
}
