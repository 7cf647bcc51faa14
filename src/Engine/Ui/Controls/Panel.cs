namespace Dromoria.Engine.Ui;

/// <summary>Groups controls, on a background if it has one.</summary>
public class Panel : Control
{
    public Shape? Background { get; set; }

    /// <summary>Tints the background alone.</summary>
    public Color BackgroundColor { get; set; } = Color.White;

    protected override void OnDraw()
    {
        if (Background != null)
        {
            Canvas.Shape(Area, Background, BackgroundColor);
        }
    }
}
