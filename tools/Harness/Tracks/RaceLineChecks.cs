/*
 * Examines the plan of a track geometrically, without driving it, and yields one sentence for each
 * problem. Run joins the results in a fixed order: the waypoint reaches of the lap, then the
 * reaches and triggers of each fork, the starting grid, and the finish. The reach and finish
 * checks share WallToWall, which samples the width of road at a spot. A problem does not end the
 * checks, so later ones still index into a plan that an earlier one has faulted.
 */
using Dromoria.Content.Tracks;

namespace Dromoria.Harness;

/// <summary>Checks that a race can always be started, followed and finished: waypoints, forks, grid and finish.</summary>
internal static class RaceLineChecks
{
    /// <summary>What the fastest car covers in a frame: the shortest way through a reach that is sure to be noticed.</summary>
    private const float FrameTravel = 5.1f;
    private const float TriggerClearance = 14, FinishTolerance = 3, GridDepth = 70, CarLength = 6, CameraRange = 120;

    /// <summary>The car's speed in the finish tour, and the time for which each camera shows it.</summary>
    private const float TourSpeed = 250 / 3.6f, TourShot = 3;

    /// <summary>
    /// The last waypoint of a shortcut is left out of the reach check; Triggers tests it against
    /// the exit instead.
    /// </summary>
    public static IEnumerable<string> Run(TrackPlan plan) =>
    [
        .. Reaches(plan, plan.RaceLine, "the race line"),
        .. plan.Forks.SelectMany(fork => Reaches(plan, fork.Line[..^1], "a shortcut").Concat(Triggers(plan, fork))),
        .. Start(plan),
        .. Finish(plan),
    ];

    private static IEnumerable<string> Reaches(TrackPlan plan, LinePoint[] line, string name)
    {
        for (int i = 0; i < line.Length; i++)
        {
            var (spot, reach) = line[i];
            // A car may pass a waypoint in the air where a ramp spans it, so the distance is then
            // measured from the highest flight.
            float height = plan.Ramps.Any(ramp => ramp.Spans(spot.Route, spot.Distance)) ? Ramp.HighestFlight : 0;
            bool IsMissedFrom(Vector3 place) =>
                float.Hypot(Vector3.Distance(place + height * Vector3.UnitY, spot.Position), FrameTravel / 2) > reach;
            // Frames may fall up to half a frame's travel either side of the closest point, so
            // 2.55 m along the road is combined with the distance across. With a reach of 20 m, a
            // place 19.9 m away counts as missed, since the hypotenuse is about 20.06.
            if (WallToWall(plan.Course, spot).Any(IsMissedFrom))
            {
                yield return $"A car can pass waypoint {i} of {name} outside its reach.";
            }
        }
    }

    /// <summary>
    /// Walks from the spot to each side in steps of 0.25 m, at most 99.75 m, and stops at the first
    /// place off the road, so that a separate stretch beyond the wall is not counted. Both walks
    /// include the spot itself, and a spot off the road gives no places.
    /// </summary>
    private static IEnumerable<Vector3> WallToWall(Course course, Spot spot)
    {
        IEnumerable<Vector3> Outwards(float step) => Enumerable.Range(0, 400)
            .Select(i => spot.Frame.Point(i * step))
            .TakeWhile(place => course.Nearest(place).Clearance < 0);
        return Outwards(-0.25f).Concat(Outwards(0.25f));
    }

    private static IEnumerable<string> Triggers(TrackPlan plan, Fork fork)
    {
        var main = plan.Course.Main;
        string name = $"The shortcut at {fork.Shortcut.From:0} m";
        foreach (var trigger in new[] { fork.Entrance, fork.Exit })
        {
            // This is the trigger's edge opposite the shortcut's side; it must stay 14 m or more
            // from the middle of the lap.
            var inner = trigger.Frame.Point(-fork.Shortcut.Side * trigger.Route.HalfWidth);
            if (MathF.Abs(main.Nearest(inner).Offset) < TriggerClearance)
            {
                yield return $"{name} has a trigger that an opponent can touch.";
            }
        }

        if (fork.LeavesAt >= fork.RejoinsAt)
        {
            yield return $"{name} does not rejoin after it leaves.";
        }

        // RejoinsAt is an index into the race line, and that waypoint must lie at least a car
        // length further along the lap than the exit.
        if (plan.RaceLine[fork.RejoinsAt].Spot.Distance < main.Nearest(fork.Exit.Position).Distance + CarLength)
        {
            yield return $"{name} rejoins at a waypoint that is already behind the car.";
        }

        // With a reach of 20 m, the last waypoint must be at least 26 m from the exit.
        if (Vector3.Distance(fork.Line[^1].Spot.Position, fork.Exit.Position) < fork.Line[^1].Reach + CarLength)
        {
            yield return $"{name} has a line that ends before its exit.";
        }
    }

    private static IEnumerable<string> Start(TrackPlan plan)
    {
        var (first, reach) = plan.RaceLine[0];
        var grid = plan.Grid;
        // Slot distances are negative before the line, so they must lie between -70 and 0.
        if (grid.Length != 6 || grid.Any(slot => slot.Distance > 0 || slot.Distance < -GridDepth))
        {
            yield return "The grid does not have six slots just before the line.";
        }

        if (grid.SkipLast(1).Any(slot => slot.Distance >= grid[^1].Distance))
        {
            yield return "The last grid slot is not in front.";
        }

        if (grid.Any(slot => Vector3.Distance(slot.Position, first.Position) <= reach))
        {
            yield return "A grid slot is already within reach of waypoint 0.";
        }

        // Each slot counts itself at distance 0, so only a count above one means an overlap.
        if (grid.Any(slot => grid.Count(other => Vector3.Distance(slot.Position, other.Position) < CarLength) > 1))
        {
            yield return "Two grid slots overlap.";
        }
    }

    private static IEnumerable<string> Finish(TrackPlan plan)
    {
        var course = plan.Course;
        var (first, reach) = plan.RaceLine[0];
        var line = WallToWall(course, new Spot(course.Main, 0));
        // The edge of waypoint 0's reach must fall within 3 m of the line across the whole road:
        // with a reach of 30 m, each place must be 27 to 33 m from the waypoint.
        if (line.Any(place => MathF.Abs(Vector3.Distance(place, first.Position) - reach) > FinishTolerance))
        {
            yield return "The finish line is not where a lap is counted.";
        }

        if (plan.FinishLetters.Length == 0 || plan.FinishLetters.Any(letter => MathF.Abs(letter.Spot.Distance) > 2 * CarLength))
        {
            yield return "There are no finish letters at the line.";
        }

        int cameras = plan.TourCameras.Length;
        if (cameras is not (2 or 3))
        {
            yield return "The finish tour needs two or three cameras.";
        }

        for (int shot = 0; shot < cameras; shot++)
        {
            // The camera runs one ahead of the shot and wraps, so the last shot uses camera 0. The
            // car is placed where it is halfway through the shot, about 104, 313 and 521 m past
            // the line.
            var camera = plan.TourCameras[(shot + 1) % cameras];
            var car = course.Main.At((shot + 0.5f) * TourShot * TourSpeed).Point(0, 1);
            bool IsOpen(int step) => Vector3.Lerp(camera, car, step / 20f) is var place
                && course.Nearest(place) is { Clearance: < 0 } road && place.Y > road.Position.Y;
            // The sight line is sampled at twenty points, from the camera to just short of the
            // car, and each must be over a road and above its surface.
            if (Vector3.Distance(camera, car) > CameraRange || !Enumerable.Range(0, 20).All(IsOpen))
            {
                yield return $"Shot {shot + 1} of the finish tour does not see the car.";
            }
        }
    }
}
