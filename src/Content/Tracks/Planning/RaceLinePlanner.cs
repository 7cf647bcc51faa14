namespace Dromoria.Content.Tracks;

/// <summary>Places waypoints so that no car can pass one without reaching it, and the forks between the lines.</summary>
internal sealed class RaceLinePlanner(Course course, Ramp[] ramps)
{
    private const float Spacing = 30, UsualReach = 22;

    /// <summary>A reach exceeds the farthest a car can be by this, so that even the fastest spends a frame inside it.</summary>
    private const float ReachMargin = 3;

    /// <summary>A lap counts on coming within reach of waypoint 0, so that lies just under one reach beyond the line.</summary>
    private const float FirstWaypoint = 20;

    /// <summary>Computer drivers run wide in right-hand bends and cut left-hand ones, so the line leans right in both.</summary>
    private const float RightBendLean = 600, LeftBendLean = 250, LeanLookBack = 20;

    /// <summary>They also dodge each other to the left, so the line gives a left-hand entrance a wide berth.</summary>
    private const float ForkLean = 6.5f, ForkApproach = 220;

    /// <summary>How far inside the shortcut, beyond the nose of the fork, its triggers stand.</summary>
    private const float TriggerSetBack = 14;

    public LinePoint[] RaceLine() =>
        [.. Route.Stations(FirstWaypoint, FirstWaypoint + course.Main.Length, Spacing).SkipLast(1).Select(OnRaceLine)];

    public Fork Fork(Shortcut shortcut, LinePoint[] raceLine)
    {
        var entrance = new Spot(shortcut.Route, shortcut.Parts + TriggerSetBack);
        var exit = new Spot(shortcut.Route, shortcut.Meets - TriggerSetBack);
        int leavesAt = Array.FindIndex(raceLine, point => point.Spot.Distance > shortcut.From + shortcut.Parts / 2);
        int rejoinsAt = Array.FindIndex(raceLine, point => point.Spot.Distance > shortcut.To - Spacing / 2);

        // A car respawned on this line must still cross the exit, and must not reach the line's end before it has.
        var inside = Route.Stations(entrance.Distance + TriggerSetBack, exit.Distance - TriggerSetBack, Spacing);
        LinePoint[] line = [.. inside.Select(distance => WithReach(new Spot(shortcut.Route, distance))), raceLine[rejoinsAt]];
        return new Fork(shortcut, line, entrance, exit, leavesAt, rejoinsAt);
    }

    private LinePoint OnRaceLine(float distance)
    {
        float curvature = course.Main.At(distance - LeanLookBack).Curvature;
        float lean = curvature * (curvature > 0 ? RightBendLean : -LeftBendLean);
        return WithReach(new Spot(course.Main, distance, MathF.Max(lean, course.Shortcuts.Sum(cut => LeanFrom(cut, distance)))));
    }

    private static float LeanFrom(Shortcut shortcut, float distance) =>
        shortcut.Side > 0 ? 0 : ForkLean * Maths.SmoothStep(ForkApproach, ForkApproach / 2, MathF.Abs(distance - shortcut.From));

    private LinePoint WithReach(Spot spot)
    {
        float across = MathF.Max(RoadBeside(spot, -1), RoadBeside(spot, 1));
        float above = ramps.Any(ramp => ramp.Spans(spot.Route, spot.Distance)) ? Ramp.HighestFlight : 0;
        return new LinePoint(spot, MathF.Max(UsualReach, float.Hypot(across, above) + ReachMargin));
    }

    /// <summary>The distance to the barrier on one side, which in the mouth of a fork is that of the other road.</summary>
    private float RoadBeside(Spot spot, int side)
    {
        var frame = spot.Frame;
        float width = 0;
        while (course.Nearest(frame.Point(spot.Offset + side * width)).Clearance < 0)
        {
            width++;
        }

        return width;
    }
}
