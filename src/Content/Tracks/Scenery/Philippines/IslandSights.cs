/*
 * Models three landmarks as shared props: a volcano, terraced knolls and a church. Each property
 * is set up once, but the modelling code in its With calls runs only when the prop's parts are
 * first asked for. Positions are relative to the prop's own origin, so placing, turning and
 * scaling are left to the caller. Paddies draws the terraces at both levels of detail, while
 * Church leaves its doors and windows to Opening and its tower to BellTower.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>The volcano, the rice terraces and the old coral-stone church.</summary>
internal static class IslandSights
{
    private const int Steps = 9;
    private const float Rise = 3.1f;

    private static readonly Color Coral = Color.Hex(0xD8C09A);

    private static readonly Facade Belfry = new()
    {
        Bay = new(4.4f, 7),
        Window = new(0.28f, 0.2f, 0.44f, 0.6f),
        IsArched = true,
        Glass = Color.Hex(0x2A2018),
    };

    /// <summary>
    /// Opacity falls from 0.8 to nothing as distance from the middle plus noise goes from 0.3 to
    /// 0.62. At the edge distance alone gives 0.5 * 1.25 = 0.625, so the square panel doesn't show
    /// its outline.
    /// </summary>
    private static readonly Material Steam = new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        DoubleSided = true,
        Texture = new PixelTexture(64, 64, (u, v) => Color.White.WithAlpha(
            Maths.SmoothStep(0.62f, 0.3f,
                new Vector2(u - 0.5f, v - 0.5f).Length() * 1.25f + 0.4f * Noise.Fractal(u * 5, v * 5, 3)) * 0.8f)),
    };

    public static Prop Volcano { get; } = new Prop(900).With(Sight.Always, model =>
    {
        const float Height = 900, Radius = 1650;
        // The period equals the 30 that u is multiplied by, so the gullies meet where the surface
        // closes on itself.
        static float Gully(float u, float v) => Noise.Fractal(u * 30, v * 2.5f, 2, period: 30);
        // The power makes the slope steepen towards the top: before the gullies, the radius is
        // 1685 at the foot, about 526 halfway up and 35 at the rim.
        model.Use(Surfaces.Rock, textureSize: 500).Surface(
            72,
            14,
            (u, v) => Solids.OnSphere(u, 0.5f) * (35 + Radius * MathF.Pow(1 - v, 1.75f)) * (0.94f + 0.12f * Gully(u, v))
                + Vector3.UnitY * Height * v,
            (u, v) =>
                Color.Lerp(Color.Hex(0x3C9A44), Color.Hex(0x7A6A78), Maths.SmoothStep(0.55f, 0.85f, v + 0.6f * Gully(u, v))));
        var drift = new Random(3);
        for (var puff = 0; puff < 12; puff++)
        {
            // The square bends the plume downwind as it climbs: the last puff, 11, is about 424
            // across but only 242 above the rim.
            var centre = new Vector3(puff * puff * 3.5f + drift.Between(-14, 14), Height + puff * 22, drift.Between(-20, 20));
            using var turned = model.At(centre, puff % 2 * 70 - 20);
            model.Use(Steam, Color.Grey(drift.Between(0.88f, 1))).Panel(Vector3.Zero, 200 + puff * 34, 190 + puff * 22);
        }
    });

    /// <summary>A knoll cut into steps, each a paddy of young rice or of water, behind a wall of turf.</summary>
    public static Prop[] RiceTerraces { get; } = Prop.Variants(4, random =>
    {
        // Drawn once and captured by both sights, so that outline and crop colours stay the same
        // when the 8-cornered version takes over from the 24-cornered one.
        var seed = random.Next(1000);
        return new Prop(36)
            .With(Sight.Near, model =>
            {
                Paddies(model, seed, corners: 24);
                using var summit = model.At(Vector3.UnitY * (Steps * Rise - 0.5f));
                IslandLife.Hut(model, 1.5f, Color.Hex(0xC8A068));
            })
            .With(Sight.Distant with { To = 900 }, model => Paddies(model, seed, corners: 8));
    });

    public static Prop Church { get; } = new Prop(30).With(Sight.Always, model =>
    {
        Vector2[] half =
            [new(0, 30), new(3, 27), new(4.5f, 23), new(9, 21.5f), new(11, 17), new(14, 16), new(14, 9), new(19, 5), new(20, -3)];
        var stone = model.Use(Surfaces.Stone, Coral, 5);
        // The mirrored half runs back up to the top. Skip(1) leaves out the apex, which lies on
        // the axis and would otherwise appear twice.
        stone.Extrude([.. half, .. half.Skip(1).Reverse().Select(point => point with { X = -point.X })], 2.5f)
            .Block(new(0, -3, 20), new(22, 18, 40));
        stone.Box(new(0, 32, 0), new(0.6f, 5, 0.6f)).Box(new(0, 33, 0), new(3, 0.6f, 0.6f));
        model.Use(Surfaces.RoofTiles, Color.Hex(0xC8482E), 5).Block(new(0, 15, 21), new(24, 8, 40), new Vector2(0, 40));
        model.Use(Surfaces.Stone, Coral * 1.12f, 5).Box(new(0, 9.5f, -0.5f), new(29, 0.9f, 3))
            .Box(new(0, 16.5f, -0.5f), new(28, 0.9f, 3));
        model.BothSides(() =>
        {
            Array.ForEach([4.6f, 12],
                x => model.Use(Surfaces.Stone, Coral * 1.12f, 5).Faceted(new(x, -1, -1.6f), 4, (0.9f, 0), (0.8f, 19), (0, 23)));
            Opening(model, new(8.3f, 11, 0), 1.2f, 3);
            Opening(model, new(8.3f, 2, 0), 1.3f, 3.6f);
        });
        Opening(model, new(0, -1, 0), 2.8f, 6.5f);
        Opening(model, new(0, 18.5f, 0), 1.5f, 2.6f);
        BellTower(model, new(28, -3, 3));
    });

    private static void Paddies(ModelBuilder model, int seed, int corners)
    {
        Vector3 Edge(float u, float step, float level)
        {
            // Both radius and noise depend on the step alone, so a paddy's inner edge at step + 1
            // falls exactly on the foot of the next wall.
            var radius = (52 - step * 5.4f) * (0.68f + 0.4f * Noise.Smooth(u * 6, step * 0.12f, seed, period: 6));
            return Solids.OnSphere(u, 0.5f) * radius + Vector3.UnitY * level * Rise;
        }

        var crops = new Random(seed);
        foreach (var step in Enumerable.Range(0, Steps))
        {
            // The lowest wall goes down to 7 rises, 21.7 m, below the origin, so that it still
            // meets the ground on a hillside.
            model.Use(Grounds.Grass, Color.Hex(0x8CA448), 10)
                .Surface(corners, 1, (u, v) => Edge(u, step, v == 0 && step == 0 ? -7 : step + v * 0.55f));

            // The paddies slope a little, or from the road below nothing would show but their walls.
            model.Use(Grounds.Grass, crops.PickColor(0xA6E03C, 0xC4E84A, 0x7CD038, 0xE6DC58, 0xA8DCD0), 10)
                .Surface(corners, 1, (u, v) => Edge(u, step + v * (step == Steps - 1 ? 1.6f : 1), step + 0.55f + v * 0.45f));
        }
    }

    private static void Opening(ModelBuilder model, Vector3 sill, float radius, float height)
    {
        using var placed = model.At(sill);
        // Seven points over half a turn, from the right springing to the left. The crown is at
        // height + radius, so the main door of 6.5 and 2.8 is 9.3 tall.
        var arch = Enumerable.Range(0, 7)
            .Select(i => new Vector2(radius * float.CosPi(i / 6f), height + radius * float.SinPi(i / 6f)));
        model.Use(Surfaces.Planks, Color.Hex(0x4A2E1C), 3).Extrude([new(radius, 0), .. arch, new(-radius, 0)], 2.8f);
    }

    private static void BellTower(ModelBuilder model, Vector3 foot)
    {
        // The foot is a copy that climbs 9 m a stage, so after four stages it is 36 m up, where
        // the roof goes. Each cornice closes its stage at that same 9.
        for (var stage = 0; stage < 4; stage++, foot.Y += 9)
        {
            var radius = 6.6f - stage * 0.9f;
            Belfry.Walls(model, Solids.Ring(foot, radius, 8)[..^1], 8, Coral, new Random(stage));
            model.Use(Surfaces.Stone, Coral * 1.1f, 5)
                .Faceted(foot, 8, (radius - 0.6f, 7.6f), (radius + 0.3f, 8.4f), (radius + 0.3f, 9), (0, 9));
        }

        model.Use(Surfaces.RoofTiles, Color.Hex(0xC8482E), 4).Lathe(foot, 8, (3.8f, 0), (3.3f, 2.4f), (1, 4.6f), (0, 8));
    }
}
