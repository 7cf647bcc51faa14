/*
 * Models the temple buildings as props, each assembled in a lambda from a few shared routines.
 * Gable draws one complete roof along z; SteppedRoof stacks three of them, and Hall and Gate add
 * more, turned by 90 degrees to cross the first. Bell serves both stupas and Tower all five spires
 * of the Prang, at different scales. A placement from model.At affects what is drawn after it, so
 * turned or scaled parts come last or in a routine of their own.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Halls under stepped roofs, gilded stupas and the porcelain tower.</summary>
internal static class Wats
{
    private static readonly Color Lime = Color.Hex(0xFFFAF0), Orange = Color.Hex(0xFF6C24), Emerald = Color.Hex(0x18905C);
    private static readonly Color Crimson = Color.Hex(0xB81C28);

    /// <summary>Glows a little, so that it is still gold on its shaded side.</summary>
    public static Material Gilt { get; } =
        new() { Shading = Shading.Metal, Color = Color.Hex(0xFFB428), Emission = Color.Hex(0x3C1C00) };

    public static Prop Stupa { get; } = new Prop(15).With(Sight.Always, model => Bell(model, 16));

    public static Prop SmallStupa { get; } = new Prop(6).With(Sight.Near, model =>
    {
        using var small = model.At(Vector3.Zero, scale: 0.45f);
        Bell(model, 7);
    });

    /// <summary>An ordination hall, with its gable to the front.</summary>
    public static Prop Hall { get; } = new Prop(19).With(Sight.Middle with { To = 520 }, model =>
    {
        model.Use(Surfaces.Plaster, Lime, 6).Block(new(0, -5, 0), new(25, 7, 42), 0.94f).Block(new(0, 2, 0), new(14, 10, 28));
        // It runs 28.4 through a hall 28 long, so a single extrusion stands 0.2 proud at both ends
        // and makes a door at each.
        model.Use(Gilt).Extrude([new(-2, 2), new(-1.7f, 8), new(0, 11), new(1.7f, 8), new(2, 2)], 28.4f);
        for (var bay = -3; bay <= 3; bay++)
        {
            // The columns reach 10.4, above the eaves at 10, so their open tops are hidden under
            // the roof.
            model.BothSides(() => model.Use(Gilt)
                .Block(new(9.4f, 2, bay * 5.8f), new(1.1f, 8.4f, 1.1f), new Vector2(0.9f), hasTop: false));
            // One block passes through the whole hall and stands out 0.15 on either side, which
            // gives a pair of windows.
            model.Use(Surfaces.Plaster, Crimson)
                .Block(new(0, 4, bay * 3.8f), new(14.3f, 4.5f, 1.6f), new Vector2(14.3f, 1.2f), hasTop: false);
        }

        SteppedRoof(model, 10, 40);
        // This has to follow the stepped roof, which would be turned as well. The length of 23
        // equals the lowest roof's width, twice 11.5.
        using var crossing = model.At(Vector3.Zero, 90);
        Gable(model, 13.5f, 5.5f, 9, 23);
    });

    public static Prop Gate { get; } = new Prop(0).With(Sight.Middle, model =>
    {
        model.BothSides(() =>
        {
            model.Use(Surfaces.Plaster, Lime, 6).Faceted(new(18, -4, 0), 4, (3.2f, 0), (3.2f, 6.5f), (2.3f, 7.5f), (2, 16));
            model.Use(Gilt).Faceted(new(18, 10, 0), 4, (2.1f, 0), (3, 1.6f))
                .Extrude([new(16, 6.5f), new(16, 12), new(10, 12), new(14.4f, 10.4f)], 1);
            WatStatues.Guardian(model, new(25, -0.5f, -5));
        });
        // A Box is placed by its middle and a Block by its foot, so this beam covers 11.6 to 13.6
        // and swallows the pillar tops at 12.
        model.Use(Surfaces.Plaster, Crimson, 6).Box(new(0, 12.6f, 0), new(42, 2, 5));
        model.Use(Gilt).Box(new(0, 11.6f, 0), new(42.4f, 0.5f, 5.4f));
        Gable(model, 13.4f, 8, 11, 9);
        using var across = model.At(Vector3.Zero, 90);
        Gable(model, 13.4f, 4.5f, 5, 45);
        Gable(model, 14.8f, 4.5f, 5.6f, 31);
    });

    /// <summary>The tall tower of the riverside temple, with a lesser one at each corner.</summary>
    public static Prop Prang { get; } = new Prop(62).With(Sight.Always, model =>
    {
        model.Use(Surfaces.Stone, Lime, 8).Faceted(new(0, -8, 0), 4, (52, 0), (50, 13), (0, 13));
        Tower(model, Vector3.Zero, 1);
        // The ring repeats its first point at the end, which is dropped to leave four corners.
        // Their feet, at 4, sink 1 into the terrace.
        foreach (var corner in Solids.Ring(Vector3.UnitY * 4, 58, 4)[..^1])
        {
            Tower(model, corner, 0.42f);
        }
    });

    public static Prop TieredParasol { get; } = new Prop(0.8f).With(Sight.Near, model =>
    {
        model.Use(Surfaces.Plaster, Crimson).Block(-Vector3.UnitY, new(0.22f, 9, 0.22f));
        for (var tier = 0; tier < 4; tier++)
        {
            model.Use(Gilt).Lathe(new(0, 4.8f + tier * 1.1f, 0), 6, (1.5f - tier * 0.3f, 0), (1.4f - tier * 0.3f, 0.5f),
                (0, 0.9f + tier * 0.3f));
        }
    });

    /// <summary>A steep roof along z: orange tiles with a green border, a gilded pediment, and a horn on every tip.</summary>
    public static void Gable(ModelBuilder model, float eaves, float half, float height, float length)
    {
        // Takes up from 0 at the eaves to 1 at the ridge; beyond 1 the power of a negative number
        // is NaN. The exponent flares the foot: with half 11.5 and height 12.5, the first fifth
        // goes 2.99 inward for 2.5 up, and the rest 8.51 inward for 10 up.
        Vector3 Slope(float up, float z) => new(half * MathF.Pow(1 - up, 1.35f), eaves + height * up, z);
        var end = length / 2;
        // The factors 0.9 and 0.88 keep this wall beneath the tiles. It is set back 0.5 at each
        // end and the gilt one 0.3, so the gold stands 0.2 in front.
        model.Use(Surfaces.Plaster, Crimson)
            .Extrude([new(-half * 0.9f, eaves), new(0, eaves + height * 0.88f), new(half * 0.9f, eaves)], length - 1);
        model.Use(Gilt).Extrude([new(-half * 0.55f, eaves + 0.5f), new(0, eaves + height * 0.62f),
            new(half * 0.55f, eaves + 0.5f)], length - 0.6f);
        model.BothSides(() =>
        {
            model.Use(Surfaces.RoofTiles, Emerald, 5).Polygon(Slope(0, -end), Slope(0.2f, -end), Slope(0.2f, end), Slope(0, end));
            model.Use(Surfaces.RoofTiles, Orange, 5).Polygon(Slope(0.2f, -end), Slope(1, -end), Slope(1, end), Slope(0.2f, end));
            foreach (var z in (ReadOnlySpan<float>)[-end, end])
            {
                var (foot, peak) = (Slope(0, z), Slope(1, z));
                // The radius grows from 0 to 0.5 over the first third, which gives the horn at the
                // eaves its point. The sign of z leans the ridge horn outward at either end.
                model.Use(Gilt)
                    .Tube([foot + new Vector3(1.4f, 2, 0), foot + new Vector3(0.9f, 0.1f, 0), Slope(0.2f, z), peak], t =>
                        MathF.Min(t * 1.5f, 0.5f), 3)
                    .Tube([peak, peak + new Vector3(0, 1.2f, MathF.Sign(z)),
                        peak + new Vector3(0, 3.6f, MathF.Sign(z) * 0.7f)], t => 0.4f * (1 - t), 3);
            }
        });
    }

    private static void SteppedRoof(ModelBuilder model, float eaves, float length)
    {
        for (var step = 0; step < 3; step++)
        {
            // Each step is higher, narrower and shorter, so the one below shows around it: eaves
            // at 10, 11.9 and 13.8 over lengths of 40, 30 and 20 for the hall.
            Gable(model, eaves + step * 1.9f, 11.5f - step * 1.2f, 12.5f, length - step * 10);
        }
    }

    private static void Bell(ModelBuilder model, int sides)
    {
        model.Use(Surfaces.Plaster, Lime, 6).Faceted(new(0, -6, 0), 4, (12.5f, 0), (12.5f, 9), (11, 9), (11, 12), (0, 12));
        model.Use(Gilt)
            .Lathe(new(0, 6, 0), sides, (10.5f, 0), (10.2f, 1.8f), (9, 2), (8.8f, 3.8f), (7.8f, 4), (6.4f, 7), (5.8f, 11.5f),
                (4.4f, 14.2f), (2, 15.2f))
            .Block(new(0, 20.6f, 0), new(5.4f, 2.6f, 5.4f))
            .Lathe(new(0, 23, 0), sides, (1.7f, 0), (2.7f, 1.8f), (0.7f, 11), (0, 22));
    }

    private static void Tower(ModelBuilder model, Vector3 foot, float scale)
    {
        const int Courses = 13;
        const float Course = 6.4f;
        int[] porcelain = [0x38A890, 0xE87848, 0xF0C050];
        using var placed = model.At(foot, scale: scale);
        for (var i = 0; i < Courses; i++)
        {
            // The cast matters, as integer division would give 0 and leave every course at 36. The
            // radius drops fast and then hardly at all: 36 at the foot, about 14 at i = 6 and 7.1
            // at the last.
            var radius = 7 + 29 * MathF.Pow(1 - (float)i / Courses, 2.3f);
            var level = Vector3.UnitY * i * Course;
            model.Use(Surfaces.Stone, Lime, 7).Faceted(level, 8, (radius, 0), (radius * 0.93f, 4), (radius + 0.8f, 4.6f));
            // Starts on the ring where the lime part ended and rises to 6.8, 0.4 into the next
            // course, so that no gap opens between them.
            model.Use(Surfaces.Stone, Color.Hex(porcelain[i % porcelain.Length]), 3)
                .Faceted(level, 8, (radius + 0.8f, 4.6f), (radius * 0.8f, 6.8f));
        }

        var top = Vector3.UnitY * Courses * Course;
        model.Use(Surfaces.Stone, Lime, 5).Faceted(top, 8, (6.4f, 0), (7, 9), (6.2f, 19), (4, 26), (0, 29));
        model.Use(Gilt).Lathe(top + Vector3.UnitY * 27, 6, (2.4f, 0), (0.6f, 4), (1.6f, 6), (0, 15));
    }
}
