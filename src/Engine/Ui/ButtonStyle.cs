namespace Dromoria.Engine.Ui;

/// <summary>The look of a button in each of its states.</summary>
public sealed record ButtonStyle(Shape? Normal, Shape? Hover, Shape? Pressed, Shape? Disabled, TextStyle Text)
{
    private const float IconGap = 6;
    private const float IconShare = 0.62f;
    private const float DisabledOpacity = 0.42f;

    /// <summary>Whether the button is one of several choices, so that being disabled means being the current one.</summary>
    public bool IsChoice { get; init; }

    public ButtonStyle Sized(float textSize) => this with { Text = Text.Sized(textSize) };

    public Shape? Face(ButtonState state) => state switch
    {
        ButtonState.Hover => Hover,
        ButtonState.Pressed => Pressed,
        ButtonState.Disabled => Disabled,
        _ => Normal,
    };

    /// <summary>Draws the face with the icon and caption centred on it.</summary>
    public void Draw(Rect area, ButtonState state, string caption, Texture? icon = null)
    {
        if (Face(state) is { } face)
        {
            Canvas.Shape(area, face);
        }

        using var scope = Canvas.Save();
        Canvas.Fade(state == ButtonState.Disabled && !IsChoice ? DisabledOpacity : 1);
        var text = IsChoice && state == ButtonState.Normal ? Text.In(Theme.Soft) : Text;
        var inner = area.Inset(Math.Min(area.Height * Shape.Lean + 2, area.Width / 6), 2);
        if (icon != null)
        {
            inner = DrawIcon(inner, icon, Math.Min(area.Width, area.Height) * IconShare, caption);
        }

        Canvas.Text(inner, caption, text);
    }

    /// <summary>Answers the room that is left for the caption.</summary>
    private Rect DrawIcon(Rect inner, Texture icon, float side, string caption)
    {
        var gap = caption.Length > 0 ? IconGap : 0;
        var captionWidth = Math.Min(CaptionWidths.Of(caption, Text), inner.Width - side - gap);
        var left = Text.Align == Align.Center ? inner.Center.X - (side + gap + captionWidth) / 2 : inner.X;
        Canvas.Picture(new Rect(left, inner.Center.Y - side / 2, side, side), icon);
        return inner with { X = left + side + gap, Width = captionWidth };
    }
}
