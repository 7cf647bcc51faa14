using Dromoria.Core;
using static Dromoria.Core.GameData;

namespace Dromoria.Frontend;

/// <summary>Base of the four pages of achievements: fills a page's rows and counts the claimable ones.</summary>
public abstract class AchievementList(AchievementRow[] rows)
{
    /// <summary>The 56 achievements, by <see cref="ACHIEVEMENT_TYPE"/> and id.</summary>
    public static Achievement[][] ByKind => [CarAchivement.All, ChallengeAchivement.All, SkillAchivement.All, StarAchivement.All];

    protected static UserProfile Player => ProfileManager.userProfile;

    protected static AchievementProfile Totals => ProfileManager.achievementProfile;

    protected int Claimable { get; private set; }

    public void updateNumberAchievement()
    {
        Claimable = rows.Count(row => row.achievement.CanClaim);
        Array.ForEach(rows, row => row.UpdateButton());
    }

    /// <summary>Numbers the achievements of one kind. A ladder is one figure with its rising thresholds.</summary>
    protected static Achievement[] Ladders(ACHIEVEMENT_TYPE type, params (Func<float> Value, int[] Thresholds)[] ladders) =>
    [
        .. ladders
            .SelectMany(ladder => ladder.Thresholds.Select(threshold => (ladder.Value, Threshold: threshold)))
            .Select((step, id) => new Achievement(type, id, step.Value, step.Threshold)),
    ];

    protected void FillRows() => Array.ForEach(rows, row => row.Fill());
}
