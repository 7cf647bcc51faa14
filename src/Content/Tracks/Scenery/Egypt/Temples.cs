/*
 * Models the stone monuments of the Egyptian scenery and the ruins and pennants around them.
 * Column, Cornice and Pennant draw the parts that several Props share, and the kings come from
 * Statues. Most solids stand on the point they are given, whereas Box is centred on it, so heights
 * have to be worked out differently for the two. Foundations reach below zero to stay closed on
 * uneven ground.
 */
using Dromoria.Engine.Graphics;
using static Dromoria.Content.Tracks.Scenery.Carvings;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Pyramids, pylons, obelisks and columns.</summary>
internal static class Temples
{
    /// <summary>The length of one piece of colonnade, which holds two columns.</summary>
    public const float ColonnadeBay = 20;

    private const float ColumnHeight = 17;

    /// <summary>Figures and columns are tall, but too rich in triangles to show from right across the map.</summary>
    public static readonly Sight Statuary = Sight.Near with { To = 300 };

    private static readonly Color Limestone = Color.Hex(0xEEC27E), Shadow = Color.Hex(0x2A1C14);

    /// <summary>200 m a side, in rough courses under what is left of its smooth casing.</summary>
    public static Prop Pyramid { get; } = new Prop(125).With(Sight.Always, model =>
    {
        const int Courses = 30;
        // Rise is 132 * 0.8 / 30 = 3.52, so the rough courses end at 105.6 and the casing covers
        // the rest.
        const float Half = 100, Height = 132, Cased = 0.8f, Rise = Height * Cased / Courses;
        // The six courses below zero carry the slope on down to -21.12, where the half-width is
        // 116, and so fill hollows under the base.
        for (var course = -6; course < Courses; course++)
        {
            var half = Half * (1 - course * Rise / Height);
            // A leaning face and then a ledge. The next course starts 2.67 further in, and the
            // ledge runs in to 3, so it passes beneath that course and leaves no gap.
            model.Use(Surfaces.Stone, Limestone * (0.9f + 0.14f * Noise.Hash(course, 1)), 21)
                .Faceted(Vector3.UnitY * course * Rise, 4, (half, 0), (half - 1.7f, Rise), (half - 3, Rise));
        }

        // Starts at 20.6, slightly wider than the 20 of the true slope, so it overlaps the top
        // course. It ends at 105.6 + 17.4 = 123, where the gold cap begins.
        model.Use(Surfaces.Plaster, Color.Hex(0xFFEBC2), 30).Faceted(Vector3.UnitY * Height * Cased, 4, (20.6f, 0), (7, 17.4f));
        model.Use(Surfaces.Plaster, Gold, 30).Faceted(Vector3.UnitY * (Height - 9), 4, (7, 0), (0, 9));
    });

    public static Prop StepPyramid { get; } = new Prop(70).With(Sight.Always, model =>
    {
        // Step -1 is a buried footing 127 wide; step 5 is 25 wide and ends at 72.
        for (var step = -1; step < 6; step++)
        {
            model.Use(Surfaces.Stone, Color.Hex(0xDDA868), 13)
                .Block(Vector3.UnitY * step * 12, new Vector3(110 - step * 17, 12, 110 - step * 17), 0.92f);
        }
    });

    /// <summary>A gateway over the road between two sloping towers.</summary>
    public static Prop Pylon { get; } = new Prop(48).With(Sight.Middle, model =>
    {
        // The lintel spans heights 16 to 22 and reaches 19 to each side. The towers' inner faces
        // lean from 15.5 at the foot to 18.5 at the top, so its ends stay hidden inside them.
        model.Use(Relief, textureSize: 14).Box(new(0, 19, 0), new(38, 6, 9));
        Cornice(model, new(0, 22, 0), new(38, 9));
        model.Use(Surfaces.Plaster, Ochre).Ellipsoid(new(0, 19, -4.7f), new(2.3f, 2.3f, 0.8f));
        model.BothSides(() =>
        {
            model.Use(Relief, textureSize: 18).Block(new(32, -3, 0), new(33, 36, 15), new Vector2(27, 9));
            Cornice(model, new(32, 33, 0), new(27, 9));
            Pennant(model, new(23, 0, -8.2f), 42, Ochre);
            Pennant(model, new(41, 0, -8.2f), 42, Lapis);
            // Opened after the towers and pennants, because whatever follows in this delegate is
            // placed relative to the lintel's front.
            using var onLintel = model.At(new(0, 19, -4.8f));
            model.Use(Surfaces.Plaster, Turquoise).Extrude([new(2, 1.2f), new(15, 1.2f), new(11, -1.2f), new(2, -2)], 0.4f);
            model.Use(Surfaces.Plaster, Gold).Extrude([new(1.8f, 2), new(16, 2), new(15, 1), new(1.8f, 0.2f)], 0.6f);
        });
    }).With(Statuary, model => model.BothSides(() =>
    {
        using var beforeTower = model.At(new(32, 0, -15), scale: 0.85f);
        Statues.SeatedKing(model, Color.Hex(0xD89A70), Lapis);
    }));

    /// <summary>Four kings enthroned before a cliff.</summary>
    public static Prop RockTemple { get; } = new Prop(70).With(Sight.Always, model =>
    {
        var stone = Color.Hex(0xE4A468);
        model.Use(Surfaces.Rock, stone, 40).Surface(22, 8, (u, v) =>
        {
            // Uses only the upper part of the sphere, from 0.42 upwards, to raise a dome of rock.
            var direction = Solids.OnSphere(u, 0.42f + 0.58f * v);
            // The noise repeats after 11 and u * 11 covers just that span, so the rock closes
            // without a seam where u = 1 meets u = 0.
            var point = direction * new Vector3(125, 88, 70)
                * (0.9f + 0.2f * Noise.Fractal(u * 11, v * 5 * (1 - v), 2, period: 11));
            // Cuts the front of the rock flat at z = 12. The temple front stands at z = 6, so it
            // shows clear of the cliff.
            return point with { Z = MathF.Max(point.Z + 46, 12) };
        });
        model.Use(Relief, Color.Hex(0xC89878), 31).Block(new(0, -4, 16), new(124, 66, 20), new Vector2(110, 12));
        Cornice(model, new(0, 62, 16), new(110, 12));
        model.Use(Surfaces.Plaster, Shadow).Box(new(0, 9, 6.5f), new(8, 22, 3));
        // A throne is 11 * 2.15 = 23.65 wide. Places 26 apart leave about 2 m between neighbours,
        // and the inner pair at 17 leaves the doorway, 8 wide, open.
        foreach (var x in (ReadOnlySpan<float>)[-43, -17, 17, 43])
        {
            using var enthroned = model.At(new(x, 1, -2), scale: 2.15f);
            Statues.SeatedKing(model, Color.Hex(0xFAD49C), Lapis);
        }
    });

    public static Prop Obelisk { get; } = new Prop(3).With(Sight.Middle, model =>
    {
        model.Use(Relief, Color.Hex(0xFFD8C8), 7).Faceted(-Vector3.UnitY, 4, (2.7f, 0), (2.5f, 4), (1.7f, 4), (1.05f, 27));
        model.Use(Surfaces.Plaster, Gold).Faceted(new(0, 26, 0), 4, (1.05f, 0), (0, 2.6f));
    });

    public static Prop Colonnade { get; } = new Prop(4).With(Statuary, model =>
    {
        // Columns at 5 to each side stand 10 apart, and so do those on either side of a joint
        // between two pieces.
        model.BothSides(() => Column(model, new(ColonnadeBay / 4, 0, 0), ColumnHeight));
        // The beam rests on the columns at 17 and is 0.4 longer than the bay, so neighbours
        // overlap by 0.2 at each end.
        model.Use(Relief, textureSize: 6.5f).Box(new(0, ColumnHeight + 1.3f, 0), new(ColonnadeBay + 0.4f, 2.6f, 3.2f));
    });

    /// <summary>Columns standing, snapped and fallen.</summary>
    public static Prop[] Ruins { get; } = Prop.Variants(5, random => new Prop(7).With(Statuary, model =>
    {
        var isSpanned = random.Chance(0.5f);
        Column(model, new(-4, 0, 0), 14);
        // Null means a whole column. A beam is laid across the top only when both columns are
        // whole; otherwise it lies on the ground.
        Column(model, new(4, 0, 0), 14, isSpanned ? null : random.Between(4, 9));
        // Centred at 15.1 and 2.2 high, the beam sits right on top of columns 14 high.
        model.Use(Relief, textureSize: 6.5f)
            .Box(isSpanned ? new(0, 15.1f, 0) : new(1, 0.4f, -4), new(11, 2.2f, 2.6f))
            .Cylinder(new(-5, 0.7f, 4), new(random.Between(-1, 2), 0.5f, 6), 1.4f, 8);
    }));

    public static Prop[] Standards { get; } =
    [
        .. new[] { Lapis, Ochre, Turquoise }.Select(color =>
            new Prop(0.5f).With(Sight.Near, model => Pennant(model, -Vector3.UnitY, 12, color))),
    ];

    /// <summary>
    /// A whole column spends its last 3.6 on capital and slab: at a height of 17 the shaft ends at
    /// 13.4. With snappedAt the shaft ends there, height is ignored and the capital is left out.
    /// </summary>
    private static void Column(ModelBuilder model, Vector3 foot, float height, float? snappedAt = null)
    {
        var shaft = snappedAt ?? height - 3.6f;
        // The last pair closes the top with a disc, which shows when the column is snapped.
        model.Use(Relief, textureSize: 5.5f).Lathe(foot, 8, (1.8f, -3), (1.4f, shaft), (0, shaft));
        if (snappedAt is null)
        {
            model.Use(Surfaces.Plaster, Ochre).Lathe(foot, 8, (1.5f, shaft - 0.7f), (1.5f, shaft));
            model.Use(Surfaces.Planks, Turquoise, 9).Lathe(foot, 8, (1.4f, shaft), (1.7f, height - 1.8f), (2.8f, height - 0.6f));
            model.Use(Surfaces.Plaster, Sandstone).Lathe(foot, 8, (2.8f, height - 0.6f), (2.8f, height));
        }
    }

    private static void Cornice(ModelBuilder model, Vector3 foot, Vector2 size)
    {
        // Flares by 2.6 in width and depth over a height of 2.2. Its top is left out because the
        // slab drawn next covers it.
        model.Use(Surfaces.Planks, Turquoise, 18).Block(foot, new(size.X, 2.2f, size.Y), size + new Vector2(2.6f), hasTop: false);
        model.Use(Surfaces.Plaster, Sandstone, 6).Block(foot + Vector3.UnitY * 2.2f, new(size.X + 2.6f, 0.8f, size.Y + 2.6f));
    }

    private static void Pennant(ModelBuilder model, Vector3 foot, float height, Color color)
    {
        // Pole and flag grow with the height: at 42 the pole is 0.84 thick and the flag 12.6 long,
        // at 12 they are 0.24 and 3.6.
        model.Use(Surfaces.Plaster, Gold * 0.8f).Block(foot, new(height * 0.02f, height, height * 0.02f), 0.5f);
        using var atTop = model.At(foot + Vector3.UnitY * height, -70, height * 0.1f);
        model.Use(Surfaces.Plaster, color)
            .Extrude([new(0, 0), new(1.2f, -0.1f), new(3, -1), new(1.3f, -1), new(0, -1.5f)], 0.04f);
    }
}
