/*
 * Measures a track plan against fixed minimums and the wishes of its layout, and returns one
 * sentence for each complaint, so an empty result means that the plan passes. Run joins the groups
 * of checks and has the prizes judged twice, once along the main road and once with all the
 * shortcuts taken. Prizes counts only what OnOneLine lets a single car collect, not all that lies
 * on the track.
 */
using Dromoria.Content.Tracks;
using static Dromoria.Core.GameData.ITEM_TYPE;

namespace Dromoria.Harness;

/// <summary>Checks that a track holds what the side missions ask for: ramps, prizes, obstacles and traffic.</summary>
internal static class PropChecks
{
    private const int LeastNitros = 10, LeastDollars = 900, LeastCheckPoints = 6, LeastObstacles = 14;
    private const float BlastRadius = 5, LeastTrafficGap = 300, LaneClearance = 3, LandingRadius = 140;

    /// <summary>The most that a fast car can comfortably move sideways for each metre forwards.</summary>
    private const float SharpestSwerve = 0.1f;

    /// <summary>The bar at the start, and how long a full one burns in a car slow enough to need it all lap.</summary>
    private const float StartingNitro = 30, SecondsPerBar = 8;

    /// <summary>Measured: the first car's flight from one ramp at cruising speed.</summary>
    private const float SecondsPerRamp = 1.05f;

    public static IEnumerable<string> Run(TrackPlan plan) =>
    [
        .. Ramps(plan),
        .. Prizes(plan, [], "the main road"),
        .. Prizes(plan, plan.Course.Shortcuts, "the way through the shortcuts"),
        .. Obstacles(plan),
        .. Traffic(plan),
    ];

    private static IEnumerable<string> Ramps(TrackPlan plan)
    {
        // Ten ramps count as 10.5 s, whatever their place on the track.
        float flight = plan.Ramps.Length * SecondsPerRamp, wanted = plan.Course.Layout.FlightSeconds;
        if (flight < wanted)
        {
            yield return $"The ramps give {flight:0.0} s of flight, not {wanted:0.0} s.";
        }

        foreach (var ramp in plan.Ramps)
        {
            var (route, lip, _) = ramp.Lip;
            var flown = Route.Stations(lip - Ramp.Length, lip + Ramp.LongestFlight / 2, 5).ToArray();
            // The limit is a mean curvature of 1/280 for each metre, so a short bend passes if the
            // rest of the stretch is straight enough. The stretch begins one ramp length before
            // the lip and ends half the longest flight after it.
            if (flown.Average(distance => MathF.Abs(route.At(distance).Curvature)) > 1 / (2 * LandingRadius))
            {
                yield return $"The ramp at {lip:0} m throws cars into a bend.";
            }

            if (flown.Any(distance => plan.Course.IsOnOtherRoad(route, (ramp.Lip with { Distance = distance }).Position)))
            {
                yield return $"The ramp at {lip:0} m stands in a fork.";
            }
        }
    }

    private static IEnumerable<string> Prizes(TrackPlan plan, Shortcut[] taken, string way)
    {
        // A spot on the loop is passed unless a taken shortcut bypasses it; a spot on a side road
        // is passed only if that shortcut is taken. With none taken, just the loop remains.
        bool IsPassed(Spot spot) => spot.Route.IsLoop
            ? !taken.Any(shortcut => shortcut.Bypasses(spot.Distance))
            : taken.Any(shortcut => shortcut.Route == spot.Route);
        // Pickups and check points compete for the same line, so moving a check point sideways can
        // cost a nitro or a dollar.
        var line = OnOneLine(plan.Pickups.Select(pickup => pickup.Spot).Concat(plan.CheckPoints).Where(IsPassed));
        var kinds = plan.Pickups.Where(pickup => line.Contains(pickup.Spot)).ToLookup(pickup => pickup.Kind);

        int nitros = kinds[BLUE_NITRO].Count() + kinds[RED_NITRO].Count();
        if (nitros < LeastNitros)
        {
            yield return $"One line along {way} takes only {nitros} nitros.";
        }

        // Four gold and ten green make 900, which is just enough.
        int dollars = 50 * kinds[GREEN_DOLLAR].Count() + 100 * kinds[GOLD_DOLLAR].Count();
        if (dollars < LeastDollars)
        {
            yield return $"One line along {way} takes only {dollars} dollars.";
        }

        int checkPoints = plan.CheckPoints.Count(line.Contains);
        if (checkPoints < LeastCheckPoints)
        {
            yield return $"One line along {way} takes only {checkPoints} check points.";
        }

        // A full bar is 100. Starting with 30 and taking five blue and five red gives 330, or 3.3
        // bars, which burn for 26.4 s.
        float burn = (StartingNitro + 20 * kinds[BLUE_NITRO].Count() + 40 * kinds[RED_NITRO].Count()) / 100 * SecondsPerBar;
        if (taken.Length == 0 && burn < plan.Course.Layout.NitroSeconds)
        {
            yield return $"One lap's nitro burns for only {burn:0} s.";
        }
    }

    /// <summary>The places that a car takes if it goes for each in turn, leaving out those it cannot swerve to.</summary>
    private static HashSet<Spot> OnOneLine(IEnumerable<Spot> spots)
    {
        HashSet<Spot> line = [];
        // Spots at or beyond the edge of the road are dropped first, and each road gets a line of
        // its own, since distances on different roads cannot be compared.
        foreach (var road in spots.Where(spot => MathF.Abs(spot.Offset) < spot.Route.HalfWidth).GroupBy(spot => spot.Route))
        {
            var last = new Spot(road.Key, 0);
            foreach (var spot in road.OrderBy(spot => spot.Distance))
            {
                // Moving 4 m sideways takes at least 40 m of road. A spot out of reach leaves the
                // last one as it was, so the next is judged from where the car really is. The
                // choice is greedy: a reachable spot is taken even if it costs later ones.
                if (MathF.Abs(spot.Offset - last.Offset) <= SharpestSwerve * (spot.Distance - last.Distance))
                {
                    line.Add(last = spot);
                }
            }
        }

        return line;
    }

    private static IEnumerable<string> Obstacles(TrackPlan plan)
    {
        // The count includes the spot itself, at distance zero, so 1 means no other within the
        // radius. Two obstacles 4 m apart rule each other out.
        bool StandsAlone(Spot spot) =>
            plan.Obstacles.Count(other => Vector3.Distance(spot.Position, other.Position) <= BlastRadius) == 1;
        bool IsUnderRamp(Spot spot) => plan.Ramps.Any(ramp => Vector3.Distance(ramp.Deck(0.5f, 0), spot.Position) < Ramp.Length);
        int count = plan.Obstacles.Count(spot => StandsAlone(spot) && !IsUnderRamp(spot));
        if (count < LeastObstacles)
        {
            yield return $"Only {count} obstacles can be hit one by one.";
        }
    }

    private static IEnumerable<string> Traffic(TrackPlan plan)
    {
        var lane = plan.TrafficLane;
        // An empty plan fails here as well, since it has no bus.
        if (!plan.Traffic.Any(vehicle => vehicle.IsBus) || plan.Traffic.All(vehicle => vehicle.IsBus))
        {
            yield return "The traffic needs both cars and a bus.";
        }

        float[] starts = [.. plan.Traffic.Select(vehicle => lane[vehicle.Waypoint].Distance).Order()];
        // Sorting makes neighbours of the vehicles that follow each other: starts at 0, 310 and
        // 600 m fail on the second gap, 290 m. A single vehicle has no gap to fail.
        if (starts.Zip(starts.Skip(1), (behind, ahead) => ahead - behind).Any(gap => gap < LeastTrafficGap))
        {
            yield return "The traffic is too dense to dodge.";
        }

        var fixtures = plan.Obstacles.Concat(plan.Ramps.Select(ramp => ramp.Lip)).Concat(plan.Grid);
        // Takes the offset of the lane point nearest by distance, without interpolating, so the
        // answer is as fine as the spacing of those points.
        float LaneAt(float distance) => lane.MinBy(point => MathF.Abs(point.Distance - distance)).Offset;
        // Only spots on the loop are compared, because the lane's distances mean nothing on a side
        // road. With the lane at 4 m, an obstacle at 1.5 m is in the way and one at 1 m is not.
        bool IsInLane(Spot spot) => spot.Route.IsLoop && MathF.Abs(LaneAt(spot.Distance) - spot.Offset) < LaneClearance;
        if (fixtures.Any(IsInLane) || plan.RaceLine.Any(point => IsInLane(point.Spot)))
        {
            yield return "The traffic runs into a ramp, an obstacle, the grid or the race line.";
        }
    }
}
