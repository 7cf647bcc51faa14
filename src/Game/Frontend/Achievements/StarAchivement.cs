/*
 * Builds one ladder of 16 star thresholds, with ids 0 to 15, and leaves filling and counting the
 * rows to the base class.
 */
using Dromoria.Core;

namespace Dromoria.Frontend;

/// <summary>The achievements for the career's stars.</summary>
public sealed class StarAchivement(AchievementRow[] starsAchievement) : AchievementList(starsAchievement)
{
    public static readonly Achievement[] All = Ladders(
        GameData.ACHIEVEMENT_TYPE.STAR_ACHIEVEMENT,
        (() => Player.getNumberStar(), [1, 5, 10, 50, 100, 150, 200, 250, 300, 350, 400, 450, 500, 550, 600, 620]));

    public int numberNewStarAchivement => Claimable;

    public void updateStarsAchievement() => FillRows();
}
