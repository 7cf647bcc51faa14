namespace Dromoria.Engine.Ui;

/// <summary>Shows a picture, or its left part; dimmed while disabled.</summary>
public sealed class Sprite : Control
{
    public Texture? Texture { get; set; }
    public PictureFit Fit { get; set; }

    /// <summary>The share of the width that is shown, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    protected override void OnDraw()
    {
        if (Texture == null || FillAmount <= 0)
        {
            return;
        }

        using var scope = Canvas.Save();
        if (FillAmount < 1)
        {
            Canvas.Clip(Area with { Width = Bounds.Width * FillAmount });
        }

        Canvas.Picture(Area, Texture, Enabled ? Color.White : Theme.Dimmed, Fit);
    }
}
