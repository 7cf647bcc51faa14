using SkiaSharp;

namespace Dromoria.Engine;

/// <summary>A picture drawn by code, in the units of its natural size.</summary>
public sealed class DrawnTexture(int naturalWidth, int naturalHeight, Action<SKCanvas> draw) : Texture
{
    public override int Width => naturalWidth;

    public override int Height => naturalHeight;

    public override bool IsScalable => true;

    public override SKBitmap Rasterise(int width, int height) => Paint(width, height, draw);
}
