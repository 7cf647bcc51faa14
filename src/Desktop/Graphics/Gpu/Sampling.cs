namespace Dromoria.Desktop.Graphics;

/// <summary>
/// How a texture is read, as far as a software renderer compiles code for it: its filters and wrapping, and whether each
/// side is a power of two.
/// </summary>
internal readonly record struct Sampling(TextureKind Kind, bool IsWidthPowerOfTwo, bool IsHeightPowerOfTwo)
{
    public static Sampling Of(TextureKind kind, int width, int height) =>
        new(kind, BitOperations.IsPow2(width), BitOperations.IsPow2(height));
}
