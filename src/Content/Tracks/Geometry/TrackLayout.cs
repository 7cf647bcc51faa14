namespace Dromoria.Content.Tracks;

/// <summary>The short description of a track from which its <see cref="Course"/> is sampled.</summary>
public sealed record TrackLayout
{
    public required string Name { get; init; }

    /// <summary>Metres. The plan is scaled to this, so lap fractions keep their meaning when it is tuned.</summary>
    public required float LapLength { get; init; }

    /// <summary>In driving order. The start line is on the straight from the last bend to the first.</summary>
    public required Bend[] Bends { get; init; }

    /// <summary>The road's height above the sea at rising lap fractions, the first of them 0.</summary>
    public required (float At, float Height)[] Heights { get; init; }

    public required ShortcutLayout[] Shortcuts { get; init; }

    /// <summary>Lap fractions of the ramps' lips. A ramp needs fairly straight road and open sky after it.</summary>
    public required float[] Ramps { get; init; }

    /// <summary>Nitro pickups round the main road.</summary>
    public int Nitros { get; init; } = 11;

    /// <summary>One nitro pickup in this many is a red one, worth double.</summary>
    public int RedNitroEvery { get; init; } = 4;

    /// <summary>The least flight, in seconds, that one lap's ramps must give the first car.</summary>
    public float FlightSeconds { get; init; } = 3.5f;

    /// <summary>How long one lap's nitro must be able to burn, in seconds, where a side mission asks for it.</summary>
    public float NitroSeconds { get; init; }
}
