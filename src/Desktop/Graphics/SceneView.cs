using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>Shows the running scene in the window, as finely as the chosen quality and the device allow.</summary>
internal sealed class SceneView : IDisposable
{
    // Software smoothing is affordable in a race up to about this many pixels for each core.
    private const int PixelsPerCore = 125_000;

    /// <summary>Begins the debug line of a state that a track's scene draws in and the menus did not get ready for.</summary>
    public const string UnforeseenNotice = "Not foreseen for";

    private readonly WarmUp warmUp = new();
    private SceneRenderer? renderer;
    private PostProcess? post;
    private SceneForecast? expected;
    private bool isShowingScenery;

    public (int DrawCalls, int Triangles) Load => (renderer?.DrawCalls ?? 0, renderer?.Triangles ?? 0);

    /// <summary>Clears the window and draws the main camera's picture, if there is one, into an area of it.</summary>
    public void Draw(PixelArea area)
    {
        int quality = Math.Clamp(Rendering.Quality(), 0, 2);
        var camera = Camera.Main;
        if (renderer is null && camera is not null)
        {
            renderer = new SceneRenderer();
            ExpectShown(renderer, camera, area, quality);
        }

        ExpectComing(area, quality);
        warmUp.Work(area);
        if (camera is null)
        {
            BeginInWindow(area);
            return;
        }

        renderer!.Prepare(camera, area.Aspect, quality);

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
        warmUp.Leave();
        (renderer, post, isShowingScenery) = (null, null, false);
    }

    // A track whose scenery is built while the player is in the menus is got ready for meanwhile, with the cars shown.
    private void ExpectComing(PixelArea area, int quality)
    {
        if (Rendering.Coming is not { } coming || ReferenceEquals(coming, expected) || isShowingScenery)
        {
            return;
        }

        expected = coming;
        var forecast = new DrawForecast(quality, area.Width, area.Height, ChooseSmoothing(area, quality, hasScenery: true),
            Glows: quality == 2);
        // Any of them may come between the camera and the player's car in the race, and be faded.
        var models = Renderer.All.OfType<MeshRenderer>().Select(model => model.Material).Concat(coming.Models)
            .Select(material => (material, CanFade: true));
        warmUp.Expect(forecast.Of(hasScenery: true, coming.Scenery, models, EffectBatch.UsualMaterials(), coming.Atmosphere));
    }

    // All that a scene holds is got ready for before its first picture.
    private void ExpectShown(SceneRenderer scene, Camera camera, PixelArea area, int quality)
    {
        var renderers = Renderer.All;
        var scenery = renderers.OfType<StaticScenery>().SelectMany(piece => piece.Chunks).ToList();
        isShowingScenery = scenery.Count > 0;
        var forecast = new DrawForecast(quality, area.Width, area.Height, ChooseSmoothing(area, quality, scenery.Count > 0),
            Glows: camera.Owner.Find<Bloom>() is { Enabled: true });
        var models = renderers.OfType<MeshRenderer>().Select(model => (model.Material, CanFade: SceneRenderer.CanFade(model)));
        var air = Sky.Current?.Atmosphere ?? Atmosphere.Studio;
        var states = forecast.Of(isShowingScenery, scenery, models, scene.EffectMaterials(renderers), air).ToList();
        var unforeseen = warmUp.Ready(states, area);
        if (isShowingScenery)
        {
            // What was coming is here, and what it was thought to need is told apart from what it needs.
            warmUp.Expect([]);
            foreach (var state in unforeseen)
            {
                Log.Debug($"{UnforeseenNotice} {Scenes.CurrentName}: {state}");
            }
        }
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
