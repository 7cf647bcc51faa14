using Dromoria.Core;
using static Dromoria.Core.AllCarDescription;
using static Dromoria.Core.GameData;

namespace Dromoria.Shop;

/// <summary>One of the four things about a car that can be upgraded, as the shop shows and sells it.</summary>
/// <param name="BarScale">The value that fills the bar beside the car.</param>
/// <param name="IsScaledToCar">On the upgrade tab, the car's own top level fills the bar instead.</param>
public sealed record CarStat(
    Func<CarProfile, int> Level,
    Action<CarProfile> Raise,
    Func<CAR_NAME, int, float> Value,
    Func<CAR_NAME, int, int> PriceOfLevel,
    string Unit,
    float BarScale,
    bool IsScaledToCar)
{
    public static readonly CarStat Acceleration = new(
        car => car.Acceleration, car => car.Acceleration++, getCarAcceleration, getCarAccelerationUpgradePrice,
        " s", 1.6f, false);

    public static readonly CarStat Speed =
        new(car => car.Speed, car => car.Speed++, getCarSpeed, getCarSpeedUpgradePrice, " Km/h", 420, false);

    public static readonly CarStat Handling =
        new(car => car.Handling, car => car.Handling++, getCarHandling, getCarHandlingUpgradePrice, " Gs", 1, true);

    public static readonly CarStat Nitro =
        new(car => car.Nitro, car => car.Nitro++, getCarNitro, getCarNitroUpgradePrice, " s", 25, true);

    public static readonly IReadOnlyList<CarStat> All = [Acceleration, Speed, Handling, Nitro];

    /// <summary>
    /// The brochure's seconds from 0 to 100 km/h, by shop position and level. The driving model does not use them.
    /// </summary>
    private static readonly string[][] SprintTimes =
    [
        ["4.15", "4.1", "4.02", "4", "3.96"],
        ["4.44", "4.37", "4.2", "4.1", "4"],
        ["4.8", "4.6", "4.34", "4.2", "4.1"],
        ["4.7", "4.56", "4.39", "4.1", "4"],
        ["3.2", "3.11", "3", "2.96", "2.87"],
        ["3.4", "3.29", "3.2", "3.08", "2.93"],
        ["3.1", "3.02", "2.96", "2.87", "2.78"],
        ["3.2", "3.12", "3", "2.94", "2.88"],
        ["2.5", "2.37", "2.2", "2.1", "2"],
        ["3.7", "3.5", "3.32", "3.1", "3.03"],
        ["3.7", "3.5", "3.32", "3.21", "3"],
        ["2.8", "2.6", "2.4", "2.26", "2.1"],
        ["2.8", "2.65", "2.47", "2.3", "2.1"],
        ["3.2", "3", "2.87", "2.6", "2.49"],
        ["2.6", "2.41", "2.3", "2.12", "1.96"],
    ];

    public string Text(CAR_NAME car, int level) =>
        (this == Acceleration ? SprintTimes[ShopScripts.toShopCarID((int)car)][level] : Value(car, level).ToString()) + Unit;

    /// <summary>What the next level would give; at the top level, what it has.</summary>
    public string NextText(CAR_NAME car, int level) => level switch
    {
        MAX_UPGRADE_LEVEL => Text(car, level),
        3 when this == Acceleration && ShopScripts.toShopCarID((int)car) == 1 => "> 4s",
        _ => "> " + Text(car, level + 1),
    };

    public float UpgradeBar(CAR_NAME car, int level) =>
        Value(car, Math.Min(level, MAX_UPGRADE_LEVEL)) / (IsScaledToCar ? Value(car, MAX_UPGRADE_LEVEL) : BarScale);
}
