using Dromoria.Core;

namespace Dromoria.Frontend;

/// <summary>The achievements for owning and upgrading cars, and for sharing the game.</summary>
public sealed class CarAchivement(AchievementRow[] carsAchievement) : AchievementList(carsAchievement)
{
    public static readonly Achievement[] All = Ladders(
        GameData.ACHIEVEMENT_TYPE.CAR_ACHIEVEMENT,
        (() => Player.getNumberCar() - 1, [1]), // The first car is free and does not count as bought.
        (() => Player.getNumberCar(), [5, 10, 15]),
        (() => Totals.NumberFacebookShare, [1, 3]),
        (() => Player.getNumberFullyUpgradeCars(), [1, 5, 10, 15]));

    public int numberNewCarAchivement => Claimable;

    public void updateCarsAchievement() => FillRows();
}
