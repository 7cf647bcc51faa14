namespace Dromoria.Engine.Ui;

/// <summary>Shows a picture, dimmed while disabled unless it is told not to be.</summary>
public sealed class Sprite : Control
{
    public Texture? Texture { get; set; }
    public PictureFit Fit { get; set; }

    /// <summary>False for a picture that is only looked at, such as a face, which being disabled must not darken.</summary>
    public bool DimsWhileDisabled { get; init; } = true;

    protected override void OnDraw()
    {
        if (Texture != null)
        {
            Canvas.Picture(Area, Texture, Enabled || !DimsWhileDisabled ? Color.White : Theme.Dimmed, Fit);
        }
    }
}
