/*
 * Builds the signs and ramps that sit on or beside the road. The gantry is a prop of its own
 * across the start, while bend boards, fork signs and ramp wedges share a single model with a
 * reach of 420. Boards are found by sampling the barrier runs and testing curvature, and fork
 * signs are derived from each shortcut's start and side. Sides are signed throughout: negative is
 * left and positive is right, both for offsets and for the choice of arrows.
 */
using Dromoria.Content.Tracks.Scenery;
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks;

/// <summary>What tells a racer where to go: the start gantry, the boards at bends and forks, and the ramps.</summary>
internal static class RoadFurniture
{
    private const float BoardRadius = 260, BoardSpacing = 34, ForkWarning = 60;

    private static readonly Color Steel = Color.Hex(0x3A404C), Accent = Color.Hex(0xFF5A1F);

    /// <summary>
    /// The edge strips, 7% of the width on each side, are tested first. Between them, subtracting
    /// the distance from the middle bends the bands into chevrons: a band that begins at v = 0 in
    /// the middle begins at v = 0.2 where u is 0.3 or 0.7.
    /// </summary>
    private static readonly Material RampDeck = new()
    {
        Shading = Shading.Unlit,
        Scroll = new Vector2(0, 1.2f),
        Texture = new PixelTexture(128, 128, (u, v) =>
            Color.Hex(
                u is < 0.07f or > 0.93f ? 0xF4F6FA : Maths.Repeat(v - MathF.Abs(u - 0.5f), 1) < 0.45f ? 0xFFB02E : 0x20242E)),
    };

    public static void Build(Site site, TrackPlan plan)
    {
        site.PutAcross(new Prop(0).With(Sight.Middle, Gantry), 0);
        site.Build(Sight.Near with { To = 420 }, model =>
        {
            Array.ForEach(plan.Barriers, run => BendBoards(model, plan.Course, run));
            Array.ForEach(plan.Course.Shortcuts, shortcut => ForkSigns(model, plan.Course.Main, shortcut));
            Array.ForEach(plan.Ramps, ramp => Wedge(model, ramp));
        });
    }

    private static void Gantry(ModelBuilder model)
    {
        const float Span = 15.5f, Height = 9.5f, Square = 1.1f;
        RoadTextures.Signs.Hang(model, 0, new(0, Height + 1.4f, -0.7f), 10);
        model.BothSides(() =>
        {
            model.Use(Surfaces.Plaster, Steel, 4)
                .Beam(new(Span + 1.6f, -1, 0), new(Span - 0.5f, Height + 3, 0), 1.3f)
                .Box(new(Span / 2, Height + Square, 0), new(Span, 2 * Square + 0.5f, 0.8f));
            model.Use(Surfaces.Lamp, Accent).Beam(new(Span + 1.6f, -1, 0), new(Span - 0.5f, Height + 3, 0), 0.35f, 1.4f);
            for (var i = 0; i < 18; i++)
            {
                model.Use(Surfaces.Lamp, Color.Grey((i + i / 9) % 2 == 0 ? 0.95f : 0.08f))
                    .Box(new(5.6f + i % 9 * Square, Height + Square * (0.5f + i / 9), 0), new(Square, Square, 0.9f));
            }
        });
    }

    /// <summary>
    /// Boards stand on the outside of a bend, where side and curvature have opposite signs. At a
    /// curvature of -0.005, a radius of 200, the right run gives 0.005, which is above 1/260, and
    /// the left run gives -0.005 and gets none.
    /// </summary>
    private static void BendBoards(ModelBuilder model, Course course, BarrierRun run)
    {
        // At the nose of a fork, the back of one barrier is the other road.
        bool NeedsBoard(RouteFrame frame) => -run.Side * frame.Curvature > 1 / BoardRadius
            && !course.IsOnOtherRoad(run.Route, frame.Point(run.Side * (frame.HalfWidth + 4)));

        foreach (var frame in run.Stations(BoardSpacing).Select(run.Route.At).Where(NeedsBoard))
        {
            using var placed = model.At(frame.Point(run.Side * (frame.HalfWidth + 1.4f)),
                frame.Heading * Maths.RadiansToDegrees + run.Side * 25);
            model.Use(Surfaces.Plaster, Steel).Block(new(0, -0.5f, 0.15f), new(0.2f, 2.2f, 0.2f))
                .Box(new(0, 2.3f, 0.1f), new(3, 1.6f, 0.1f));
            // The texture's arrows point right, which suits a left-hand run. On the right, the
            // negative width reads the texture backwards, so the arrows point left, into the bend.
            model.Use(RoadTextures.Chevrons).Panel(new(0, 2.3f, 0), 2.8f, 1.4f, run.Side < 0 ? null : new Rect(1, 0, -1, 1));
        }
    }

    private static void ForkSigns(ModelBuilder model, Route main, Shortcut shortcut)
    {
        var warning = new Spot(main, shortcut.From - ForkWarning, shortcut.Side * (main.HalfWidth + 1));
        // On the shortcut's own route, the side that faces the main road is the opposite of the
        // side on which it leaves, hence the minus.
        var nose = new Spot(shortcut.Route, shortcut.Parts + 12, -shortcut.Side * (shortcut.Route.HalfWidth + 1));
        foreach (var spot in (ReadOnlySpan<Spot>)[warning, nose])
        {
            using var placed = model.At(spot.Position, spot.Frame.LevelRotation);
            model.Use(Surfaces.Plaster, Steel).Block(-Vector3.UnitY, new(0.35f, 6.5f, 0.35f));
            // These indices depend on the order in RoadTextures.Signs: 1 is keep left and 2 is
            // keep right, with 0 used by the gantry.
            RoadTextures.Signs.Hang(model, shortcut.Side < 0 ? 1 : 2, new(0, 7, 0), 7.5f);
        }
    }

    /// <summary>
    /// The deck's first argument runs from foot (0) to lip (1), and the second from one side (-1)
    /// to the other (1). The texture repeats three times up the deck, and the three polygons close
    /// one flank, the face under the lip and the other flank.
    /// </summary>
    private static void Wedge(ModelBuilder model, Ramp ramp)
    {
        Vector3 lip = ramp.Deck(1, 1), farLip = ramp.Deck(1, -1), farFoot = farLip - Vector3.UnitY * Ramp.Height;
        model.Use(RampDeck).Panel(ramp.Deck(0, -1), farLip, lip, ramp.Deck(0, 1), new Rect(0, 0, 1, 3));
        model.Use(Surfaces.Planks, Accent, 6)
            .Polygon(ramp.Deck(0, 1), lip, ramp.Skirt(1))
            .Polygon(ramp.Skirt(1), lip, farLip, farFoot)
            .Polygon(farFoot, farLip, ramp.Deck(0, -1));
    }
}
