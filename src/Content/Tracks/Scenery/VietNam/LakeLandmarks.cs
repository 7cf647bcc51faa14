/*
 * Builds the lit towers, gates and boats of the lake city from a small kit of parts. Storey raises
 * a ring of walls with glowing arches made by Arch, and Roof caps a square one with upturned
 * eaves. The props stack these by hand, so each foot or eaves height must match the top of the
 * part beneath it. Walls use an unlit material, which means their shading comes from the colours
 * and tints given here and not from the scene's sun.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>The floodlit towers and gates round the lake, and what floats on the water.</summary>
internal static class LakeLandmarks
{
    private static readonly Color Ivory = Color.Hex(0xFFEAA8), Lacquer = Color.Hex(0xFF4828), Tiles = Color.Hex(0xC8683C);
    private static readonly Color Lamplight = Color.Hex(0xFFC850);

    /// <summary>
    /// Declared above the props because static initialisers run in textual order.
    /// </summary>
    private static readonly Material Floodlit = new() { Shading = Shading.Unlit, Texture = Surfaces.Stone.Texture };
    private static readonly Material LitTiles =
        new() { Texture = Surfaces.RoofTiles.Texture, Emission = Color.Hex(0x301004), DoubleSided = true };

    public static Prop TurtleTower { get; } = new Prop(30).With(Sight.Always, model =>
    {
        model.Use(Floodlit, Color.Hex(0x5C9038), 60).Lathe(-Vector3.UnitY, 12, (29, 0), (24, 3), (0, 4));
        // Heights chain upwards: 2 + 11 = 13, 13 + 10 = 23, 23 + 8 = 31 for the eaves. Changing
        // one storey means shifting everything above it.
        Storey(model, 2, 12, 11, 3, Ivory, Lamplight);
        Storey(model, 13, 10.5f, 10, 3, Ivory, Lamplight);
        Storey(model, 23, 6.5f, 8, 1, Ivory, Lamplight);
        Roof(model, 31, 8.6f, 2.5f);
        // Starts at 32.5, one below the lower roof's peak of 33.5, so the walls grow out of the
        // tiles with no gap.
        Storey(model, 32.5f, 3.4f, 5, 1, Ivory, Lamplight);
        Roof(model, 37.5f, 5.8f, 5);
        Roadside.Halo(model, new(0, 14, 0), 42, Lamplight * 0.3f);
    });

    /// <summary>Eleven tiers of red brick on a stone terrace, with a white figure's niche in every face.</summary>
    public static Prop Pagoda { get; } = new Prop(20).With(Sight.Always, model =>
    {
        const int Tiers = 11;
        model.Use(Floodlit, Ivory * 0.6f, 8).Faceted(new(0, -4, 0), 6, (19, 0), (18, 8), (0, 8));
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Tiers are 6 apart and lose 0.48 in radius each, from 8.5 down to 3.7 at the
            // eleventh. The skirt roof below subtracts 1 from the radius, which stays positive up
            // to sixteen tiers.
            var (foot, radius) = (4 + tier * 6f, 8.5f - tier * 0.48f);
            Storey(model, foot, radius, 6, 1, Color.Hex(0xFF7844), Color.Hex(0xFFFAE0), sides: 6);
            model.Use(LitTiles, Tiles, 4)
                .Faceted(new(0, foot + 5.4f, 0), 6, (radius + 2.6f, 0.3f), (radius + 1, 0.2f), (radius - 1, 1.4f));
        }

        // The finial stands at 4 + 11 * 6 = 70, the top of the last tier, and follows Tiers if
        // that changes.
        model.Use(Surfaces.Lamp, Lamplight).Lathe(new(0, 4 + Tiers * 6, 0), 6, (3, 0), (1, 2), (1.8f, 4), (0, 11));
    });

    /// <summary>The citadel's stepped tower, flying the flag.</summary>
    public static Prop FlagTower { get; } = new Prop(28).With(Sight.Always, model =>
    {
        var brick = Color.Hex(0xF0B070);
        Storey(model, -2, 22, 9, 5, brick, Lamplight);
        Storey(model, 7, 15, 8, 3, brick, Lamplight);
        Storey(model, 15, 9, 8, 1, brick, Lamplight);
        Storey(model, 23, 4.4f, 24, 0, brick, Lamplight, sides: 8);
        Storey(model, 47, 5.2f, 6, 1, brick, Lamplight, sides: 8);
        model.Use(Surfaces.Lamp, Color.Grey(0.8f)).Block(new(0, 53, 0), new(0.5f, 18, 0.5f));
        // Turns the flag about the pole. The panel is 18 wide and centred 9 out, so its inner edge
        // lies on the pole, and its top meets the pole's at 71.
        using var flying = model.At(new(0, 65, 0), 50);
        model.Use(new Material { Shading = Shading.Unlit, DoubleSided = true, Texture = Art.Get("flags/viet-nam") })
            .Panel(new(9, 0, 0), 18, 12);
    });

    /// <summary>A red footbridge that leaves the shore at the origin for a shrine on an island.</summary>
    public static Prop IslandShrine { get; } = new Prop(0).With(Sight.Middle, model =>
    {
        const int Spans = 10;
        // Gives the deck's edge after i spans of 7. It rises from 3.5 at the shore to 11.5 at the
        // fifth span and back to 3.5 at z 70.
        Vector3 Deck(int i) => new(2.5f, 3.5f + 8 * float.SinPi((float)i / Spans), i * 7);
        var timber = model.Use(Surfaces.Lamp, Lacquer);
        for (var i = 1; i <= Spans; i++)
        {
            var (from, to, rail) = (Deck(i - 1), Deck(i), Vector3.UnitY * 2.2f);
            // Posts run from below the water up past the rail, and mirroring draws the second edge
            // of the deck.
            model.BothSides(() => timber.Beam(from, to, 1.1f).Beam(from + rail, to + rail, 0.45f)
                .Beam(to with { Y = -1 }, to + rail * 1.4f, 0.7f));
        }

        // Centres the island at z 86. With a radius of 21 it reaches back under the bridge's end
        // at 70, and its terrace top of 3.5 matches the deck there.
        using var onIsland = model.At(new(0, 0, Spans * 7 + 16));
        model.Use(Floodlit, Ivory * 0.55f, 8).Faceted(-Vector3.UnitY, 8, (21, 0), (20, 4.5f), (0, 4.5f));
        Storey(model, 3.5f, 10, 8, 3, Lacquer, Lamplight);
        Roof(model, 11.5f, 15, 5);
        Storey(model, 14, 5.5f, 5, 3, Lacquer, Lamplight);
        Roof(model, 19, 10, 6);
    });

    /// <summary>A gateway over the road, carrying a pavilion with a round window like a sun.</summary>
    public static Prop Gate { get; } = new Prop(0).With(Sight.Middle, model =>
    {
        model.BothSides(() =>
        {
            // Scoped to the lambda, so the shift to the tower is undone before the beam across the
            // road is drawn.
            using var aside = model.At(new(19, 0, 0));
            Storey(model, -6, 3.4f, 11, 0, Ivory, Lamplight);
            Storey(model, 5, 3.2f, 11, 1, Ivory, Lamplight);
            Roof(model, 16, 5.8f, 4);
        });
        // Reaches 16 either side to meet the towers' inner faces at 15.8. Its underside, with the
        // light strip, sets the headroom at about 10.9.
        model.Use(Floodlit, Lacquer, 9).Box(new(0, 12.4f, 0), new(32, 2.6f, 4));
        model.Use(Surfaces.Lamp, Lamplight).Box(new(0, 11.1f, 0), new(32, 0.3f, 4.2f)).Box(new(0, 13.8f, 0), new(32, 0.3f, 4.2f));
        // Flattens everything below to 0.4 of its depth, so the pavilion fits on the beam while
        // keeping its full width.
        using var wide = model.Within(Matrix4x4.CreateScale(1, 1, 0.4f));
        Storey(model, 14, 6.5f, 7, 0, Lacquer, Lamplight);
        // Longer than the walls are deep, 6.9 against 6.5, so the disc shows on both faces of the
        // pavilion.
        model.Use(Surfaces.Lamp, Lamplight).Cylinder(new(0, 17.4f, -6.9f), new(0, 17.4f, 6.9f), 2.4f, 14);
        Roof(model, 21, 11.5f, 3.5f);
        Storey(model, 22.6f, 4.4f, 2.4f, 0, Lacquer, Lamplight);
        Roof(model, 25, 8.5f, 4.5f);
    });

    /// <summary>A wooden boat under three battened sails.</summary>
    public static Prop Junk { get; } = new Prop(18).With(Sight.Middle, model =>
    {
        Waterfront.Hull(model, 26, 7, 3, Color.Hex(0x8A5030));
        model.Use(Surfaces.Lamp, Lamplight).Block(new(-2, 1.7f, 0), new(12, 1.6f, 3.6f));
        model.Use(Surfaces.Plaster, Color.Hex(0x5C3420)).Box(new(-2, 3.6f, 0), new(14, 0.7f, 4.6f));
        foreach (var (x, size) in (ReadOnlySpan<(float, float)>)[(-9, 0.65f), (0, 1), (9, 0.75f)])
        {
            using var stepped = model.At(new(x, 4.5f, 0), 20, size);
            Vector2[] leech = [new(-7, 0), new(-8.4f, 4.5f), new(-8, 9.5f), new(-5.8f, 14), new(-2, 17.5f)];
            for (var i = 1; i < leech.Length; i++)
            {
                // Each panel joins a stretch of the curved outer edge to 2.7 of the straight one
                // at x 2. The 0.3 left over shows as a gap between panels, and the factor darkens
                // them upwards from 0.92 to 0.53.
                model.Use(Surfaces.Lamp, Color.Hex(0xF05828) * (1.05f - 0.13f * i))
                    .Extrude([leech[i - 1], leech[i] - Vector2.UnitY * 0.3f, new(2, i * 3 - 0.3f), new(2, i * 3 - 3)], 0.2f);
            }
        }
    });

    public static Prop[] FloatingLanterns { get; } = Prop.Variants(3, random => new Prop(3).With(Sight.Near, model =>
    {
        var light = random.PickColor(0xFF70A0, 0xFFC040, 0xFF8040);
        model.Use(Surfaces.Lamp, light).Lathe(Vector3.Zero, 5, (0.4f, 0), (1.1f, 0.9f), (0, 0.6f));
        Roadside.Halo(model, Vector3.UnitY, 2.6f, light);
    }));

    /// <summary>Walls lit from their foot, under a cornice, with so many glowing arches in each face.</summary>
    private static void Storey(ModelBuilder model, float foot, float radius, float height, int arches, Color wall, Color light,
        int sides = 4)
    {
        for (var side = 0; side < sides; side++)
        {
            using var turned = model.At(Vector3.UnitY * foot, 360f * side / sides);
            // Radius is measured to the middle of a wall, not to a corner: four sides give a width
            // of twice the radius, six about 1.15 times.
            var width = 2 * radius * MathF.Tan(MathF.PI / sides);
            // Dims every second wall so that corners still read without lighting. An even number
            // of sides keeps neighbours different all the way round.
            var stone = model.Use(Floodlit, wall * (side % 2 == 0 ? 1 : 0.78f), 6);
            // Full brightness at the foot falls to 0.4 at the top, as if lit from below.
            stone.Tint = point => Color.Grey(1 - 0.6f * point.Y / height);
            stone.Polygon(new(-width / 2, 0, -radius), new(-width / 2, height, -radius), new(width / 2, height, -radius),
                new(width / 2, 0, -radius));
            for (var arch = 0; arch < arches; arch++)
            {
                // Splits the wall into equal bays with an arch in the middle of each: three arches
                // on a wall 24 wide stand at -8, 0 and 8. With no arches the loop is skipped, so
                // nothing is divided by zero.
                var (centre, size) =
                    (new Vector3(width * ((arch + 0.5f) / arches - 0.5f), height * 0.1f, -radius - 0.1f), width / arches * 0.26f);
                Arch(model.Use(Surfaces.Lamp, wall * 0.22f), centre, size * 1.3f, height * 0.74f);
                // The lit arch sits 0.15 in front of its larger dark surround, since faces at the
                // same depth would flicker.
                Arch(model.Use(Surfaces.Lamp, light), centre - Vector3.UnitZ * 0.15f, size * 0.8f, height * 0.6f);
            }
        }

        model.Use(Floodlit, wall * 0.9f, 6)
            .Faceted(Vector3.UnitY * (foot + height), sides, (radius, -0.7f), (radius + 0.7f, 0), (0, 0.2f));
    }

    private static void Arch(MeshBuilder mesh, Vector3 foot, float half, float height) => mesh.Polygon(
        foot + new Vector3(-half, 0, 0), foot + new Vector3(-half, height * 0.72f, 0), foot + new Vector3(0, height, 0),
        foot + new Vector3(half, height * 0.72f, 0), foot + new Vector3(half, 0, 0));

    /// <summary>A hollow-sided roof whose corners turn up, with a string of lights along the eaves.</summary>
    private static void Roof(ModelBuilder model, float eaves, float radius, float height)
    {
        // Here u runs along the eaves and v from the eaves to the peak, where reach is 0 and the
        // four sides meet. Squaring v hollows the slope, and the fourth power lifts little but the
        // corners. For radius 10 and height 6, a corner is at 2.4 and the middle of the slope at
        // 1.5.
        Vector3 Point(float u, float v)
        {
            var (across, reach) = (2 * u - 1, radius * (1 - v));
            return new(across * reach, height * v * v + radius * 0.24f * MathF.Pow(across, 4) * MathF.Pow(1 - v, 3), -reach);
        }

        for (var side = 0; side < 4; side++)
        {
            using var turned = model.At(Vector3.UnitY * eaves, side * 90);
            model.Use(LitTiles, Tiles, 4).Surface(6, 3, Point);
            // Samples the eaves at the same seven points as the surface's six steps, so the lights
            // follow the edge exactly.
            model.Use(Surfaces.Lamp, Lamplight).Tube([.. Enumerable.Range(0, 7).Select(i => Point(i / 6f, 0))], _ => 0.22f, 3);
        }
    }
}
