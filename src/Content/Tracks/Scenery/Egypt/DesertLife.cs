/*
 * Builds the models that people the Egyptian scenery, held as static Props that are set up once,
 * when the class is first used. Each Prop pairs a viewing range with a delegate that draws into a
 * ModelBuilder, with y up and the ground at zero. Houses and camels vary by random draw, tents and
 * balloons by dye. Egypt then sets them out by row, by scatter or by index.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Villages, camps, camels, boats and balloons.</summary>
internal static class DesertLife
{
    /// <summary>
    /// Static initialisers run from top to bottom, and Tents and Balloons read this array directly
    /// in theirs, so it has to stay above them. Its length also sets how many tents and balloons
    /// there are.
    /// </summary>
    private static readonly int[] Dyes = [0xD8382C, 0x1F6FC8, 0xF2A81E, 0x1FA89A];
    private static readonly Color Whitewash = Color.Hex(0xFFF4E0), Timber = Color.Hex(0x6B4A30);
    private static readonly Facade MudBrick =
        new() { Bay = new(3.6f, 3.8f), Window = new(0.34f, 0.28f, 0.32f, 0.44f), IsArched = true };

    /// <summary>
    /// The height 7.8 is listed twice to make it twice as likely as 4.2 or 11.4. The plinth runs
    /// from -4 to 0.4, so a house on sloping ground shows no gap beneath it.
    /// </summary>
    public static Prop[] Houses { get; } = Prop.Variants(8, random => new Prop(7).With(Sight.Middle with { To = 520 }, model =>
    {
        var paint = random.PickColor(0xF0CE96, 0xFFF0D8, 0xE8B070, 0x78C0E8, 0xF6D860);
        var height = random.Pick(4.2f, 7.8f, 7.8f, 11.4f);
        MudBrick.Walls(model, Vector3.Zero, new(12, height, 10), paint, random);
        model.Use(Surfaces.Plaster, paint, 4).Block(new(0, -4, 0), new(12.2f, 4.4f, 10.2f));
        model.Use(Surfaces.Plaster, Whitewash, 4).Block(new(0, height, 0), new(12.4f, 0.6f, 10.4f));
        // The pairs are radius and height. With a radius of 3.2 and a shift of at most 2, the dome
        // reaches 5.2 from the middle and stays on a roof that reaches 6.2.
        model.Use(Surfaces.Plaster, random.Chance(0.5f) ? Whitewash : paint, 4)
            .Lathe(new(random.Between(-2, 2), height, 0), 8, (3.2f, 0), (3, 2), (1.9f, 3.5f), (0, 4.2f));
        // An awning that leaves the front wall at z = -5 and drops 0.9 over the 3 m it stands out.
        model.Use(Surfaces.Planks, random.PickColor(Dyes), 12).Beam(new(0, 3.8f, -5), new(0, 2.9f, -8), 8, 0.1f);
    }));

    public static Prop Mosque { get; } = new Prop(30).With(Sight.Always, model =>
    {
        // The walls start 3 below ground and are 19 high, so they end at 16, where the roof slab
        // begins. The fixed seed gives the same facade on every run.
        MudBrick.Walls(model, -3 * Vector3.UnitY, new(40, 19, 36), Color.Hex(0xF6DCAC), new Random(1));
        model.Use(Surfaces.Plaster, Whitewash, 8).Block(new(0, 16, 0), new(41, 1.2f, 37))
            .Lathe(new(0, 17, 0), 12, (12, 0), (12, 5));
        model.Use(Surfaces.Plaster, Carvings.Turquoise, 8)
            .Lathe(new(0, 22, 0), 14, (11.5f, 0), (12, 4), (10, 9.5f), (5, 14), (0.5f, 16), (0, 22));
        // Minarets, mirrored in x. Two pairs with one height make a flat ledge, as (4, 33) to
        // (2.1, 33) does for the balcony, and two with one radius make an upright wall.
        model.BothSides(() => model.Use(Surfaces.Stone, Whitewash, 8).Faceted(
            new(23, -3, -17), 8, (3, 0), (2.6f, 30), (4, 32), (4, 33), (2.1f, 33), (1.9f, 46), (3.1f, 48), (3.1f, 49),
                (1.5f, 49), (1.5f, 55), (0, 65)));
    });

    public static Prop[] Tents { get; } = Array.ConvertAll(Dyes, dye => new Prop(7).With(Temples.Statuary, model =>
    {
        // Seven slices, 1.5 deep, are centred from z = -4.5 to 4.5. The odd count puts dyed cloth
        // at both ends.
        for (var stripe = 0; stripe < 7; stripe++)
        {
            // Disposed at the end of each pass, so the offsets do not add up from stripe to
            // stripe.
            using var along = model.At(new(0, 0, (stripe - 3) * 1.5f));
            model.Use(Surfaces.Plaster, stripe % 2 == 0 ? Color.Hex(dye) : Whitewash, 4)
                .Extrude([new(-6, -1), new(-5, 2.4f), new(-2, 3.6f), new(0, 5.4f), new(2, 3.6f), new(5, 2.4f), new(6, -1)], 1.5f);
        }

        // The dark doorway lies at -5.3, just in front of the cloth's end at -5.25, so that the
        // cloth does not cover it.
        model.Use(Surfaces.Plaster, Timber * 0.4f).Polygon(new(-1.6f, 0, -5.3f), new(0, 3.8f, -5.3f), new(1.6f, 0, -5.3f));
    }));

    /// <summary>Larger than life, to be made out at speed. It walks along x, and so along the road in a row.</summary>
    public static Prop[] Camels { get; } = Prop.Variants(3, random => new Prop(3).With(Sight.Near, model =>
    {
        using var enlarged = model.At(Vector3.Zero, scale: 1.9f);
        var hide = model.Use(Surfaces.Plaster, Color.Hex(0xB07C44), 2);
        hide.Ellipsoid(new(0, 1.85f, 0), new(1.15f, 0.5f, 0.45f), 7)
            .Tube([new(0.8f, 1.9f, 0), new(1.5f, 1.8f, 0), new(1.8f, 2.3f, 0), new(1.85f, 2.85f, 0)], t => 0.28f - 0.13f * t, 5)
            .Ellipsoid(new(2.08f, 2.87f, 0), new(0.42f, 0.18f, 0.17f), 5);
        for (var leg = 0; leg < 4; leg++)
        {
            // Legs 0 and 1 are the front pair, 2 and 3 the hind pair; even numbers stand on the +z
            // side. The hoof ends 2.1 below a hip at 1.8, so it sinks 0.3 into the ground, or 0.57
            // once enlarged.
            var hip = new Vector3(leg < 2 ? 0.7f : -0.8f, 1.8f, leg % 2 == 0 ? 0.22f : -0.22f);
            var stride = random.Between(-0.35f, 0.35f);
            Vector3 knee = hip + new Vector3(stride + 0.1f, -0.9f, 0), hoof = hip + new Vector3(stride, -2.1f, 0);
            hide.Tube([hip, knee, hoof], t => 0.2f - 0.14f * t, 4);
        }

        model.Use(Surfaces.Planks, random.PickColor(Dyes), 3)
            .Lathe(new(-0.1f, 1.6f, 0), 6, (0.66f, 0), (0.62f, 0.7f), (0.3f, 1.15f), (0, 1.2f));
    }));

    public static Prop Felucca { get; } = new Prop(11).With(Sight.Middle, model =>
    {
        // Stretches a round bowl into a hull: a radius of 2.25 becomes 8.55 along x and stays 2.25
        // across. The block has to close before the mast and yard, or they would be stretched too.
        using (model.Within(Matrix4x4.CreateScale(3.8f, 1, 1)))
        {
            model.Use(Surfaces.Plaster, Whitewash).Lathe(Vector3.Zero, 8, (1.4f, -0.3f), (2.1f, 1.1f));
            model.Use(Surfaces.Plaster, Carvings.Ochre).Lathe(Vector3.Zero, 8, (2.1f, 1.1f), (2.25f, 1.6f), (0, 1.4f));
        }

        model.Use(Surfaces.Plaster, Timber).Beam(new(3, 1, 0), new(3, 11, 0), 0.35f).Beam(new(8, 2.5f, 0), new(-5, 26, 0), 0.3f);
        // The sail's first edge, from (7.6, 3) to (-4.8, 25.5), follows the slanting yard drawn
        // above.
        model.Use(Surfaces.Lamp, Color.Hex(0xF6EAD2))
            .Extrude([new(7.6f, 3), new(-4.8f, 25.5f), new(-5.6f, 12), new(-8.5f, 3.6f)], 0.15f);
    });

    public static Prop[] Balloons { get; } = Array.ConvertAll(Dyes, dye => new Prop(0).With(Sight.Always, model =>
    {
        const int Gores = 12;
        (float Radius, float Height)[] profile =
            [(1.6f, 4), (6, 10), (10.4f, 17), (11, 22), (8.6f, 27.5f), (4.4f, 30.4f), (0, 31)];
        Color[] cloth = [Color.Hex(dye), Whitewash];
        var rings = Array.ConvertAll(profile, point => Solids.Ring(Vector3.UnitY * point.Height, point.Radius, Gores));
        // Each gore joins two neighbouring points of every ring. The last one slices 11..13, so a
        // ring needs 13 points, the first repeated at the end; with only 12 the slice would throw.
        // An even number of gores keeps the two colours alternating across the seam.
        for (var gore = 0; gore < Gores; gore++)
        {
            model.Use(Surfaces.Plaster, cloth[gore % 2], 20).Loft(Array.ConvertAll(rings, ring => ring[gore..(gore + 2)]));
        }

        model.Use(Surfaces.Plaster, Timber).Box(Vector3.UnitY, new(2.4f, 1.8f, 2.4f));
        model.BothSides(() => model.Use(Surfaces.Plaster, Timber).Beam(new(1, 1, 0), new(1.6f, 4.4f, 0), 0.2f));
    }));
}
