namespace Dromoria.Desktop.Graphics;

/// <summary>A rectangle of pixels in a window or a render target.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    /// <summary>The largest area of the game's shape that fits, centred, in a window.</summary>
    public static PixelArea Letterbox(int width, int height)
    {
        // Bars of equal size make the area the same whether y counts from the top or from the bottom.
        int x = Math.Max(0, width - height * 5 / 3) / 2;
        int y = Math.Max(0, height - width * 3 / 5) / 2;
        return new PixelArea(x, y, Math.Max(1, width - 2 * x), Math.Max(1, height - 2 * y));
    }

    public PixelArea Scaled(float by) => new((int)(X * by), (int)(Y * by), (int)(Width * by), (int)(Height * by));

    internal unsafe void DrawInto(uint framebuffer)
    {
        Gl.BindFramebuffer(GlEnum.Framebuffer, framebuffer);
        Gl.Viewport(X, Y, Width, Height);
        DeviceState.Target = TargetFormat.Window;
    }

    /// <summary>This area of the framebuffer last drawn into.</summary>
    internal unsafe Pixels Read()
    {
        int stride = Width * 4;
        byte[] bottomUp = new byte[stride * Height];
        fixed (byte* data = bottomUp)
        {
            Gl.ReadPixels(X, Y, Width, Height, GlEnum.Rgba, GlEnum.UnsignedByte, data);
        }

        byte[] pixels = new byte[bottomUp.Length];
        for (int row = 0; row < Height; row++)
        {
            bottomUp.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan((Height - 1 - row) * stride));
        }

        return new Pixels(Width, Height, pixels);
    }
}
