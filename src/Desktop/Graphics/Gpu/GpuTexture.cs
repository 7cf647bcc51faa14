/*
 * Creates textures for pictures and shadow maps, each with its filtering, wrapping and a Sampling
 * that describes the setup. The private constructor makes the texture and leaves it bound, and the
 * factory methods rely on that to upload and adjust it without binding again. Bind also tells
 * DeviceState what each slot holds, so that draws are recorded with the right state.
 */
namespace Dromoria.Desktop.Graphics;

/// <summary>A picture or a depth map held by the graphics device.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const float Anisotropy = 8;

    // Anisotropic filtering is too slow in software; leaning towards the larger mipmap keeps the road sharp instead.
    private const float SoftwareSharpening = -0.9f;

    private GpuTexture(uint wrap, Sampling sampling)
    {
        Sampling = sampling;
        // Takes over the colour map slot and displaces what was bound there, so a texture made
        // between binding and drawing would change the draw.
        Bind(TextureSlot.ColorMap);
        Set(GlEnum.TextureMinFilter, GlEnum.Linear);
        Set(GlEnum.TextureMagFilter, GlEnum.Linear);
        Set(GlEnum.TextureWrapS, wrap);
        Set(GlEnum.TextureWrapT, wrap);
    }

    /// <summary>
    /// Initialised before the constructor's body runs, so Bind already has a name to use.
    /// </summary>
    public uint Name { get; } = Gl.Create(Gl.GenTextures);

    public Sampling Sampling { get; }

    /// <summary>For showing at its own size, where mipmaps would only cost.</summary>
    public static GpuTexture Exact(Pixels pixels) => Filled(pixels, GlEnum.ClampToEdge, TextureKind.Exact);

    public static GpuTexture ForScreen(Pixels pixels) => Mipmapped(pixels, GlEnum.ClampToEdge, TextureKind.Screen);

    public static GpuTexture ForSurface(Pixels pixels)
    {
        var texture = Mipmapped(pixels, GlEnum.Repeat, TextureKind.Surface);
        // Acts on the texture that Mipmapped left bound.
        Gl.TexParameterf(
            GlEnum.Texture2D,
            Gl.IsSoftware ? GlEnum.TextureLodBias : GlEnum.TextureMaxAnisotropy,
            Gl.IsSoftware ? SoftwareSharpening : Anisotropy);
        return texture;
    }

    public static GpuTexture Blank(int width, int height)
    {
        var texture = new GpuTexture(GlEnum.ClampToEdge, Sampling.Of(TextureKind.Exact, width, height));
        // Null reserves the storage without filling it, so the contents are undefined until drawn.
        Gl.TexImage2D(GlEnum.Texture2D, 0, GlEnum.Rgba8, width, height, 0, GlEnum.Rgba, GlEnum.UnsignedByte, null);
        return texture;
    }

    public static GpuTexture ForShadows(int size)
    {
        var texture = new GpuTexture(GlEnum.ClampToEdge, Sampling.Of(TextureKind.Depth, size, size));
        Gl.TexImage2D(
            GlEnum.Texture2D, 0, GlEnum.DepthComponent16, size, size, 0, GlEnum.DepthComponent, GlEnum.UnsignedShort, null);
        // Makes a shader's lookup return the result of a depth comparison, as shadow samplers
        // require, instead of the depth itself.
        Set(GlEnum.TextureCompareMode, GlEnum.CompareToTexture);
        return texture;
    }

    public void Bind(TextureSlot slot)
    {
        Gl.ActiveTexture(GlEnum.Texture0 + (uint)slot);
        Gl.BindTexture(GlEnum.Texture2D, Name);
        DeviceState.Bind(slot, Sampling);
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Name);

    private static GpuTexture Filled(Pixels pixels, uint wrap, TextureKind kind)
    {
        var texture = new GpuTexture(wrap, Sampling.Of(kind, pixels.Width, pixels.Height));
        fixed (byte* data = pixels.Bytes)
        {
            Gl.TexImage2D(GlEnum.Texture2D, 0, GlEnum.Rgba8, pixels.Width, pixels.Height, 0, GlEnum.Rgba,
                GlEnum.UnsignedByte, data);
        }

        return texture;
    }

    private static GpuTexture Mipmapped(Pixels pixels, uint wrap, TextureKind kind)
    {
        var texture = Filled(pixels, wrap, kind);
        Gl.GenerateMipmap(GlEnum.Texture2D);
        // Replaces the constructor's plain Linear, which would never read the smaller levels.
        Set(GlEnum.TextureMinFilter, GlEnum.LinearMipmapLinear);
        return texture;
    }

    private static void Set(uint parameter, uint value) => Gl.TexParameteri(GlEnum.Texture2D, parameter, value);
}
