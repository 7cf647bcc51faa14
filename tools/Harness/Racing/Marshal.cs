/*
 * Compares a car's place at each call of Watch with what it kept from the calls before. Respawns
 * and wall hits are counted, while faults go into the problems list that the caller supplies, with
 * only the first one reported for the car. An inactive car is skipped and its last position kept.
 */
using Dromoria.Content.Tracks;
using Dromoria.Race;

namespace Dromoria.Harness;

/// <summary>Watches one car through a race for wall hits, respawns and what must never happen.</summary>
internal sealed class Marshal(CarInfo progress, Course course, List<string> problems)
{
    private const float StuckSeconds = 10, LeastProgress = 20;
    /// <summary>
    /// Clearance is negative on the road and grows towards the outside, so -1.3 is still within the
    /// edge and 1.5 is beyond it.
    /// </summary>
    private const float Jump = 12, OffTheRoad = 1.5f, AtTheWall = -1.3f;

    private Vector3 lastPosition = progress.carData.transform.Position;
    private (float Distance, float Time) best = (float.MaxValue, 0);
    private bool wasAtWall;
    private bool hasReported;

    public int WallHits { get; private set; }

    public int Respawns { get; private set; }

    public void Watch(float now)
    {
        var car = progress.carData;
        var position = car.transform.Position;
        if (!car.Owner.Active)
        {
            return;
        }

        Respawns += Vector3.Distance(position, lastPosition) > Jump ? 1 : 0;
        lastPosition = position;
        if (!position.IsFinite())
        {
            Report("is nowhere", now);
            return;
        }

        var road = course.Nearest(position);
        // Counts the moment of reaching the wall, so a long scrape is one hit.
        WallHits += road.Clearance > AtTheWall && !wasAtWall ? 1 : 0;
        wasAtWall = road.Clearance > AtTheWall;
        if (road.Clearance > OffTheRoad || position.Y < road.Position.Y - OffTheRoad)
        {
            Report($"left the road at {road.Distance:0} m", now);
        }

        // The mark moves only after more than 20 m of gain: from 1000 m left, it takes less than
        // 980 to restart the clock.
        if (progress.RemainingDistance < best.Distance - LeastProgress)
        {
            best = (progress.RemainingDistance, now);
        }
        else if (!car.IsMainPlayer && now - best.Time > StuckSeconds)
        {
            Report($"is stuck at {road.Distance:0} m", now);
        }
    }

    private void Report(string what, float now)
    {
        if (!hasReported)
        {
            problems.Add($"car {progress.ID} {what} after {now:0.0} s");
        }

        hasReported = true;
    }
}
