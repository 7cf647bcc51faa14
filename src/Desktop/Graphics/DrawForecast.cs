using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>
/// Works out, from what a scene holds, every state that drawing it will need: its sky, shadows, surfaces, effects and
/// finishing, in the order that its first frame needs them.
/// </summary>
/// <param name="Quality">The graphics quality it will be drawn at.</param>
/// <param name="Width">The width of the picture, in pixels.</param>
/// <param name="Height">The height of the picture, in pixels.</param>
/// <param name="Smoothing">How the picture will be smoothed.</param>
/// <param name="Glows">Whether the picture will glow.</param>
internal sealed record DrawForecast(int Quality, int Width, int Height, Smoothing Smoothing, bool Glows)
{
    private TargetFormat Target => Smoothing switch
    {
        Smoothing.None when !Glows => TargetFormat.Window,
        Smoothing.Multisample => TargetFormat.Multisampled,
        _ => TargetFormat.PictureWithDepth,
    };

    /// <summary>The states of a scene.</summary>
    /// <param name="hasScenery">Whether it has scenery, though that may not be known yet.</param>
    /// <param name="scenery">Its scenery, of which only what this quality shows counts.</param>
    /// <param name="models">The materials of its models, and whether each model may be faded.</param>
    /// <param name="effects">The materials of its effects.</param>
    /// <param name="air">Its atmosphere.</param>
    public IEnumerable<DrawState> Of(
        bool hasScenery,
        IEnumerable<SceneryChunk> scenery, IEnumerable<(Material Material, bool CanFade)> models, IEnumerable<Material> effects,
        Atmosphere air)
    {
        var shown = scenery.Where(chunk => chunk.MinQuality <= Quality).ToList();
        bool hasShadows = Quality > 0 && hasScenery && !air.IsStudio;
        var states = SkyDome.StatesOf(air, Target);
        if (hasShadows)
        {
            states = states.Concat(SunShadows.StatesOf(
                shown.Where(chunk => chunk.CastsShadow).Select(chunk => chunk.Material).Distinct()));
        }

        if (Target != TargetFormat.Window)
        {
            states = states.Concat(PostProcess.StatesOf(Width, Height, Smoothing, Glows));
        }

        var seen = models.Distinct().ToList();
        return states
            .Concat(effects.Distinct().SelectMany(material => Surfaces(material, hasShadows: false)))
            .Concat(seen.SelectMany(model => Surfaces(model.Material, hasShadows)))
            .Concat(shown.GroupBy(chunk => chunk.Material)
                .SelectMany(chunks => Surfaces(chunks.Key, hasShadows, chunks.Any(IsEverPastShadows))))
            .Concat(seen.Where(model => model.CanFade)
                .SelectMany(model => Surfaces(model.Material, hasShadows, more: ShaderOptions.Scattered)));
    }

    /// <summary>The states of a snapshot's picture, drawn at the forecast's size into a picture of half that.</summary>
    public IEnumerable<DrawState> OfPicture(Stage stage, IEnumerable<Material> effects)
    {
        bool hasShadows = Quality > 0 && stage.Scenery.Count > 0 && !stage.Atmosphere.IsStudio;
        var states = SkyDome.StatesOf(stage.Atmosphere, Target, isSkySeen: !stage.IsCutOut);
        if (hasShadows)
        {
            states = states.Concat(SunShadows.StatesOf(stage.Scenery.Where(chunk => chunk.CastsShadow)
                .Select(chunk => chunk.Material).Distinct()));
        }

        var halving = new DrawState(new("screen", "copy", ShaderOptions.None), TargetFormat.Picture, Blending.None,
            DepthTest: false, DepthWrite: false, Cull: false, Vector2.Zero, HasVertices: false,
            Sampling.Of(TextureKind.Exact, Width, Height), default, default, default);
        return states
            .Concat(stage.Models.Select(model => model.Material).Distinct()
                .SelectMany(material => Surfaces(material, hasShadows)))
            .Concat(stage.Scenery.GroupBy(chunk => chunk.Material)
                .SelectMany(chunks => Surfaces(chunks.Key, hasShadows, chunks.Any(IsEverPastShadows))))
            .Concat(effects.Distinct().SelectMany(material => Surfaces(material, hasShadows: false)))
            .Append(halving);
    }

    // Scenery wholly beyond the reach of the shadow map is drawn without it, which needs it to be seen from that far.
    private static bool IsEverPastShadows(SceneryChunk chunk) => chunk.DrawDistance > SunShadows.FadeTo;

    private IEnumerable<DrawState> Surfaces(
        Material material, bool hasShadows, bool mayBePastShadows = false, ShaderOptions more = ShaderOptions.None)
    {
        var (reflection, shadows) = (SkyDome.Reflection, SunShadows.Sampling(Quality));
        if (hasShadows)
        {
            yield return SurfacePass.StateOf(material, isShadowed: true, more, Target, reflection, shadows);
        }

        if (!hasShadows || mayBePastShadows)
        {
            yield return SurfacePass.StateOf(material, isShadowed: false, more, Target, reflection, shadows);
        }
    }
}
