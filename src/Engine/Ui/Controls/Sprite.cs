namespace Dromoria.Engine.Ui;

/// <summary>Shows a picture, dimmed while disabled.</summary>
public sealed class Sprite : Control
{
    public Texture? Texture { get; set; }
    public PictureFit Fit { get; set; }

    protected override void OnDraw()
    {
        if (Texture != null)
        {
            Canvas.Picture(Area, Texture, Enabled ? Color.White : Theme.Dimmed, Fit);
        }
    }
}
