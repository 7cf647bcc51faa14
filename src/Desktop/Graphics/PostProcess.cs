/*
 * Carries a frame from the scene to the window. Begin makes an offscreen target current, the
 * caller draws the scene, and Finish resolves the samples if there are any, blurs a small glow
 * picture if asked to, and covers the window with the result. Size and smoothing are fixed for
 * each instance, so a change of either needs a new one. StatesOf foretells the passes of Finish
 * and DrawGlow, and has to change along with them.
 */
namespace Dromoria.Desktop.Graphics;

/// <summary>Gives the 3D picture somewhere to be drawn, and brings it to the window smoothed and glowing.</summary>
internal sealed class PostProcess : IDisposable
{
    private const int GlowHeight = 160;
    /// <summary>
    /// Whole-number division: 160 * 5 / 3 gives 266, whatever the shape of the window.
    /// </summary>
    private const int GlowWidth = GlowHeight * 5 / 3;
    private const float GlowThreshold = 0.72f;

    private readonly RenderTarget? samples;
    private readonly RenderTarget picture;
    private RenderTarget? glow;
    private RenderTarget? halfBlurredGlow;

    public PostProcess(int width, int height, Smoothing smoothing)
    {
        Setup = (width, height, smoothing);
        samples = smoothing == Smoothing.Multisample ? RenderTarget.Multisampled(width, height) : null;
        // The scene is drawn straight into this target only when there are no samples, so only
        // then does it need depth.
        picture = RenderTarget.ForPicture(width, height, withDepth: samples is null);
    }

    public (int Width, int Height, Smoothing Smoothing) Setup { get; }

    /// <summary>What smoothing and glowing a picture of this size is done in.</summary>
    public static IEnumerable<DrawState> StatesOf(int width, int height, Smoothing smoothing, bool glows)
    {
        var options = (smoothing == Smoothing.Filter ? ShaderOptions.Smooth : ShaderOptions.None)
            | (glows ? ShaderOptions.Glow : ShaderOptions.None);
        var picture = Sampling.Of(TextureKind.Exact, width, height);
        var glow = Sampling.Of(TextureKind.Exact, GlowWidth, GlowHeight);
        var covering = new DrawState(default, TargetFormat.Picture, Blending.None, false, false, false, Vector2.Zero, false,
            picture, default, default, default);
        var finishing = covering with
        {
            Program = new("screen", "finish", options),
            Target = TargetFormat.Window,
            EmissionMap = glow,
        };
        // Asking for Reads links the program if it is not yet kept, so enumerating this needs the
        // device.
        yield return finishing.ReadBy(ShaderProgram.Get(finishing.Program).Reads);
        if (glows)
        {
            yield return covering with { Program = new("screen", "bloom", ShaderOptions.Extract) };
            // One state stands for both blurs, as they differ only in the stride they are given.
            yield return covering with { Program = new("screen", "bloom", ShaderOptions.None), ColorMap = glow };
        }
    }

    public void Begin() => (samples ?? picture).Use();

    public void Finish(PixelArea window, float glowStrength)
    {
        // Comes first, because the glow and the final pass both read the resolved picture.
        samples?.CopyTo(picture);
        var options = Setup.Smoothing == Smoothing.Filter ? ShaderOptions.Smooth : ShaderOptions.None;
        if (glowStrength > 0)
        {
            options |= ShaderOptions.Glow;
            DrawGlow();
        }

        // Has to follow DrawGlow, which leaves its own small target current.
        window.DrawInto(0);
        picture.Texture.Bind(TextureSlot.ColorMap);
        ShaderProgram.Cover("finish", options, new Vector4(1f / Setup.Width, 1f / Setup.Height, glowStrength, 0));
    }

    public void Dispose()
    {
        samples?.Dispose();
        picture.Dispose();
        glow?.Dispose();
        halfBlurredGlow?.Dispose();
    }

    private static void Filter(RenderTarget from, RenderTarget to, ShaderOptions options, Vector2 stride)
    {
        to.Use();
        from.Texture.Bind(TextureSlot.ColorMap);
        ShaderProgram.Cover("bloom", options, new Vector4(stride, GlowThreshold, 0));
    }

    private void DrawGlow()
    {
        // Made at the first frame that glows, then reused until Dispose.
        glow ??= RenderTarget.ForPicture(GlowWidth, GlowHeight);
        halfBlurredGlow ??= RenderTarget.ForPicture(GlowWidth, GlowHeight);
        var texel = new Vector2(1f / GlowWidth, 1f / GlowHeight);
        Filter(picture, glow, ShaderOptions.Extract, texel * 0.3f);
        // Blurs across and then down. The second target is needed because a pass cannot read the
        // texture it is drawing into; the last pass ends in glow, which the finishing shader
        // reads.
        Filter(glow, halfBlurredGlow, ShaderOptions.None, texel * Vector2.UnitX * 1.3f);
        Filter(halfBlurredGlow, glow, ShaderOptions.None, texel * Vector2.UnitY);
        glow.Texture.Bind(TextureSlot.EmissionMap);
    }
}
