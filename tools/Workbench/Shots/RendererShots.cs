/*
 * Sets out one scene of material swatches and effects and photographs it under three skies. The
 * scripts differ only in the atmosphere they pass to Show, which registers the scene builder,
 * opens it and takes one picture from a fixed viewpoint. The builder lays the grounds, then a
 * labelled ball for each dry shading, then the particles and a billboard.
 */
using Dromoria.Engine.Graphics;
using Dromoria.Harness;

namespace Dromoria.Workbench.Shots;

/// <summary>Every shading and effect side by side, under each kind of sky: a swatch card for whoever makes content.</summary>
public sealed class RendererShots : IShotList
{
    /// <summary>
    /// The noise is sampled over 16 cells and repeats every 16, so opposite edges of the texture
    /// meet and the tiled paving shows no seams.
    /// </summary>
    private static readonly Texture Paving =
        new PixelTexture(256, 256, (u, v) => Color.Grey(0.42f + 0.2f * Noise.Fractal(u * 16, v * 16, 5, period: 16)));

    public IEnumerable<ShotScript> Scripts =>
    [
        new("renderer-day", (session, shooter) => Show(session, shooter, new Atmosphere())),
        new("renderer-studio", (session, shooter) => Show(session, shooter, Atmosphere.Studio)),
        new("renderer-dusk", (session, shooter) => Show(session, shooter, new Atmosphere
        {
            SunElevation = 11,
            SunAzimuth = 20,
            SunColor = Color.Hex(0xFFB466),
            Zenith = Color.Hex(0x27346F),
            Horizon = Color.Hex(0xE69A86),
            CloudLight = Color.Hex(0xFFC09A),
            CloudShade = Color.Hex(0x6C5580),
            Stars = 0.4f,
        })),
    ];

    private static void Show(Session session, Shooter shooter, Atmosphere air)
    {
        // The builder holds on to the atmosphere it was given, so each script must register its
        // own before opening the scene, or it would show an earlier sky.
        Scenes.Register("Swatches", () =>
        {
            var world = new SceneObject("World");
            world.Add(new Sky(air));
            world.Add(new StaticScenery(Grounds));
            AddBalls();
            AddEffects();
        });
        session.Open("Swatches");
        // A second of running fills the air: at a rate of 40, each emitter has released about 40
        // particles by then.
        session.Run(1);
        shooter.Take("", Viewpoint.LookingAt(new Vector3(0, 3.5f, -14), new Vector3(0, 3, 0), 55));
    }

    private static IEnumerable<SceneryChunk> Grounds() =>
    [
        new(
            new MeshBuilder().Box(new Vector3(0, -0.5f, 0), new Vector3(60, 1, 50)).Build(),
            new Material { Texture = Paving, Tiling = new Vector2(0.15f), Shading = Shading.Satin }),
        new(
            new MeshBuilder().Box(new Vector3(0, -1, 0), new Vector3(12_000, 1, 12_000)).Build(),
            new Material { Color = Color.Hex(0x14708C), Shading = Shading.Water }),
        new(
            new MeshBuilder().Block(new Vector3(14, 0, 8), new Vector3(4, 12, 4), 0.6f).Build(),
            new Material { Color = Color.Hex(0xE8D8B8) }) { CastsShadow = true },
    ];

    private static void AddBalls()
    {
        var ball = new MeshBuilder().Ellipsoid(Vector3.UnitY, Vector3.One, sides: 40).Build();
        // Water has no ball, since the sea in Grounds already shows it.
        foreach (var shading in Enum.GetValues<Shading>().Where(shading => shading != Shading.Water))
        {
            // The place follows from the shading's number, 2.6 apart: number 3 stands at x = 0 and
            // number 0 at -7.8. A shading added to the enum gets its own place, further right.
            var swatch = At(new Vector3((int)shading * 2.6f - 7.8f, 0, -2));
            // Glass is dark and metal pale, so that reflections read well; the others share one
            // red for easy comparison.
            var color = Color.Hex(shading switch { Shading.Glass => 0x101820, Shading.Metal => 0xD8DCE4, _ => 0xD81E14 });
            swatch.Add(new MeshRenderer(ball, new Material { Shading = shading, Color = color }));
            swatch.Add(new BlobShadow { Size = new Vector2(1.5f) });
            At(swatch.Transform.Position + Vector3.UnitY * 2.5f).Add(new TextMesh { Text = shading.ToString() });
        }
    }

    private static void AddEffects()
    {
        // The common base of the three emitters; each changes only what it is there to show:
        // large, stretched, or alpha-blended and growing.
        var rising = new ParticleStyle { Rate = 40, Velocity = new Vector3(0, 3, 0), Spread = 1, StartColor = Color.Hex(0xFF9A2E) };
        At(new Vector3(-6, 3, 4)).Add(new ParticleEmitter(rising with { StartSize = 1.5f }) { Emitting = true });
        At(new Vector3(-2, 3, 4)).Add(new ParticleEmitter(rising with { Stretch = 0.2f, StartSize = 0.2f }) { Emitting = true });
        At(new Vector3(2, 3, 4)).Add(new ParticleEmitter(rising with { Blend = Blend.Alpha, EndSize = 2 }) { Emitting = true });
        At(new Vector3(6, 4, 4)).Add(new Billboard { Size = new Vector2(3), Color = Color.Hex(0x35D6FF) });
    }

    /// <summary>
    /// An empty object at the given place, for the caller to add its parts to.
    /// </summary>
    private static SceneObject At(Vector3 position) => new("Swatch") { Transform = { Position = position } };
}
