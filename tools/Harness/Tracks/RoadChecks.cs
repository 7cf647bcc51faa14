/*
 * Measures the shape of a planned track and yields a sentence for each limit it breaks. Run checks
 * the lap as a whole, then every route by the same road limits, then how the shortcuts meet the
 * lap, and last whether the barriers close. Bends and slopes are judged on the frames that Frames
 * samples along a route, while heights, borders and crowding use the route's own points.
 */
using Dromoria.Content.Tracks;

namespace Dromoria.Harness;

/// <summary>Checks of a track's shape: its length, bends, hills, forks and barriers.</summary>
internal static class RoadChecks
{
    /// <summary>The first car's cruising speed in metres a second.</summary>
    private const float FirstCarSpeed = 66;
    private const float DriftSeconds = 10, DriftRadius = 400, TightestRadius = 130, SteepestSlope = 0.1f, LeastClimb = 8;
    private const float LengthTolerance = 0.1f, LeastSaving = 60, RoomBetweenStretches = 60, Step = 4;

    /// <summary>The lap lengths that follow from the career's target times.</summary>
    private static readonly Dictionary<string, float> TargetLengths = new()
    {
        ["Egypt"] = 3700,
        ["India"] = 7000,
        ["Brazil"] = 3800,
        ["China"] = 3500,
        ["Viet Nam"] = 3250,
        ["Philippines"] = 3800,
        ["Thailand"] = 3600,
        ["USA"] = 3300,
    };

    public static IEnumerable<string> Run(TrackPlan plan) =>
        [.. Lap(plan.Course), .. plan.Course.Routes.SelectMany(route => Road(plan, route)), .. Shortcuts(plan.Course),
            .. Gaps(plan)];

    private static IEnumerable<string> Lap(Course course)
    {
        var main = course.Main;
        // A layout whose name is not a key of TargetLengths throws here, so a new track needs an
        // entry. The tolerance is a share of the target: 3700 m allows 3330 to 4070 m.
        float target = TargetLengths[course.Layout.Name];
        if (MathF.Abs(main.Length / target - 1) > LengthTolerance)
        {
            yield return $"The lap is {main.Length:0} m long; the target times ask for about {target:0} m.";
        }

        if (course.Max.Y - course.Min.Y < LeastClimb)
        {
            yield return "The lap has no climbs and dips.";
        }

        // Curvature is one over the radius, with a sign for the direction, so a sample counts as a
        // bend above 0.0025 either way.
        float[] bends =
            [.. Frames(main).Select(frame => frame.Curvature).Where(curvature => MathF.Abs(curvature) > 1 / DriftRadius)];
        if (!bends.Any(curvature => curvature > 0) || !bends.Any(curvature => curvature < 0))
        {
            yield return "The lap does not bend both ways.";
        }

        // Each sample stands for 4 m of road, so ten seconds at 66 m/s need at least 165 samples
        // in bends.
        if (bends.Length * Step / FirstCarSpeed < DriftSeconds)
        {
            yield return $"There are under {DriftSeconds} s of bends to drift.";
        }

        var points = main.Points;
        // Points along the same stretch are naturally close, so those within 60 places of each
        // other, 240 m at 4 m a point, are not compared.
        int apart = (int)(4 * RoomBetweenStretches / Step);
        // The range leaves out as many points before i as after it, and the modulo wraps it round
        // the lap: of 900 points, point 0 is compared with 60 to 839. Heights are dropped, so a
        // bridge over the lap counts as a crossing. Under 120 points the count would be negative
        // and Range would throw.
        bool IsCrowded(int i) => Enumerable.Range(i + apart, points.Count - 2 * apart)
            .Any(j => Vector3.Distance(points[i] with { Y = 0 }, points[j % points.Count] with { Y = 0 }) < RoomBetweenStretches);
        if (Enumerable.Range(0, points.Count).Any(IsCrowded))
        {
            yield return "The lap crosses or crowds itself.";
        }
    }

    private static IEnumerable<string> Road(TrackPlan plan, Route route)
    {
        string name = route.IsLoop ? "The lap" : "A shortcut";
        var frames = Frames(route);
        // A route without any bend divides by zero, which gives infinity for floats and passes the
        // check.
        float radius = 1 / frames.Max(frame => MathF.Abs(frame.Curvature));
        if (radius < TightestRadius)
        {
            yield return $"{name} has a bend of {radius:0} m radius, too tight for the fastest cars.";
        }

        if (frames.Any(frame => MathF.Abs(frame.Forward.Y) > SteepestSlope))
        {
            yield return $"{name} is too steep.";
        }

        var end = plan.Course.WorldEnd;
        if (route.Points.Any(point => point.X <= 0 || point.Z <= 0 || point.X >= end.X || point.Z >= end.Z))
        {
            yield return $"{name} leaves the world that the minimap shows.";
        }

        if (route.Points.Any(point => point.Y < 1))
        {
            yield return $"{name} dips into the sea.";
        }

        if (route.Points.Any(point => point.Y < plan.CatchHeight + 3))
        {
            yield return $"{name} touches the catch trigger.";
        }
    }

    private static IEnumerable<string> Shortcuts(Course course)
    {
        if (course.Shortcuts.Length == 0)
        {
            yield return "There is no shortcut.";
        }

        foreach (var shortcut in course.Shortcuts)
        {
            if (shortcut.Saving < LeastSaving)
            {
                yield return $"The shortcut at {shortcut.From:0} m saves only {shortcut.Saving:0} m.";
            }

            // Where the shortcut's middle is closer to the lap's edge than half its own width, the
            // two surfaces overlap, and their heights may differ by at most 2 cm. Elsewhere the
            // heights are free.
            bool IsStep(Vector3 point) =>
                course.Main.Nearest(point) is var beside
                && beside.Clearance < shortcut.Route.HalfWidth
                && MathF.Abs(beside.Position.Y - point.Y) > 0.02f;
            if (shortcut.Route.Points.Any(IsStep))
            {
                yield return $"The shortcut at {shortcut.From:0} m meets the lap with a step.";
            }
        }
    }

    /// <summary>The barriers enclose the roads if the end of every run touches the end or side of another.</summary>
    private static IEnumerable<string> Gaps(TrackPlan plan)
    {
        const float widestGap = 1;
        var ends = plan.Barriers.SelectMany(run => new[] { (Run: run, At: run.From), (Run: run, At: run.To) });
        foreach (var (run, at) in ends)
        {
            // A run is compared with itself only by its opposite end, since each end would
            // otherwise touch itself at distance 0; a run that closes on itself still passes. On
            // another run, the nearest point clamped to its range finds a joint along its side.
            // The two ends are listed as well, because distance jumps at the start of a loop and
            // the clamp can then pick the far end.
            var foot = run.Foot(at);
            float[] Joints(BarrierRun other) => other == run
                ? [at == run.From ? run.To : run.From]
                : [other.From, other.To, Math.Clamp(other.Route.Nearest(foot).Distance, other.From, other.To)];
            bool Touches(BarrierRun other) => Joints(other).Any(joint => Vector3.Distance(other.Foot(joint), foot) < widestGap);
            if (!plan.Barriers.Any(Touches))
            {
                yield return $"A barrier ends in a gap at {plan.Course.Main.Nearest(foot).Distance:0} m.";
            }
        }
    }

    /// <summary>
    /// Lap turns a count of these frames into metres by the same Step, so the two must stay
    /// together.
    /// </summary>
    private static RouteFrame[] Frames(Route route) => [.. Route.Stations(0, route.Length, Step).Select(route.At)];
}
