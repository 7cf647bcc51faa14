namespace Dromoria.Content.Tracks;

/// <summary>Where everything on a track goes. Plain data, so that it can be checked without building a scene.</summary>
public sealed record TrackPlan
{
    public const float CheckPointWidth = 11;

    /// <summary>One speed for all traffic, in metres a second, so that no vehicle ever runs into the next.</summary>
    public const float TrafficSpeed = 17;

    public required Course Course { get; init; }

    public required BarrierRun[] Barriers { get; init; }

    public required LinePoint[] RaceLine { get; init; }

    public required Fork[] Forks { get; init; }

    /// <summary>By slot; the last slot is in front.</summary>
    public required Spot[] Grid { get; init; }

    public required Ramp[] Ramps { get; init; }

    public required Pickup[] Pickups { get; init; }

    public required Spot[] CheckPoints { get; init; }

    public required Spot[] Obstacles { get; init; }

    public required Spot[] TrafficLane { get; init; }

    public required TrafficVehicle[] Traffic { get; init; }

    public required (char Letter, Spot Spot)[] FinishLetters { get; init; }

    public required Vector3[] TourCameras { get; init; }

    /// <summary>The height of the top of the trigger that catches whatever falls off the track.</summary>
    public required float CatchHeight { get; init; }
}
