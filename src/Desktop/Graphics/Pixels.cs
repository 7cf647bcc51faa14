/*
 * Carries pictures between textures, encoded files and raw bytes, with Skia bitmaps in between.
 * Both the public ways in and Decode end in the private Of, which has Skia convert the bitmap's
 * own format to Layout. ToPng reads the bytes back by that same Layout, so a change to it affects
 * both directions.
 */
using SkiaSharp;

namespace Dromoria.Desktop.Graphics;

/// <summary>A picture in memory: premultiplied RGBA, the top row first.</summary>
public sealed record Pixels(int Width, int Height, byte[] Bytes)
{
    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Pixels Of(Texture texture) => Of(texture, texture.Width, texture.Height);

    public static Pixels Of(Texture texture, int width, int height)
    {
        using var bitmap = texture.Rasterise(width, height);
        return Of(bitmap);
    }

    /// <summary>Null when the bytes are not a picture.</summary>
    public static Pixels? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // The codec is null for bytes that Skia does not recognise, and SKBitmap.Decode would
        // throw on that.
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec);
        return bitmap is null ? null : Of(bitmap);
    }

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(Layout, Bytes);
        using var file = image.Encode();
        return file.ToArray();
    }

    private static unsafe Pixels Of(SKBitmap bitmap)
    {
        // Four bytes a pixel with no padding between rows: 100 by 50 takes 20,000 bytes.
        var pixels = new Pixels(bitmap.Width, bitmap.Height, new byte[bitmap.Width * bitmap.Height * 4]);
        using var source = bitmap.PeekPixels();
        fixed (byte* bytes = pixels.Bytes)
        {
            source.ReadPixels(pixels.Layout, (nint)bytes, pixels.Layout.RowBytes);
        }

        return pixels;
    }
}
