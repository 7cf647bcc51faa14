/*
 * Wraps a framebuffer with what it draws into: a texture where the result is read later,
 * renderbuffers where it is not. The factory methods construct a target, which binds it, and then
 * attach storage to the bound framebuffer. Call Use before drawing and CopyTo to move the colours
 * on; Dispose frees the attachments too.
 */
namespace Dromoria.Desktop.Graphics;

/// <summary>Somewhere to draw other than the window.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly List<uint> buffers = [];
    private GpuTexture? texture;

    private RenderTarget(int width, int height, TargetFormat format)
    {
        Area = new PixelArea(0, 0, width, height);
        Format = format;
        // The Attach methods act on the bound framebuffer, so it has to be bound before they run.
        Use();
    }

    public PixelArea Area { get; }

    public TargetFormat Format { get; }

    /// <summary>What was drawn. A multisampled target has none until it is resolved into another.</summary>
    public GpuTexture Texture => texture!;

    public static RenderTarget ForPicture(int width, int height, bool withDepth = false)
    {
        var target = new RenderTarget(width, height, withDepth ? TargetFormat.PictureWithDepth : TargetFormat.Picture);
        target.Attach(GlEnum.ColorAttachment, GpuTexture.Blank(width, height));
        if (withDepth)
        {
            // Depth is only needed while drawing, so it gets a renderbuffer and no texture.
            target.Attach(GlEnum.DepthAttachment, GlEnum.DepthComponent24, samples: 0);
        }

        return target;
    }

    public static RenderTarget Multisampled(int width, int height)
    {
        const int Samples = 4;
        var target = new RenderTarget(width, height, TargetFormat.Multisampled);
        target.Attach(GlEnum.ColorAttachment, GlEnum.Rgba8, Samples);
        // Both attachments need the same number of samples, or the framebuffer is incomplete.
        target.Attach(GlEnum.DepthAttachment, GlEnum.DepthComponent24, Samples);
        return target;
    }

    public static RenderTarget ForShadows(int size)
    {
        var target = new RenderTarget(size, size, TargetFormat.Shadows);
        target.Attach(GlEnum.DepthAttachment, GpuTexture.ForShadows(size));
        // There is no colour attachment, so colour output and reading are turned off for this
        // framebuffer.
        Gl.DrawBuffer(GlEnum.None);
        Gl.ReadBuffer(GlEnum.None);
        return target;
    }

    public void Use()
    {
        Area.DrawInto(framebuffer);
        // Has to follow DrawInto, which sets the target format to Window.
        DeviceState.Target = Format;
    }

    public void CopyTo(RenderTarget other) => CopyTo(other.framebuffer, other.Area);

    /// <summary>Averages the samples, if there are several, into an area of the same size.</summary>
    public void CopyTo(uint destination, PixelArea area)
    {
        // Leaves different framebuffers bound for reading and drawing and does not update
        // DeviceState.Target, so call Use or DrawInto before the next draw.
        Gl.BindFramebuffer(GlEnum.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(GlEnum.DrawFramebuffer, destination);
        Gl.BlitFramebuffer(
            0, 0, Area.Width, Area.Height,
            area.X, area.Y, area.X + area.Width, area.Y + area.Height,
            GlEnum.ColorBufferBit, GlEnum.Nearest);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        buffers.ForEach(buffer => Gl.Delete(Gl.DeleteRenderbuffers, buffer));
        texture?.Dispose();
    }

    private void Attach(uint attachment, GpuTexture content)
    {
        // The target now owns the texture and disposes of it.
        texture = content;
        Gl.FramebufferTexture2D(GlEnum.Framebuffer, attachment, GlEnum.Texture2D, content.Name, 0);
    }

    private void Attach(uint attachment, uint format, int samples)
    {
        buffers.Add(Gl.Create(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(GlEnum.Renderbuffer, buffers[^1]);
        Gl.RenderbufferStorageMultisample(GlEnum.Renderbuffer, samples, format, Area.Width, Area.Height);
        Gl.FramebufferRenderbuffer(GlEnum.Framebuffer, attachment, GlEnum.Renderbuffer, buffers[^1]);
    }
}
