/*
 * Defines the achievements as ladders, each a function that reads one figure of the player's,
 * paired with its rising thresholds. List flattens the ladders of a kind into one array, where an
 * achievement's position becomes its id. That id also picks the coins in RewardData and the saved
 * claim, so inserting or reordering thresholds would shift both. The figures are read when Value
 * is called, not when the arrays are built.
 */
using Dromoria.Core;
using static Dromoria.Core.GameData;

namespace Dromoria.Frontend;

/// <summary>The 56 achievements, by kind and in the order of their ids.</summary>
public static class AchievementLists
{
    private const float KilometresPerHour = 3.6f;

    public static readonly Achievement[] CarAchivement = List(
        ACHIEVEMENT_TYPE.CAR_ACHIEVEMENT,
        (() => Player.getNumberCar() - 1, [1]), // The first car is free and does not count as bought.
        (() => Player.getNumberCar(), [5, 10, 15]),
        (() => Totals.NumberFacebookShare, [1, 3]),
        (() => Player.getNumberFullyUpgradeCars(), [1, 5, 10, 15]));

    public static readonly Achievement[] ChallengeAchivement = List(
        ACHIEVEMENT_TYPE.CHALLENGE_ACHIEVEMENT,
        [
            (() => Totals.NumberQuickRaceWin, [1, 10, 50, 100, 150]),
            .. Enumerable.Range(0, SeasonDescription.NUMBER_SEASON).Select(WholeSeason),
        ]);

    public static readonly Achievement[] SkillAchivement = List(
        ACHIEVEMENT_TYPE.SKILL_ACHIEVEMENT,
        (() => Totals.MaxSpeedReach * KilometresPerHour, [300, 400, 500]),
        (() => Totals.NumberDestroyedObstacles, [200, 300, 500]),
        (() => Totals.DollarEarned, [5000, 10000, 15000]),
        (() => Totals.DriftDuration, [480, 600, 900, 1200]),
        (() => Totals.FlyDuration, [240, 420, 540, 660]));

    public static readonly Achievement[] StarAchivement = List(
        ACHIEVEMENT_TYPE.STAR_ACHIEVEMENT,
        (() => Player.getNumberStar(), [1, 5, 10, 50, 100, 150, 200, 250, 300, 350, 400, 450, 500, 550, 600, 620]));

    /// <summary>By <see cref="ACHIEVEMENT_TYPE"/>.</summary>
    public static readonly Achievement[][] All = [CarAchivement, ChallengeAchivement, SkillAchivement, StarAchivement];

    private static UserProfile Player => ProfileManager.userProfile;

    private static AchievementProfile Totals => ProfileManager.achievementProfile;

    /// <summary>
    /// The index counts from 0 but seasons count from 1: index 1 asks for the size of season 2, so
    /// its threshold is 12 played maps.
    /// </summary>
    private static (Func<float>, int[]) WholeSeason(int index) =>
        (() => Player.getPlayedMapsBySeason(index), [SeasonDescription.getNumberLevelBySeason(index + 1)]);

    /// <summary>
    /// Ids run on from one ladder to the next. For cars the first ladder gives id 0, the second 1
    /// to 3, the third 4 and 5, and the last 6 to 9.
    /// </summary>
    private static Achievement[] List(ACHIEVEMENT_TYPE type, params (Func<float> Value, int[] Thresholds)[] ladders) =>
    [
        .. ladders
            .SelectMany(ladder => ladder.Thresholds.Select(threshold => (ladder.Value, Threshold: threshold)))
            .Select((step, id) => new Achievement(type, id, step.Value, step.Threshold)),
    ];
}
