using Dromoria.Core;

namespace Dromoria.Race;

/// <summary>Adds a finished race to the lifetime counters behind the achievements.</summary>
public static class RaceAchievements
{
    public static void calculateAchievement(BaseCarData car)
    {
        var counters = ProfileManager.achievementProfile;
        CountFeats(counters, car);
        CountMode(counters);
        CountKindOfRace(counters);
    }

    private static void CountFeats(AchievementProfile counters, BaseCarData car)
    {
        if (!GameData.isUseNitro)
        {
            counters.WinWithoutUsingNitro = true;
        }

        if (GameData.maxVelocityLimit > counters.MaxSpeedReach)
        {
            counters.MaxSpeedReach = GameData.maxVelocityLimit;
        }

        counters.NumberDestroyedObstacles += car.TotalObstacleCollision;
        counters.DollarEarned += car.TotalDollarEarned;
        counters.DriftDuration += car.TotalDriftTime;
        counters.FlyDuration += car.TotalFlyTime;
        counters.NitroUsingDuration += car.TotalNitroUsingDuration;
        counters.CoinEarn += car.TotalDollarEarned;
    }

    private static void CountMode(AchievementProfile counters) => _ = GameData.selectedMode switch
    {
        GameData.GAME_MODE.TIME_TRIAL => counters.NumberPlayTimeTrial++,
        GameData.GAME_MODE.CHECK_POINT => counters.NumberPlayCheckPoint++,
        GameData.GAME_MODE.ELIMINATION => counters.NumberPlayElimination++,
        _ => counters.NumberPlayClassic++,
    };

    private static void CountKindOfRace(AchievementProfile counters)
    {
        if (!GameData.isSinglePlayer)
        {
            counters.NumberPlayMultiplayer++;
            if (GameData.rank == 1)
            {
                counters.MultiplayerWin++;
            }
            else
            {
                counters.MultiplayerLose++;
            }
        }
        else if (GameData.level >= 0)
        {
            counters.NumberPlayCareer++;
        }
        else if (GameData.rank <= Game.LastPodiumPlace)
        {
            counters.NumberQuickRaceWin++;
        }
    }
}
