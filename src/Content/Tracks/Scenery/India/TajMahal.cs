/*
 * Builds one large landmark from the `Mughal` parts, from the ground up: terrace, plinth, corner
 * towers and side buildings, then the tomb. The tomb is drawn in its own coordinates, with zero on
 * top of the plinth. Its four sides are alike, so one side's details are drawn once and repeated
 * by quarter turns.
 */
using Dromoria.Engine.Graphics;
using static Dromoria.Content.Tracks.Scenery.Mughal;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>The Taj Mahal at its true size in metres, on its red terrace between two mosques.</summary>
internal static class TajMahal
{
    private const float Terrace = 5, Plinth = 11, Half = 28.5f, Chamfer = 8, Walls = 27;

    public static Prop Prop { get; } = new Prop(80).With(Sight.Always, model =>
    {
        Hall(model, new(0, -Terrace, 12), new(190, 2 * Terrace, 124), 5, RedStone);
        Hall(model, new(0, Terrace, 0), new(95, Plinth - Terrace, 95), 5, Marble);
        model.BothSides(() =>
        {
            Minaret(model, new(45, Terrace, -45));
            Minaret(model, new(45, Terrace, 45));
            Mosque(model, new(76, Terrace, 20));
        });
        // The raised origin lasts to the end of the recipe, so parts measured from the ground must
        // come before it.
        using var onPlinth = model.At(Vector3.UnitY * Plinth);
        Tomb(model);
    });

    private static void Tomb(ModelBuilder model)
    {
        const float Inner = Half - Chamfer;
        Vector3[] plan =
        [
            new(-Inner, 0, -Half), new(Inner, 0, -Half), new(Half, 0, -Inner), new(Half, 0, Inner),
            new(Inner, 0, Half), new(-Inner, 0, Half), new(-Half, 0, Inner), new(-Half, 0, -Inner),
        ];
        // Long walls are 41 m, which rounds to 4 niches of 10.3; the cut corners, 11.3 m, get 1.
        // Both have 2 rows.
        Arcade(model, plan, Walls, 10.3f, Marble);
        model.Use(Surfaces.Plaster, Marble, 12)
            .Polygon([.. plan.Reverse().Select(corner => corner with { Y = Walls })])
            .Lathe(Vector3.UnitY * Walls, 20, (13.8f, 0), (13.8f, 11), (14.4f, 11.4f), (13.4f, 12.4f));
        // The dome starts 0.4 m inside the drum, and its foot, 0.84 * 16 = 13.4 m in radius,
        // matches the drum's top.
        Dome(model, new(0, Walls + 12, 0), 16, Marble, sides: 24);
        for (var side = 0; side < 4; side++)
        {
            // The turn ends with each pass, so the angles do not add up.
            using var turned = model.At(Vector3.Zero, side * 90);
            Portal(model);
            Kiosk(model, new(17.5f, Walls, -17.5f), 5.4f, Marble, Marble, sides: 12);
            model.BothSides(() => Pinnacle(model, new(Inner, 0, -Half), Walls + 5));
        }
    }

    private static void Portal(ModelBuilder model)
    {
        Hall(model, new(0, 0, 1.5f - Half), new(20, 31, 4), 20, Color.Hex(0xE6E0E4));
        model.BothSides(() => Pinnacle(model, new(11, 0, -Half - 2), 39));
        // `Archway` builds around z = 0, so the origin moves to just before the hall's front at
        // -Half - 0.5.
        using var inFront = model.At(new(0, 0, -Half - 1.6f));
        Archway(model.Use(Surfaces.Plaster, Marble, 12), new(21.5f, 33, 2.4f), new(14.5f, 26));
    }

    private static void Pinnacle(ModelBuilder model, Vector3 foot, float height) =>
        model.Use(Surfaces.Plaster, Marble, 12).Lathe(foot, 5, (0.6f, 0), (0.5f, height - 3), (1, height - 2.2f), (0, height));

    private static void Minaret(ModelBuilder model, Vector3 foot)
    {
        const float Stage = 14;
        for (var stage = 0; stage < 3; stage++)
        {
            // Each stage narrows by 0.4 m, so the next, 0.42 m thinner at its foot, continues the
            // taper: 3.2 to 2.8, then 2.78.
            var (radius, top) = (3.2f - stage * 0.42f, foot + Vector3.UnitY * (stage + 1) * Stage);
            model.Use(Surfaces.Stone, Marble, 12)
                .Lathe(foot + Vector3.UnitY * stage * Stage, 10, (radius, 0), (radius - 0.4f, Stage));
            model.Use(Surfaces.Plaster, Marble, 12)
                .Faceted(top, 8, (radius - 0.5f, -1.3f), (radius + 0.9f, 0), (radius + 0.9f, 0.8f), (0, 0.8f));
        }

        Kiosk(model, foot + Vector3.UnitY * (3 * Stage + 0.8f), 2.4f, Marble, Marble);
    }

    private static void Mosque(ModelBuilder model, Vector3 foot)
    {
        Hall(model, foot, new(32, 14, 20), 9, RedStone);
        for (var i = -1; i <= 1; i++)
        {
            Dome(model, foot + new Vector3(i * 11, 14.3f, 0), i == 0 ? 6.4f : 4.4f, Marble, sides: 10);
        }
    }
}
