namespace Dromoria.Desktop.Graphics;

/// <summary>The device states that the 3D passes and Raylib's 2D drawing each start from.</summary>
internal static unsafe class DeviceState
{
    /// <summary>Every test and blend off, and depth writable.</summary>
    public static void Reset()
    {
        Gl.Disable(GlEnum.DepthTest);
        Gl.Disable(GlEnum.Blend);
        Gl.Disable(GlEnum.CullFace);
        Gl.DepthMask(1);
    }

    public static void Clear(float alpha)
    {
        Gl.ClearColor(0, 0, 0, alpha);
        Gl.Clear(GlEnum.ColorBufferBit | GlEnum.DepthBufferBit);
    }

    /// <summary>Puts back what Raylib takes for granted.</summary>
    public static void HandBack(PixelArea window)
    {
        window.DrawInto(0);
        Gl.Enable(GlEnum.Blend);
        Gl.BlendFunc(GlEnum.SourceAlpha, GlEnum.OneMinusSourceAlpha);
        Gl.FrontFace(GlEnum.CounterClockwise);
        Gl.BindVertexArray(0);
        Gl.ActiveTexture(GlEnum.Texture0);
    }
}
