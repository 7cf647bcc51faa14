using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>Shows the running scene in the window, as finely as the chosen quality and the device allow.</summary>
internal sealed class SceneView : IDisposable
{
    // Software smoothing is affordable in a race up to about this many pixels for each core.
    private const int PixelsPerCore = 125_000;

    private SceneRenderer? renderer;
    private PostProcess? post;

    public (int DrawCalls, int Triangles) Load => (renderer?.DrawCalls ?? 0, renderer?.Triangles ?? 0);

    /// <summary>Clears the window and draws the main camera's picture, if there is one, into an area of it.</summary>
    public void Draw(PixelArea area)
    {
        if (Camera.Main is not { } camera)
        {
            BeginInWindow(area);
            return;
        }

        int quality = Math.Clamp(Rendering.Quality(), 0, 2);
        renderer ??= new SceneRenderer();
        renderer.Prepare(camera, area.Aspect, quality);

        var smoothing = ChooseSmoothing(area, quality, renderer.HasScenery);
        float glow = camera.Owner.Find<Bloom>() is { Enabled: true } bloom ? bloom.Strength : 0;
        BeginInWindow(area);
        if (smoothing == Smoothing.None && glow == 0)
        {
            renderer.Draw();
            return;
        }

        if (post is null || post.Setup != (area.Width, area.Height, smoothing))
        {
            post?.Dispose();
            post = new PostProcess(area.Width, area.Height, smoothing);
        }

        post.Begin();
        DeviceState.Clear(alpha: 1);
        renderer.Draw();
        post.Finish(area, glow);
    }

    /// <summary>Frees all that the device holds for the scene. The next one drawn starts afresh.</summary>
    public void Dispose()
    {
        renderer?.Dispose();
        post?.Dispose();
        (renderer, post) = (null, null);
    }

    private static void BeginInWindow(PixelArea area)
    {
        area.DrawInto(0);
        DeviceState.Clear(alpha: 1);
    }

    private static Smoothing ChooseSmoothing(PixelArea area, int quality, bool hasScenery)
    {
        if (!Gl.IsSoftware)
        {
            return quality > 0 ? Smoothing.Multisample : Smoothing.Filter;
        }

        bool isAffordable = !hasScenery || area.Width * area.Height <= PixelsPerCore * Environment.ProcessorCount;
        return quality == 2 || (quality == 1 && isAffordable) ? Smoothing.Filter : Smoothing.None;
    }
}
