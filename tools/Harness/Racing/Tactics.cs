namespace Dromoria.Harness;

/// <summary>What a pilot does besides following the road and collecting the prizes on it.</summary>
[Flags]
public enum Tactics
{
    None = 0,
    Nitro = 1,
    Shortcuts = 2,
    Ramps = 4,
    Obstacles = 8,

    /// <summary>Opens the race with one long drift.</summary>
    Drift = 16,

    /// <summary>Keeps to the slow lane and runs into whatever is in it.</summary>
    Traffic = 32,

    /// <summary>Every few seconds, throws the car at whatever is there.</summary>
    Swerves = 64,

    /// <summary>Rides the brake.</summary>
    Dawdles = 128,

    /// <summary>Never steers.</summary>
    HandsOff = 256,

    Clean = Nitro | Shortcuts,
    Reckless = Nitro | Ramps | Obstacles | Swerves,
}
