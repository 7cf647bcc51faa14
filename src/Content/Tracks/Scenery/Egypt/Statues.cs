/*
 * Models sphinxes and seated kings from a few rounded and boxy solids. Sphinx and SeatedKing each
 * build a body, move the frame to its shoulders and call Head there. The sides argument runs
 * through these calls and sets the detail: the avenue's small sphinxes use 6, and above that Head
 * adds Features. SeatedKing is public because Temples places kings of its own. Figures look
 * towards -z.
 */
using Dromoria.Engine.Graphics;
using static Dromoria.Content.Tracks.Scenery.Carvings;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Sphinxes and seated kings, which share one head.</summary>
internal static class Statues
{
    private static readonly Color Weathered = Color.Hex(0xE6B678), Kohl = Color.Hex(0x4A3020);

    /// <summary>The headcloth's half-width from its hem to its crown.</summary>
    private static readonly float[] Headcloth = [1.55f, 1.8f, 1.78f, 1.68f, 1.56f, 1.42f, 1.28f, 1.1f, 0.8f, 0];

    public static Prop AvenueSphinx { get; } = new Prop(3.4f).With(Sight.Near with { To = 170 }, model =>
    {
        // The plinth's top is at -1 + 3.2 = 2.2, the height at which the next frame starts; change
        // the two together.
        model.Use(Relief, textureSize: 3.6f).Block(new(0, -1, 1), new(3.8f, 3.2f, 9), 0.95f);
        using var onPlinth = model.At(new(0, 2.2f, 0), scale: 0.8f);
        Sphinx(model, Sandstone, Lapis, sides: 6);
    });

    public static Prop GreatSphinx { get; } = new Prop(62).With(Sight.Always, model =>
    {
        model.Use(Surfaces.Stone, Weathered, 14).Block(new(0, -12, 8), new(52, 17, 128), 0.94f);
        // Lasts to the end of the delegate, so the whole figure is enlarged. The body runs from z
        // = -5 to 6.5, which makes about 121 m on a plinth 128 m long, and the headcloth ends some
        // 66 m up.
        using var onPlinth = model.At(new(0, 5, 0), scale: 10.5f);
        Sphinx(model, Weathered, Weathered * 0.74f, sides: 16);
    });

    public static Prop Colossus { get; } = new Prop(8).With(Temples.Statuary, model => SeatedKing(model, Sandstone, Lapis));

    /// <summary>About 27 m tall, hands on knees, under the double crown.</summary>
    public static void SeatedKing(ModelBuilder model, Color stone, Color stripe)
    {
        // The base ends at 2, where the seat starts, and the seat ends at 8.5, where the torso
        // starts.
        model.Use(Relief, textureSize: 8).Block(new(0, -3, 0), new(11, 5, 13)).Block(new(0, 2, 2.4f), new(9, 6.5f, 7));
        var body = model.Use(Surfaces.Plaster, stone, 5);
        body.Block(new(0, 8, 4.8f), new(6.4f, 11, 2));
        // Row-vector matrices apply from left to right: the torso is flattened first and moved
        // after. The other way round, the shift of 2.4 would shrink to 1.44 and the torso would
        // slip forward off the seat.
        using (model.Within(Matrix4x4.CreateScale(1, 1, 0.6f) * Matrix4x4.CreateTranslation(0, 8.5f, 2.4f)))
        {
            body.Lathe(Vector3.Zero, 8, (3.2f, 0), (2.6f, 3.4f), (3.8f, 7.4f), (3.6f, 8.8f), (1, 9.8f));
        }

        model.BothSides(() => body
            .Tube([new(1.7f, 2, -3), new(1.7f, 8.6f, -3.2f), new(1.7f, 9.8f, -2), new(1.7f, 9.8f, 2)], t => 1.1f + 0.7f * t)
            .Tube([new(3, 17.4f, 2.4f), new(4.3f, 16, 2.4f), new(4.2f, 11.8f, 1.8f), new(2, 11.4f, -2.8f)], t => 1.3f - 0.6f * t)
            .Block(new(1.7f, 2, -4), new(2, 1.1f, 4), 0.8f));
        // The crown's tip lies 1.1 + 2.5 above this origin, so the figure ends at 20 + 1.9 * 3.6 =
        // 26.84.
        using var onShoulders = model.At(new(0, 20, 1.7f), scale: 1.9f);
        Head(model, stone, stripe, sides: 8);
        model.Use(Surfaces.Plaster, stone)
            .Lathe(new(0, 1.1f, 0.2f), 8, (0.75f, 0), (0.95f, 1.1f), (0.6f, 1.1f), (0.45f, 2), (0, 2.5f));
    }

    private static void Sphinx(ModelBuilder model, Color stone, Color stripe, int sides)
    {
        var body = model.Use(Surfaces.Stone, stone, 1.6f);
        body.Ellipsoid(new(0, 0.7f, 2.6f), new(1.6f, 1.9f, 3.9f), sides)
            .Ellipsoid(new(0, 1.3f, -0.4f), new(1.7f, 2.4f, 1.5f), sides);
        // Integer division gives the limbs fewer sides than the trunk: 4 for 6, and 10 for 16.
        model.BothSides(() => body
            .Ellipsoid(new(1.25f, 0.25f, -2.3f), new(0.68f, 0.85f, 2.7f), sides * 2 / 3)
            .Ellipsoid(new(1.3f, 0.4f, 4.3f), new(0.8f, 1.5f, 1.6f), sides * 2 / 3));
        using var onShoulders = model.At(new(0, 4.3f, -1));
        Head(model, stone, stripe, sides);
    }

    /// <summary>
    /// Draws around the origin, roughly the middle of the face, so the caller has to set position
    /// and size through the frame.
    /// </summary>
    private static void Head(ModelBuilder model, Color stone, Color stripe, int sides)
    {
        // Halving the depth lets the face show: the cloth comes forward to 0.4 - 0.9 = -0.5, while
        // the face reaches -1.1.
        using (model.Within(Matrix4x4.CreateScale(1, 1, 0.5f) * Matrix4x4.CreateTranslation(0, -1.25f, 0.4f)))
        {
            for (var band = 0; band < Headcloth.Length - 1; band++)
            {
                // Each band starts with the width at which the one below ends, so the colours
                // change without a step. Hem and crown both come out in stone.
                model.Use(Surfaces.Plaster, band % 2 == 0 ? stone : stripe)
                    .Lathe(Vector3.UnitY * band * 0.31f, sides, (Headcloth[band], 0), (Headcloth[band + 1], 0.31f));
            }
        }

        model.Use(Surfaces.Plaster, stone * 1.06f, 2)
            .Ellipsoid(new(0, 0, -0.3f), new(0.82f, 1.08f, 0.8f), sides)
            .Block(new(0, -0.28f, -1.05f), new(0.34f, 0.62f, 0.42f), new Vector2(0.12f, 0.08f));
        model.Use(Surfaces.Plaster, stripe)
            .Lathe(new(0, 0.55f, -0.28f), sides, (0.8f, 0), (0.74f, 0.26f), (0, 0.8f))
            .Block(new(0, -1.8f, -0.8f), new(0.42f, 0.95f, 0.3f), 0.7f);
        // With 6 sides the figure is the small one on the avenue, and the fine parts are left out
        // to save triangles.
        if (sides > 6)
        {
            Features(model, stone, stripe);
        }
    }

    private static void Features(ModelBuilder model, Color stone, Color stripe)
    {
        model.Use(Surfaces.Plaster, stone * 0.62f).Ellipsoid(new(0, -0.52f, -0.96f), new(0.3f, 0.07f, 0.1f), 6);
        model.Use(Surfaces.Plaster, Gold).Block(new(0, 0.6f, -1.06f), new(0.14f, 0.6f, 0.16f), 1.4f);
        model.BothSides(() =>
        {
            model.Use(Surfaces.Plaster, Kohl)
                .Ellipsoid(new(0.35f, 0.2f, -0.97f), new(0.21f, 0.08f, 0.08f), 6)
                .Beam(new(0.13f, 0.38f, -1.04f), new(0.6f, 0.39f, -0.79f), 0.05f);
            // The ends of the headcloth that hang over the chest. Each box is 0.26 high and sits
            // 0.26 lower than the last, so they touch, while drifting slightly inwards and
            // forwards.
            for (var band = 0; band < 5; band++)
            {
                model.Use(Surfaces.Plaster, band % 2 == 0 ? stripe : stone)
                    .Box(new(0.95f - band * 0.04f, -1.1f - band * 0.26f, -0.42f - band * 0.05f), new(0.75f, 0.26f, 0.5f));
            }
        });
    }
}
