using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dromoria.Engine;

/// <summary>A picture computed pixel by pixel from (u, v), which run from 0 to 1 from the top left.</summary>
public sealed class PixelTexture(int columns, int rows, Func<float, float, Color> shade) : Texture
{
    public override int Width => columns;

    public override int Height => rows;

    public override SKBitmap Rasterise(int width, int height)
    {
        var bitmap = new SKBitmap(columns, rows, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Parallel.For(0, rows, row =>
        {
            var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(row * columns, columns);
            for (var column = 0; column < columns; column++)
            {
                pixels[column] = shade((column + 0.5f) / columns, (row + 0.5f) / rows).Pack();
            }
        });
        return bitmap;
    }
}
