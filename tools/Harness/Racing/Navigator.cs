/*
 * Turns a car's position into a point to steer for, once for each call of Aim. It keeps two
 * driving lines, one with shortcuts and one without, and follows the one the tactics ask for
 * unless the car is lost from it and nearer the other. Dodge works out a sideways shift round a
 * vehicle ahead, which Aim approaches gradually and adds to the line's own offset. The places and
 * the current shift carry over between calls.
 */
using Dromoria.Content.Tracks;
using Dromoria.Engine.Physics;
using Dromoria.Race;

namespace Dromoria.Harness;

/// <summary>A pilot's eyes: the point to steer for, on its line and clear of the cars ahead.</summary>
internal sealed class Navigator
{
    private const float LeastLookAhead = 16, LookAheadSeconds = 0.27f;
    private const float DodgeSeconds = 1.1f, DodgeRoom = 3.6f, DodgeSpeed = 14, WallRoom = 2.2f;

    /// <summary>This far from its line, the pilot has taken the other road at a fork.</summary>
    private const float LostBeyond = 19;

    private readonly DrivingLine[] lines;
    /// <summary>
    /// The last index found on each line, used as the guess for the next search.
    /// </summary>
    private readonly int[] places = new int[2];
    private readonly CarData car;
    private readonly Rigidbody[] others;
    private float dodge;

    public Navigator(CarData car, TrackPlan plan, Tactics tactics)
    {
        this.car = car;
        lines = [new(plan, tactics), new(plan, tactics ^ Tactics.Shortcuts)];
        bool dodgesTraffic = !tactics.HasFlag(Tactics.Traffic);
        var avoided =
            Scenes.All<CachingComponent>().Where(other => other is CarData || (other is VehicleController && dodgesTraffic));
        // Gathered once, so vehicles that appear later are not dodged.
        others = [.. avoided.Where(other => other != car).Select(other => other.rigidbody)];
    }

    public Vector3 Aim()
    {
        var position = car.transform.Position;
        // The second line is searched only when the first is too far off; its old guess may be
        // stale by then, which Nearest makes up for.
        int choice = Locate(0, position) > LostBeyond && Locate(1, position) < Locate(0, position) ? 1 : 0;
        var (line, place) = (lines[choice], places[choice]);
        dodge = Maths.MoveTowards(dodge, Dodge(line, place), DodgeSpeed * Session.FrameSeconds);

        // The 16 m minimum is 4 points; at 80 m/s it is 21.6 m, cut to 5 points.
        int ahead = place + (int)(Math.Max(LeastLookAhead, car.VelocityMagnitude * LookAheadSeconds) / DrivingLine.Spacing);
        var spot = line.SpotAt(ahead);
        float limit = spot.Route.HalfWidth - WallRoom;
        return spot.Frame.Point(Math.Clamp(spot.Offset + dodge, -limit, limit));
    }

    private float Locate(int line, Vector3 position)
    {
        places[line] = lines[line].Nearest(position, places[line]);
        return (lines[line][places[line]] - position).Flat().Length();
    }

    /// <summary>How far to the right of the line to drive, to miss the nearest vehicle that is being caught up.</summary>
    private float Dodge(DrivingLine line, int place)
    {
        (float Gap, float Shift) nearest = (float.MaxValue, 0);
        foreach (var other in others)
        {
            var towards = other.Transform.Position - car.transform.Position;
            float gap = Vector3.Dot(towards, car.transform.Forward);
            // Grows with the closing speed: 50 m/s behind a vehicle doing 30 gives 12 + 22 = 34 m.
            float range = 12 + Math.Max(0, car.VelocityMagnitude - other.Velocity.Length()) * DodgeSeconds;
            if (!other.IsRunning || gap < -4 || gap > nearest.Gap || towards.Length() > range)
            {
                continue;
            }

            var spot = line.SpotAt(line.Search(other.Transform.Position, place, place + (int)(range / DrivingLine.Spacing) + 2));
            float beside = Vector3.Dot(other.Transform.Position - spot.Position, spot.Frame.Right);
            if (Math.Abs(beside) >= DodgeRoom)
            {
                continue;
            }

            int side = Vector3.Dot(towards, spot.Frame.Right) > 0 ? -1 : 1;
            // With an offset of 4, a vehicle 1 m right of the line and a half width of 8, passing
            // right needs 8.6 against a limit of 5.8, so the pilot goes left, to 1.4.
            if (Math.Abs(spot.Offset + beside + side * DodgeRoom) > spot.Route.HalfWidth - WallRoom)
            {
                side = -side;
            }

            nearest = (gap, beside + side * DodgeRoom);
        }

        return nearest.Shift;
    }
}
