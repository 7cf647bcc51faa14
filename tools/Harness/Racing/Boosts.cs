namespace Dromoria.Harness;

/// <summary>The one-race boosts of the pre-race screen.</summary>
[Flags]
public enum Boosts
{
    None = 0,
    DoubleNitro = 1,
    DoubleReward = 2,
    NitroFull = 4,
    TuningKit = 8,
    StartFirst = 16,
    AutoSteer = 32,
    CrashShield = 64,
    DoubleScore = 128,
}
