/*
 * Holds 13 achievements: ids 0 to 4 for quick race wins, then 5 to 12 for seasons 1 to 8. The base
 * class fills the rows and counts the claimable ones.
 */
using Dromoria.Core;

namespace Dromoria.Frontend;

/// <summary>The achievements for quick races and whole seasons.</summary>
public sealed class ChallengeAchivement(AchievementRow[] challengesAchievement) : AchievementList(challengesAchievement)
{
    public static readonly Achievement[] All = Ladders(
        GameData.ACHIEVEMENT_TYPE.CHALLENGE_ACHIEVEMENT,
        [
            (() => Totals.NumberQuickRaceWin, [1, 10, 50, 100, 150]),
            .. Enumerable.Range(0, SeasonDescription.NUMBER_SEASON).Select(WholeSeason),
        ]);

    public int numberNewChallengeAchivement => Claimable;

    public void updateChallengesAchievement() => FillRows();

    /// <summary>
    /// Index 0 is season 1, whose threshold is its 10 levels.
    /// </summary>
    private static (Func<float>, int[]) WholeSeason(int index) =>
        (() => Player.getPlayedMapsBySeason(index), [SeasonDescription.getNumberLevelBySeason(index + 1)]);
}
