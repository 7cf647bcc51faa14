/*
 * Numbers its ladders in the order written: speed takes ids 0 to 2, obstacles 3 to 5, dollars 6 to
 * 8, drifts 9 to 12 and jumps 13 to 16.
 */
using Dromoria.Core;

namespace Dromoria.Frontend;

/// <summary>The achievements for speed, wreckage, pickups, drifts and jumps.</summary>
public sealed class SkillAchivement(AchievementRow[] skillsAchievement) : AchievementList(skillsAchievement)
{
    /// <summary>
    /// Turns metres per second into km/h, so the 300 threshold needs a stored speed of about 83.4.
    /// </summary>
    private const float KilometresPerHour = 3.6f;

    public static readonly Achievement[] All = Ladders(
        GameData.ACHIEVEMENT_TYPE.SKILL_ACHIEVEMENT,
        (() => Totals.MaxSpeedReach * KilometresPerHour, [300, 400, 500]),
        (() => Totals.NumberDestroyedObstacles, [200, 300, 500]),
        (() => Totals.DollarEarned, [5000, 10000, 15000]),
        (() => Totals.DriftDuration, [480, 600, 900, 1200]),
        (() => Totals.FlyDuration, [240, 420, 540, 660]));

    public int numberNewSkillAchivement => Claimable;

    public void updateSkillsAchievement() => FillRows();
}
