using SkiaSharp;

namespace Dromoria.Engine;

/// <summary>A picture for screens or surfaces. It holds no pixels: a host asks for them when it first draws it.</summary>
public abstract class Texture
{
    /// <summary>The natural size: screen units for vector art, pixels otherwise.</summary>
    public abstract int Width { get; }

    public abstract int Height { get; }

    /// <summary>True when it is as sharp as the size it is rasterised at.</summary>
    public virtual bool IsScalable => false;

    /// <summary>
    /// Makes RGBA pixels for the caller to dispose. The size is a wish that only a scalable picture grants, and the bitmap's
    /// alpha type says whether it is premultiplied.
    /// </summary>
    public abstract SKBitmap Rasterise(int width, int height);

    /// <summary>Draws something of this picture's natural size onto a new, clear bitmap.</summary>
    protected SKBitmap Paint(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale((float)width / Width, (float)height / Height);
        draw(canvas);
        return bitmap;
    }
}
