using Dromoria.Core;
using Dromoria.Online;

namespace Dromoria.Race;

/// <summary>Works out the coins and the score of a finished race.</summary>
public static class RaceRewards
{
    private static readonly Dictionary<int, float> ScoreFactorByStake = new()
    {
        [1000] = 1.3f,
        [5000] = 1.4f,
        [10000] = 1.5f,
        [20000] = 1.6f,
        [50000] = 1.7f,
        [100000] = 1.8f,
        [300000] = 1.9f,
        [500000] = 2,
    };

    public static (int Reward, int Score) For(BaseCarData car, float raceSeconds, bool wasCompleted)
    {
        int prize =
            RewardData.getReward(GameData.level, GameData.selectedMode, GameData.selectedMap, GameData.rank, wasCompleted);
        int reward = car.TotalDollarEarned + prize * (GameData.IsDoubleReward ? 2 : 1);
        int score = BaseScore(car, raceSeconds);
        if (!GameData.isSinglePlayer)
        {
            return !GameData.isWifiMode && GameData.rank == 1 ? WithWinnings(reward, score) : (reward, score);
        }

        if (GameData.level >= 0)
        {
            score = (int)(score * (SeasonDescription.getSeason(GameData.level + 1) * 0.1f + 1));
        }

        return (reward, score * (GameData.IsDoubleScore ? 2 : 1));
    }

    private static int BaseScore(BaseCarData car, float raceSeconds) =>
        (int)(car.TotalDriftTime * 25 + car.TotalFlyTime * 30 + car.NitroEarned * 5 + car.TotalObstacleCollision * 15
            + car.TotalDollarEarned + 2000 / raceSeconds + (6 - GameData.rank) * 50 + car.TotalNitroUsingDuration * 10);

    /// <summary>The winner of an internet room takes half a stake for every car in the race.</summary>
    private static (int Reward, int Score) WithWinnings(int reward, int score)
    {
        if (GameData.numberPlayers is >= 2 and <= Map.NUMBER_SPAWN_POINTS)
        {
            reward += GameData.betValue * GameData.numberPlayers / 2;
        }

        score = (int)(score * ScoreFactorByStake.GetValueOrDefault(GameData.betValue, 1));
        return InternetGameMenu.isInVashtornEvent() ? (reward * 2, score * 2) : (reward, score);
    }
}
