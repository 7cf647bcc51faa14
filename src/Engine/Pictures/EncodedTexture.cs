using SkiaSharp;

namespace Dromoria.Engine;

/// <summary>A downloaded PNG or JPEG.</summary>
public sealed class EncodedTexture : Texture
{
    // A small file can claim a huge picture.
    private const int LongestSide = 1024;

    private readonly byte[] file;
    private readonly SKImageInfo info;

    private EncodedTexture(byte[] file, SKImageInfo info) => (this.file, this.info) = (file, info);

    public override int Width => info.Width;

    public override int Height => info.Height;

    /// <summary>Null when the bytes are not a picture, or too large a one.</summary>
    public static EncodedTexture? From(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec is { Info: { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } }
            ? new EncodedTexture(file, codec.Info)
            : null;
    }

    public override SKBitmap Rasterise(int width, int height) =>
        SKBitmap.Decode(file, new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul))
        ?? Paint(Width, Height, _ => { });
}
