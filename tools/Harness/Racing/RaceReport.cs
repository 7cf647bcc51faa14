/*
 * Carries the figures that RaceRun reads off the game, the player's car and the marshals when a
 * race ends or runs out of time.
 */
namespace Dromoria.Harness;

/// <summary>How one race went.</summary>
public sealed record RaceReport
{
    public bool Finished { get; init; }

    public int Rank { get; init; }

    public float Seconds { get; init; }

    public int Respawns { get; init; }

    /// <summary>
    /// Race seconds simulated for each second of wall clock, rounded: 90 s raced in 3 s gives 30.
    /// </summary>
    public double RealTimeFactor { get; init; }

    /// <summary>
    /// Counts the calling thread only, and stops before the finishing frame.
    /// </summary>
    public long BytesPerFrame { get; init; }

    public float TopSpeed { get; init; }

    public float Flight { get; init; }

    public float Drift { get; init; }

    public float Nitro { get; init; }

    public int NitroPickups { get; init; }

    public int Dollars { get; init; }

    public int Obstacles { get; init; }

    public int CheckPoints { get; init; }

    public int Shortcuts { get; init; }

    public bool Chased { get; init; }

    public bool Caught { get; init; }

    public int WallHits { get; init; }

    public int OpponentWallHits { get; init; }

    public int OpponentRespawns { get; init; }

    /// <summary>What must never happen: a car off the road, or an opponent that gets nowhere.</summary>
    public string[] Problems { get; init; } = [];
}
