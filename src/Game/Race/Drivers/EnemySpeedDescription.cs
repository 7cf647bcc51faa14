using Dromoria.Core;

namespace Dromoria.Race;

/// <summary>The top speeds of the computer cars, in km/h.</summary>
public static class EnemySpeedDescription
{
    private const float DefaultSpeed = 200;

    /// <summary>By season: the speed of slots 1 to 5 in its first level, and the power by which later levels add to it.</summary>
    private static readonly (float Growth, int[] Speeds)[] Seasons =
    [
        (1.9f, [220, 210, 200, 190, 180]),
        (1.81f, [250, 240, 230, 210, 190]),
        (1.66f, [280, 270, 260, 230, 200]),
        (1.58f, [300, 290, 280, 250, 220]),
        (1.52f, [320, 310, 300, 270, 240]),
        (1.52f, [350, 340, 330, 300, 270]),
        (1.52f, [380, 370, 360, 330, 300]),
        (1.42f, [420, 410, 400, 370, 340]),
    ];

    /// <summary>Outside the career: what each slot has over the player's own car.</summary>
    private static readonly int[] Advantage = [0, 50, 25, 5, -5, -25];

    public static float getEnemySpeed(int index) =>
        GameData.level >= 0 ? InCareer(GameData.level, index) : PlayerSpeed() + Advantage.At(index, 0);

    private static float InCareer(int level, int slot)
    {
        int season = SeasonDescription.getSeason(level + 1);
        var (growth, speeds) = Seasons[season - 1];
        float gain = MathF.Pow(level - SeasonDescription.getFirstLevelInSeason(season), growth);
        if (slot >= 1 && slot <= speeds.Length)
        {
            return gain + speeds[slot - 1];
        }

        return DefaultSpeed + (season == 2 ? gain : MathF.Pow(level, Seasons[0].Growth));
    }

    private static float PlayerSpeed()
    {
        var user = ProfileManager.userProfile;
        return AllCarDescription.getCarSpeed(GameData.getCarName(user.SelectedCar), user.CarProfile[user.SelectedCar].Speed);
    }
}
