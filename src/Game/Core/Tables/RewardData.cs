using System.Globalization;
using static Dromoria.Core.GameData;

namespace Dromoria.Core;

/// <summary>What races and achievements pay, and the titles that a lifetime score earns.</summary>
public static class RewardData
{
    public const int NUMBER_TITLE = 10;

    private const int TopTitle = NUMBER_TITLE - 1;
    private const float BonusPerSeason = 0.2f;
    private const float RepeatShare = 0.4f;

    /// <summary>Coins for places 1, 2 and 3.</summary>
    private static readonly int[][] ByMode =
    [
        [600, 400, 200], // Classic
        [750, 500, 300], // Time trial
        [650, 450, 250], // Check point
        [850, 550, 350], // Elimination
    ];

    private static readonly int[][] ByMap =
    [
        [750, 450, 200], // Egypt
        [800, 550, 350], // India
        [500, 350, 250], // Brazil
        [750, 400, 200], // China
        [750, 450, 200], // Viet Nam
        [750, 400, 200], // Philippines
        [850, 550, 350], // Thailand
        [750, 450, 200], // USA
    ];

    /// <summary>Coins by <see cref="ACHIEVEMENT_TYPE"/> and id.</summary>
    private static readonly int[][] ByAchievement =
    [
        [1000, 1500, 5000, 6000, 300, 500, 2000, 5000, 6500, 8000],
        [550, 700, 1000, 3000, 5000, 6000, 8000, 10000, 12000, 14000, 16000, 20000, 40000],
        [250, 300, 400, 350, 400, 450, 250, 300, 350, 250, 300, 350, 400, 150, 200, 250, 300],
        [100, 150, 200, 300, 400, 550, 750, 950, 1050, 1200, 1550, 2000, 2550, 6550, 7000, 7250],
    ];

    private static readonly (int From, string Text)[] Titles =
    [
        (int.MinValue, "Beginner"),
        (20_000, "Amateur"),
        (50_000, "Mechanic"),
        (200_000, "Professional"),
        (400_000, "Bad boy"),
        (700_000, "Dare devil"),
        (2_000_000, "Master"),
        (5_000_000, "Grand master"),
        (9_000_000, "King"),
        (16_000_000, "Overlord"),
    ];

    /// <summary>The coins of a race, before pickups, doubling and stakes.</summary>
    public static int getReward(int level, GAME_MODE mode, MAP_NAME map, int place, bool completedBefore)
    {
        // The level is counted from 0 here, so a season's first level still pays at the rate of the season before.
        float factor = SeasonDescription.getSeason(level) * BonusPerSeason + 1;
        int reward = (int)(factor * (getRewardByMode(mode, place) + getRewardByMap(map, place)));
        return completedBefore ? (int)(reward * RepeatShare) : reward;
    }

    public static int getRewardByMode(GAME_MODE mode, int place) => ByMode.At((int)mode, []).At(place - 1, 0);

    public static int getRewardByMap(MAP_NAME map, int place) => ByMap.At((int)map, []).At(place - 1, 0);

    public static int getAchievementReward(ACHIEVEMENT_TYPE type, int id) => ByAchievement.At((int)type, []).At(id, 0);

    public static int getTitleID(int score) => Array.FindLastIndex(Titles, title => title.From <= score);

    public static string getTitleText(int id) => Titles.At(id, Titles[0]).Text;

    /// <summary>The score of the next title. The top title has none and answers its own id.</summary>
    public static int getTitleLevel(int score) => isTopTitle(score) ? TopTitle : Titles[getTitleID(score) + 1].From;

    /// <summary>The score at which a title is earned.</summary>
    public static int getTitleStart(int id) => Math.Max(0, Titles.At(id, Titles[0]).From);

    public static float getTitleProgress(int score) => isTopTitle(score) ? 1 : (float)score / getTitleLevel(score);

    /// <summary>What screens show beside the title bar: "1200/20000", or the score alone at the top title.</summary>
    public static string getTitleScoreText(int score) =>
        isTopTitle(score) ? score.ToString(CultureInfo.CurrentCulture) : $"{score}/{getTitleLevel(score)}";

    private static bool isTopTitle(int score) => getTitleID(score) == TopTitle;
}
