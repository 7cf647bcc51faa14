/*
 * Builds a closed lap of evenly stepped spots once, in the constructor, and then answers lookups
 * by index. Legs splits the lap into stretches of one route each, Aims lists places worth passing
 * in order of priority, Choose keeps those that fit together on a leg, and Join fills in the spots
 * between them. Navigator finds its car with Nearest and reads spots further on, and indexes wrap
 * so that it can look past the finish.
 */
using Dromoria.Content.Tracks;

namespace Dromoria.Harness;

/// <summary>
/// The way a pilot means to go round a lap: through the check points, over what it is after, and past the prizes.
/// </summary>
internal sealed class DrivingLine
{
    public const float Spacing = 4;

    /// <summary>Metres sideways for each metre forwards that the fastest car manages without a slide.</summary>
    private const float SteepestCrossing = 0.13f;
    private const float RampRunUp = 45, RampRunOut = 50, ObstacleRunUp = 25;
    /// <summary>
    /// Counted in points, so 12 of them at 4 m reach 48 m either way.
    /// </summary>
    private const int SearchWindow = 12;

    /// <summary>
    /// The two arrays share their indexes; points holds the positions ready for the distance
    /// searches.
    /// </summary>
    private readonly Spot[] spots;
    private readonly Vector3[] points;

    public DrivingLine(TrackPlan plan, Tactics tactics)
    {
        Spot[][] aims = [.. Aims(plan, tactics)];
        spots = [.. Legs(plan.Course, tactics).SelectMany(leg => Join(Choose(leg.From, leg.To, aims)))];
        points = Array.ConvertAll(spots, spot => spot.Position);
    }

    public Vector3 this[int index] => points[Wrap(index)];

    public Spot SpotAt(int index) => spots[Wrap(index)];

    /// <summary>
    /// The index nearest to a place, looked for round a guess, or all round the lap if the guess proves far off.
    /// </summary>
    public int Nearest(Vector3 place, int guess)
    {
        int found = Search(place, guess - SearchWindow, guess + SearchWindow);
        // A result at the very edge of the window means that a nearer point may lie outside it, so
        // the whole lap is searched.
        return Wrap(Math.Abs(found - guess) < SearchWindow ? found : Search(place, 0, points.Length - 1));
    }

    /// <summary>
    /// Returns an index that may lie outside the lap, as from and to may; a tie keeps the earlier
    /// one.
    /// </summary>
    public int Search(Vector3 place, int from, int to)
    {
        int best = from;
        for (int i = from + 1; i <= to; i++)
        {
            if (Vector3.DistanceSquared(this[i], place) < Vector3.DistanceSquared(this[best], place))
            {
                best = i;
            }
        }

        return best;
    }

    private static IEnumerable<(Spot From, Spot To)> Legs(Course course, Tactics tactics)
    {
        var from = new Spot(course.Main, 0);
        foreach (var shortcut in tactics.HasFlag(Tactics.Shortcuts) ? course.Shortcuts : [])
        {
            // Puts the main-road ends of a shortcut to its side: half widths of 10 and 6 give an
            // offset of 4.
            float offset = shortcut.Side * (course.Main.HalfWidth - shortcut.Route.HalfWidth);
            yield return (from, new Spot(course.Main, shortcut.From, offset));
            yield return (new Spot(shortcut.Route, 0), new Spot(shortcut.Route, shortcut.Route.Length));
            from = new Spot(course.Main, shortcut.To, offset);
        }

        yield return (from, new Spot(course.Main, course.Main.Length));
    }

    /// <summary>Runs of places to pass, the most wanted first.</summary>
    private static IEnumerable<Spot[]> Aims(TrackPlan plan, Tactics tactics)
    {
        foreach (var ramp in tactics.HasFlag(Tactics.Ramps) ? plan.Ramps : [])
        {
            yield return [Along(ramp.Lip, -RampRunUp), Along(ramp.Lip, RampRunOut)];
        }

        foreach (var obstacle in tactics.HasFlag(Tactics.Obstacles) ? plan.Obstacles : [])
        {
            yield return [Along(obstacle, -ObstacleRunUp), obstacle];
        }

        foreach (var place in tactics.HasFlag(Tactics.Traffic) ? plan.TrafficLane : [])
        {
            yield return [place];
        }

        // Check points come after the aims of the tactics, so one that clashes with an aim already
        // chosen is dropped.
        foreach (var checkPoint in plan.CheckPoints)
        {
            yield return [checkPoint];
        }

        foreach (var pickup in plan.Pickups)
        {
            yield return [pickup.Spot];
        }

        static Spot Along(Spot spot, float metres) => spot with { Distance = spot.Distance + metres };
    }

    /// <summary>The aims on one leg that a car can reach one after another.</summary>
    private static List<Spot> Choose(Spot from, Spot to, Spot[][] aims)
    {
        List<Spot> chosen = [from, to];
        foreach (var aim in aims)
        {
            // An aim is taken whole or not at all, strictly inside the leg, and must be reachable
            // from both ends and everything chosen before it. Over 20 m a car may cross 2.6 m.
            if (aim.All(spot => spot.Route == from.Route && spot.Distance > from.Distance && spot.Distance < to.Distance
                && chosen.TrueForAll(other => CanCross(spot, other))))
            {
                chosen.AddRange(aim);
            }
        }

        return [.. chosen.OrderBy(spot => spot.Distance)];

        static bool CanCross(Spot a, Spot b) =>
            Math.Abs(a.Offset - b.Offset) <= SteepestCrossing * Math.Abs(a.Distance - b.Distance);
    }

    private static IEnumerable<Spot> Join(List<Spot> aims)
    {
        // The end of the leg is left out, since the next leg, or the start of the lap, supplies
        // the following spot. It also means that FindIndex finds an aim further on.
        for (float distance = aims[0].Distance; distance < aims[^1].Distance; distance += Spacing)
        {
            int next = aims.FindIndex(spot => spot.Distance > distance);
            var (a, b) = (aims[next - 1], aims[next]);
            yield return new Spot(
                a.Route, distance, float.Lerp(a.Offset, b.Offset, Maths.SmoothStep(a.Distance, b.Distance, distance)));
        }
    }

    /// <summary>
    /// Adds one lap only, so an index may be negative by no more than the number of points.
    /// </summary>
    private int Wrap(int index) => (index + points.Length) % points.Length;
}
