namespace Dromoria.Desktop.Graphics;

/// <summary>A picture or a depth map held by the graphics device.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const float Anisotropy = 8;

    // Anisotropic filtering is too slow in software; leaning towards the larger mipmap keeps the road sharp instead.
    private const float SoftwareSharpening = -0.9f;

    private GpuTexture(uint wrap)
    {
        Bind(TextureSlot.ColorMap);
        Set(GlEnum.TextureMinFilter, GlEnum.Linear);
        Set(GlEnum.TextureMagFilter, GlEnum.Linear);
        Set(GlEnum.TextureWrapS, wrap);
        Set(GlEnum.TextureWrapT, wrap);
    }

    public uint Name { get; } = Gl.Create(Gl.GenTextures);

    /// <summary>For showing at its own size, where mipmaps would only cost.</summary>
    public static GpuTexture Exact(Pixels pixels) => Filled(pixels, GlEnum.ClampToEdge);

    public static GpuTexture ForScreen(Pixels pixels) => Mipmapped(pixels, GlEnum.ClampToEdge);

    public static GpuTexture ForSurface(Pixels pixels)
    {
        var texture = Mipmapped(pixels, GlEnum.Repeat);
        Gl.TexParameterf(
            GlEnum.Texture2D,
            Gl.IsSoftware ? GlEnum.TextureLodBias : GlEnum.TextureMaxAnisotropy,
            Gl.IsSoftware ? SoftwareSharpening : Anisotropy);
        return texture;
    }

    public static GpuTexture Blank(int width, int height)
    {
        var texture = new GpuTexture(GlEnum.ClampToEdge);
        Gl.TexImage2D(GlEnum.Texture2D, 0, GlEnum.Rgba8, width, height, 0, GlEnum.Rgba, GlEnum.UnsignedByte, null);
        return texture;
    }

    public static GpuTexture ForShadows(int size)
    {
        var texture = new GpuTexture(GlEnum.ClampToEdge);
        Gl.TexImage2D(
            GlEnum.Texture2D, 0, GlEnum.DepthComponent16, size, size, 0, GlEnum.DepthComponent, GlEnum.UnsignedShort, null);
        Set(GlEnum.TextureCompareMode, GlEnum.CompareToTexture);
        return texture;
    }

    public void Bind(TextureSlot slot)
    {
        Gl.ActiveTexture(GlEnum.Texture0 + (uint)slot);
        Gl.BindTexture(GlEnum.Texture2D, Name);
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Name);

    private static GpuTexture Filled(Pixels pixels, uint wrap)
    {
        var texture = new GpuTexture(wrap);
        fixed (byte* data = pixels.Bytes)
        {
            Gl.TexImage2D(GlEnum.Texture2D, 0, GlEnum.Rgba8, pixels.Width, pixels.Height, 0, GlEnum.Rgba,
                GlEnum.UnsignedByte, data);
        }

        return texture;
    }

    private static GpuTexture Mipmapped(Pixels pixels, uint wrap)
    {
        var texture = Filled(pixels, wrap);
        Gl.GenerateMipmap(GlEnum.Texture2D);
        Set(GlEnum.TextureMinFilter, GlEnum.LinearMipmapLinear);
        return texture;
    }

    private static void Set(uint parameter, uint value) => Gl.TexParameteri(GlEnum.Texture2D, parameter, value);
}
