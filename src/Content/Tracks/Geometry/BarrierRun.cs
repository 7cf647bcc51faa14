namespace Dromoria.Content.Tracks;

/// <summary>An unbroken run of barrier along one side of a road (-1 left, +1 right), between two distances.</summary>
public sealed record BarrierRun(Route Route, int Side, float From, float To)
{
    private const float SearchStep = 0.5f;

    /// <summary>Where two roads share an edge, as at the very start of a shortcut, each keeps its barrier.</summary>
    private const float SharedEdge = 0.05f;

    /// <summary>Both edges of every road, left open wherever an edge runs across another road.</summary>
    public static IEnumerable<BarrierRun> Around(Course course) =>
        course.Routes.SelectMany(route => Along(course, route, -1).Concat(Along(course, route, 1)));

    /// <summary>Evenly spaced distances from one end to the other, at most a step apart.</summary>
    public IEnumerable<float> Stations(float step) => Route.Stations(From, To, step);

    public Vector3 Foot(float distance) => Route.At(distance).Point(Side * Route.HalfWidth);

    private static IEnumerable<BarrierRun> Along(Course course, Route route, int side)
    {
        float? start = null;
        foreach (float distance in Route.Stations(0, route.Length, SearchStep))
        {
            bool mayBeOpen = !route.IsLoop || course.Shortcuts.Any(shortcut => shortcut.Bypasses(distance));
            if (!mayBeOpen || !course.IsOnOtherRoad(route, route.At(distance).Point(side * route.HalfWidth), SharedEdge))
            {
                // Runs reach one step into the opening, so that the two barriers of a fork's nose meet.
                start ??= MathF.Max(0, distance - SearchStep);
            }
            else if (start is { } from)
            {
                yield return new BarrierRun(route, side, from, distance);
                start = null;
            }
        }

        if (start is { } last)
        {
            yield return new BarrierRun(route, side, last, route.Length);
        }
    }
}
