/*
 * Builds the figures of the Thai scenery from simple solids: a seated Buddha and an elephant as
 * props, and a guardian that Wats.Gate draws into its own model. The figures face -z and are
 * written in small local units, which a placement from model.At moves and scales until its using
 * ends. Mirrored pairs go through BothSides, and whatever differs from left to right is drawn
 * outside it.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>The great Buddha, and the elephants and giants that keep the way to him.</summary>
internal static class WatStatues
{
    /// <summary>
    /// Darkens the gilt for the thin lines of the face that Head draws.
    /// </summary>
    private static readonly Color Shade = Color.Hex(0x704010);

    /// <summary>Seated on a lotus, one hand in his lap and the other reaching for the earth.</summary>
    public static Prop GreatBuddha { get; } = new Prop(62).With(Sight.Always, model =>
    {
        // The profile climbs from y -14 to 12, so the foot stays buried where the ground dips, and
        // the last radius of 0 closes the top.
        model.Use(Surfaces.Stone, Color.Hex(0xFFFAF0), 10)
            .Faceted(new(0, -14, 0), 8, (56, 0), (54, 20), (48, 20), (47, 26), (0, 26));
        // The ring ends on the point it began with, so the last is dropped to keep two petals from
        // coinciding. They span y 9.5 to 20.5 and sink 2.5 into the base.
        foreach (var petal in Solids.Ring(new(0, 15, 0), 40, 20)[..^1])
        {
            model.Use(Surfaces.Plaster, Color.Hex(0xFF9CB4), 20).Ellipsoid(petal, new(7, 5.5f, 7), 6);
        }

        // From here on a local height h lies at 18 + 2.1h, so the tip of the crown, at 43, comes
        // to 108.3.
        using var seated = model.At(new(0, 18, 0), scale: 2.1f);
        Body(model);
        Head(model);
    });

    public static Prop Elephant { get; } = new Prop(3.6f).With(Sight.Near, model =>
    {
        using var enlarged = model.At(Vector3.Zero, scale: 1.15f);
        var hide = model.Use(Surfaces.Plaster, Color.Hex(0xF4F0E8), 6);
        hide.Block(new(0, -2, 0), new(4, 3.4f, 6.4f))
            .Ellipsoid(new(0, 4.9f, 0.3f), new(1.7f, 1.7f, 2.6f), 7)
            .Ellipsoid(new(0, 5.9f, -2.3f), new(1.15f, 1.35f, 1.2f), 6)
            .Tube([new(0, 5.6f, -3), new(0, 4.7f, -4.1f), new(0, 5.5f, -5), new(0, 7.4f, -4.8f)], t => 0.62f - 0.4f * t, 5);
        model.BothSides(() =>
        {
            // The legs start at 1.3, just under the plinth's top at 1.4, so that no gap shows
            // beneath them.
            hide.Tube([new(0.9f, 1.3f, -1.2f), new(0.9f, 4.6f, -1.2f)], _ => 0.62f, 5)
                .Tube([new(0.9f, 1.3f, 1.8f), new(0.9f, 4.6f, 1.8f)], _ => 0.62f, 5)
                .Ellipsoid(new(1.5f, 5.7f, -1.6f), new(0.9f, 1.3f, 0.35f), 5);
            model.Use(Wats.Gilt).Tube([new(0.6f, 5, -3), new(0.9f, 4.4f, -4.4f)], t => 0.2f * (1 - t), 3);
        });
        // Paint colours what hide draws after it, so the cloth has to follow the legs and ears.
        // The pieces stack from 4 to 5.7 and on to 6.7, where the gilt spire begins.
        hide.Paint(Color.Hex(0xD02030)).Block(new(0, 4, 0.4f), new(3.6f, 1.7f, 2.2f))
            .Block(new(0, 5.7f, 0.4f), new(3.6f, 1, 2.2f), new Vector2(1.6f, 2.2f));
        model.Use(Wats.Gilt).Lathe(new(0, 6.7f, 0.4f), 5, (0.9f, 0), (0.3f, 0.8f), (0, 2.2f));
    });

    /// <summary>A green-faced giant in a spired crown, both hands on his club.</summary>
    public static void Guardian(ModelBuilder model, Vector3 foot)
    {
        using var placed = model.At(foot, scale: 1.1f);
        model.Use(Surfaces.Plaster, Color.Hex(0xFFFAF0), 4).Block(new(0, -3, -0.5f), new(7, 5, 5.5f));
        model.Use(Surfaces.Plaster, Color.Hex(0x28B070), 4)
            .Lathe(new(0, 8, 0), 8, (1.5f, 0), (2.2f, 3.6f), (0.8f, 4.6f))
            .Ellipsoid(new(0, 13.5f, -0.2f), new(1.3f, 1.4f, 1.3f), 8);
        model.Use(Wats.Gilt)
            .Lathe(new(0, 6, 0), 8, (2.9f, 0), (1.6f, 2.6f))
            .Lathe(new(0, 14.1f, -0.2f), 8, (1.6f, 0), (1, 1.2f), (0.4f, 2.2f), (0, 5.5f))
            .Cylinder(new(0, 2, -2.4f), new(0, 10.4f, -2.4f), 0.55f, 6, 0.6f);
        model.BothSides(() =>
        {
            // The second tube is the arm. It ends 0.2 from the middle at the club's own z of -2.4,
            // so both hands close around the club.
            model.Use(Surfaces.Plaster, Color.Hex(0xD02838), 4)
                .Tube([new(1.9f, 2, -0.3f), new(2.4f, 4.8f, -0.6f), new(1, 7.4f, 0)], t => 0.7f + 0.4f * t)
                .Tube([new(2, 11.6f, 0), new(3.2f, 9.4f, -0.8f), new(0.2f, 9.4f, -2.4f)], t => 0.8f - 0.3f * t);
            model.Use(Wats.Gilt).Cylinder(new(1.5f, 11.8f, 0), new(3.6f, 13.2f, 0), 0.9f, 5, 0);
            model.Use(Surfaces.Plaster).Ellipsoid(new(0.5f, 13.7f, -1.35f), new(0.3f), 5)
                .Cylinder(new(0.6f, 12.7f, -1.3f), new(0.8f, 13.3f, -1.5f), 0.14f, 3, 0)
                .Paint(Color.Grey(0.1f))
                .Beam(new(0.45f, 13.55f, -1.65f), new(0.45f, 13.85f, -1.65f), 0.24f)
                .Beam(new(0, 12.75f, -1.35f), new(0.8f, 12.85f, -1.1f), 0.25f);
        });
    }

    private static void Body(ModelBuilder model)
    {
        var gold = model.Use(Wats.Gilt);
        // A lathe is round, so its depth is squashed: the base, 9 to the side, is 5.58 deep. The
        // block ends before the limbs, which must keep their proportions.
        using (model.Within(Matrix4x4.CreateScale(1, 1, 0.62f)))
        {
            gold.Lathe(new(0, 0, 2), 16, (9, 0), (7.6f, 5), (5.8f, 10), (6.6f, 15), (8.2f, 20), (7.6f, 22.5f), (3.2f, 24.2f),
                (2.6f, 27));
        }

        // The arms differ, one falling over the knee and one bending to the lap, so they are not
        // mirrored. Both start at radius 2.6, hidden in the shoulder balls of radius 3 added
        // below.
        gold.Ellipsoid(new(0, 2.4f, -3.5f), new(14, 3.2f, 7), 14)
            .Tube([new(-8, 21.4f, 1), new(-10.4f, 13, 0), new(-10.2f, 8.4f, -5), new(-10.6f, 6, -9.6f),
                new(-10.6f, 1, -10.6f)], t => 2.6f - 1.6f * t, 10)
            .Tube([new(8, 21.4f, 1), new(10.4f, 13, 0.6f), new(9, 8.6f, -2.6f), new(2, 6.6f, -6.4f)], t => 2.6f - 1.2f * t, 10)
            .Ellipsoid(new(0, 6.4f, -6.8f), new(3.4f, 1, 1.8f));
        model.BothSides(() => gold.Ellipsoid(new(11, 3, -4.6f), new(5.4f, 3.4f, 5)).Ellipsoid(new(7.6f, 21, 1), new(3)));
        gold.Paint(Color.Hex(0xFFC070))
            .Tube([new(5, 24, 0), new(3.6f, 20, -3.4f), new(-0.5f, 15.5f, -2.6f), new(-5.8f, 12, -0.4f)], _ => 1.1f);
    }

    private static void Head(ModelBuilder model)
    {
        model.Use(Wats.Gilt)
            .Ellipsoid(new(0, 29.8f, 0.4f), new(4, 5, 4.2f), 16)
            .Block(new(0, 28.4f, -3.8f), new(1.4f, 2.9f, 1.5f), new Vector2(0.4f, 0.2f))
            .Lathe(new(0, 37, 1), 8, (0.8f, 0), (1.3f, 1.2f), (0, 6));
        model.Use(Wats.Gilt, Color.Hex(0xD0A060)).Ellipsoid(new(0, 33, 1), new(4.3f, 3, 4.3f), 14)
            .Ellipsoid(new(0, 36, 1), new(2.2f, 1.8f, 2.2f));
        model.BothSides(() =>
        {
            model.Use(Wats.Gilt).Ellipsoid(new(4.2f, 28.6f, 0.8f), new(0.6f, 3.4f, 1), 6);
            // The third line, the mouth, starts at x 0 so that its mirrored half joins it.
            model.Use(Wats.Gilt, Shade)
                .Tube([new(0.8f, 30.2f, -3.75f), new(1.7f, 29.9f, -3.45f), new(2.8f, 30.3f, -2.6f)], _ => 0.17f, 4)
                .Tube([new(0.4f, 31.1f, -3.65f), new(1.7f, 31.6f, -3.15f), new(3, 31.2f, -2.2f)], _ => 0.12f, 4)
                .Tube([new(0, 27.1f, -3.2f), new(0.7f, 27.2f, -3.15f), new(1.3f, 27.5f, -3.05f)], _ => 0.18f, 4);
        });
    }
}
