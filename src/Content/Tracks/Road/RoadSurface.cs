/*
 * Paves each route of the course, then lays flat painted quads over the paving. Pave sweeps the
 * cross-section along the route's frames, PaintLanes adds the centre and lane lines, PaintEdge
 * follows the barrier runs with edge lines or kerbs, and PaintStart draws the chequered line and
 * the grid slots. All paint goes through Stripe, which places a quad slightly above the road
 * between two distances on a route. The paving is always in sight, but the markings have a shorter
 * reach.
 */
using Dromoria.Content.Tracks.Scenery;
using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks;

/// <summary>Lays the carriageway and paints it.</summary>
internal sealed class RoadSurface(TrackPlan plan, RoadStyle style)
{
    private const float Lane = 6.5f, Dash = 6, Shoulder = 2, KerbWidth = 1.1f;

    /// <summary>Kerbs mark bends of a smaller radius than this.</summary>
    private const float KerbRadius = 420;

    private static readonly Sight Markings = new(0, 330, CastsShadow: false);

    public void Build(Site site)
    {
        foreach (var route in plan.Course.Routes)
        {
            site.Build(Sight.Always with { CastsShadow = false }, model => Pave(model, route, site.Frames(0, 1, Dash, route)));
            site.Build(Markings, model => PaintLanes(model, route));
        }

        site.Build(Markings, model =>
        {
            Array.ForEach(plan.Barriers, run => PaintEdge(model, run));
            PaintStart(model);
        });
    }

    /// <summary>
    /// The quad is straight between its two ends, so long lines are painted in short pieces to
    /// follow bends. The start is the near end of the stripe, and the offset is its middle. The
    /// lift of 0.02 keeps paint from coinciding with the paving.
    /// </summary>
    private static void Stripe(ModelBuilder model, Color color, Spot start, float length, float width)
    {
        RouteFrame near = start.Frame, far = start.Route.At(start.Distance + length);
        float left = start.Offset - width / 2, right = start.Offset + width / 2;
        model.Use(RoadTextures.Paint, color, 2).Polygon(
            near.Point(left, 0.02f), far.Point(left, 0.02f), far.Point(right, 0.02f), near.Point(right, 0.02f));
    }

    private void Pave(ModelBuilder model, Route route, RouteFrame[] frames)
    {
        // A shortcut lies just under the main road where the two overlap.
        var (edge, level) = (route.HalfWidth, route.IsLoop ? 0 : -0.05f);
        var mesh = model.Use(style.Surface == RoadStyle.Paving.Slabs ? RoadTextures.Slabs : RoadTextures.Asphalt,
            style.SurfaceColor);
        mesh.TextureSize = new Vector2(Lane, Lane * 2);
        mesh.Tint = point => Color.Grey(0.88f + 0.12f * Noise.Smooth(point.X / 23, point.Z / 23));
        mesh.SweepSmooth(frames, (-edge, level), (0, level), (edge, level));
        // The shoulder starts at the carriageway's edge and falls 0.6 over a width of 2.
        mesh.SweepBothSides(frames, (edge, level), (edge + Shoulder, level - 0.6f));
    }

    /// <summary>
    /// The double centre line is continuous because each step paints a full Dash. Lane lines are
    /// painted on one step in three, giving 6 of paint and 12 of gap. A shortcut has a single
    /// middle line instead, left out where the dash would start on another road.
    /// </summary>
    private void PaintLanes(ModelBuilder model, Route route)
    {
        for (var (distance, step) = (0f, 0); distance < route.Length; distance += Dash, step++)
        {
            if (route.IsLoop)
            {
                Stripe(model, style.CentreLine, new(route, distance, -0.2f), Dash, 0.16f);
                Stripe(model, style.CentreLine, new(route, distance, 0.2f), Dash, 0.16f);
            }

            if (step % 3 == 0 && (route.IsLoop || !plan.Course.IsOnOtherRoad(route, route.At(distance).Position)))
            {
                foreach (var offset in route.IsLoop ? (float[])[-Lane, Lane] : [0])
                {
                    Stripe(model, style.Lines, new(route, distance, offset), Dash, 0.3f);
                }
            }
        }
    }

    private void PaintEdge(ModelBuilder model, BarrierRun run)
    {
        var stations = run.Stations(Dash * 0.75f).ToArray();
        for (var i = 1; i < stations.Length; i++)
        {
            // The absolute value puts kerbs on both sides of a bend. Each piece is judged by the
            // curvature at its far end.
            var isKerb = MathF.Abs(run.Route.At(stations[i]).Curvature) > 1 / KerbRadius;
            var color = !isKerb ? style.Lines : i % 2 == 0 ? style.Kerbs.Item1 : style.Kerbs.Item2;
            // A kerb is centred 0.66 inside the edge and is 1.1 wide, so it covers from 1.21 to
            // 0.11 inside it.
            var start = new Spot(run.Route, stations[i - 1], run.Side * (run.Route.HalfWidth - KerbWidth * 0.6f));
            Stripe(model, color, start, stations[i] - stations[i - 1], isKerb ? KerbWidth : 0.25f);
        }
    }

    private void PaintStart(ModelBuilder model)
    {
        const int Across = 20, Rows = 3;
        var main = plan.Course.Main;
        var square = 2 * main.HalfWidth / Across;
        for (var i = 0; i < Across * Rows; i++)
        {
            // The integer division gives the row and the remainder the column. Rows start at -1.5,
            // -0.5 and 0.5 squares, which centres the pattern on distance 0, so the first ones
            // rely on the route accepting a negative distance.
            var spot = new Spot(main, (i / Across - Rows / 2f) * square, (i % Across + 0.5f) * square - main.HalfWidth);
            // Raises the squares above the centre and lane lines, which lie at the same height and
            // would otherwise flicker through them.
            using var overTheLines = model.At(Vector3.UnitY * 0.01f);
            Stripe(model, (i + i / Across) % 2 == 0 ? Color.White : Color.Grey(0.1f), spot, square, square);
        }

        foreach (var slot in plan.Grid)
        {
            // The bar lies 3 ahead of the slot, and the two side lines run from 1 to 3 ahead to
            // meet it. Their outer edges, at 1.6 + 0.1, match half the bar's width of 3.4.
            Stripe(model, style.Lines, slot with { Distance = slot.Distance + 3 }, 0.3f, 3.4f);
            Stripe(model, style.Lines, new(main, slot.Distance + 1, slot.Offset - 1.6f), 2, 0.2f);
            Stripe(model, style.Lines, new(main, slot.Distance + 1, slot.Offset + 1.6f), 2, 0.2f);
        }
    }
}
