using static Dromoria.Frontend.QuestMenu;

namespace Dromoria.Core;

/// <summary>One quest, with the rules that draw and advance it. The member names are the JSON names.</summary>
public sealed class QuestProfileData
{
    public const int DAILY_SLOT = 0;
    public const int VIP_SLOT = 1;
    public const int RANDOM_SLOT = 2;

    private const float KilometresPerHour = 3.6f;

    /// <summary>By <see cref="QUEST_TYPE"/>: the aims that can be drawn and what a race achieves.</summary>
    private static readonly (Bounds Aim, Func<IRaceTotals, int> Achieved)[] Kinds =
    [
        (new(30, 59), race => (int)race.TotalFlyTime),
        (new(120, 179), race => (int)race.TotalNitroUsingDuration),
        (new(2, 6), _ => GameData.isGoShortCut ? GameData.numberGoShortCut : 0),
        (new(60, 119), race => (int)race.TotalDriftTime),
        (new(500, 4999), race => race.TotalDollarEarned),
        (new(30, 79), race => race.TotalNumberNitroEarned),
        (new(300, 499), _ => (int)(GameData.maxVelocityLimit * KilometresPerHour)),
        (new(50, 149), race => race.TotalObstacleCollision),
    ];

    /// <summary>By slot.</summary>
    private static readonly (Bounds Coins, Bounds Diamonds)[] Rewards =
    [
        (new(2000, 5999), new(0, 1)),
        (new(4000, 9999), new(4, 9)),
        (new(1000, 7999), new(1, 3)),
    ];

    /// <summary>The kind, a <see cref="QUEST_TYPE"/>.</summary>
    public int id;
    public int progress;
    public int aim;
    public int money;
    public int cash;

    /// <summary>The reward has been claimed.</summary>
    public bool receive;

    /// <summary>False for a record that no draw can have made; one without an aim would pay for nothing.</summary>
    public bool IsValid => id >= 0 && id < Kinds.Length && aim > 0 && progress >= 0 && progress <= aim && money >= 0 && cash >= 0;

    public void generateQuest(int questType)
    {
        id = Rng.Range(0, Kinds.Length);
        progress = 0;
        receive = false;
        aim = Kinds[id].Aim.Draw();
        if (questType is >= DAILY_SLOT and <= RANDOM_SLOT)
        {
            money = Rewards[questType].Coins.Draw();
            cash = Rewards[questType].Diamonds.Draw();
        }
    }

    public void updateQuest(IRaceTotals race, int questType)
    {
        if (id < 0 || id >= Kinds.Length || (questType == VIP_SLOT && ProfileManager.userProfile.VipLevel == 0))
        {
            return;
        }

        int achieved = Kinds[id].Achieved(race);
        int reached = (QUEST_TYPE)id == QUEST_TYPE.MAX_SPEED ? Math.Max(progress, achieved) : progress + achieved;
        progress = Math.Min(reached, aim);
    }

    private readonly record struct Bounds(int Least, int Most)
    {
        public int Draw() => Rng.Range(Least, Most + 1);
    }
}
