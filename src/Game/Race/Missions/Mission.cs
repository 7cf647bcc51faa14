/*
 * Builds side missions by pairing the wording shown to the player with a test of the car's totals
 * or of shared values in GameData. The factory methods capture their target in the test, so
 * wording and limit come from one number. A test can be run again and again during a race, and a
 * "Don't" mission is met until its flag is set.
 */
using Dromoria.Core;
using static System.FormattableString;

namespace Dromoria.Race;

/// <summary>A side mission: its wording and the test that the race so far must pass.</summary>
public sealed record Mission(string Text, Func<BaseCarData, bool> IsMet)
{
    public static readonly Mission Shortcut = new("Go through shortcuts", _ => GameData.isGoShortCut);
    public static readonly Mission NoShortcut = new("Don't go through shortcuts", _ => !GameData.isGoShortCut);
    public static readonly Mission NotCaught = new("Don't get caught by police", _ => !GameData.isPoliceCaught);
    public static readonly Mission NoNitro = new("Don't use nitros", _ => !GameData.isUseNitro);

    private static float TopKmh => GameData.maxVelocityLimit * 3.6f;

    /// <summary>
    /// Invariant formatting keeps the decimal point in "1.2" whatever the culture.
    /// </summary>
    public static Mission Fly(float seconds) => new(Invariant($"Fly for {seconds} seconds"), car => car.TotalFlyTime >= seconds);

    /// <summary>
    /// Keeps the wording of Fly but needs more than the target: exactly 5 seconds meets Fly(5), not
    /// FlyOver(5).
    /// </summary>
    public static Mission FlyOver(float seconds) => Fly(seconds) with { IsMet = car => car.TotalFlyTime > seconds };

    public static Mission Drift(int seconds) => new($"Drift for {seconds} seconds", car => car.TotalDriftTime >= seconds);

    public static Mission Nitro(int seconds) =>
        new($"Use nitros {seconds} seconds", car => car.TotalNitroUsingDuration >= seconds);

    public static Mission Dollars(int amount) => new($"Get {amount} dollars", car => car.TotalDollarEarned >= amount);

    public static Mission Hits(int count) => new($"Hit {count} obstacles", car => car.TotalObstacleCollision >= count);

    public static Mission Pickups(int count) => new($"Get {count} nitros", car => car.TotalNumberNitroEarned >= count);

    /// <summary>
    /// Reads the shared velocity limit, not the car handed in.
    /// </summary>
    public static Mission Speed(int kmh) => new($"Reach {kmh} km/h", _ => TopKmh >= kmh);

    public static Mission SpeedOver(int kmh) => Speed(kmh) with { IsMet = _ => TopKmh > kmh };
}
