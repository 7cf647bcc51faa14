using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>The rows of one kind of achievement, and the badge on its tab that counts the claimable ones.</summary>
public sealed class AchievementPage
{
    public required AchievementRow[] rows;
    public required Tween[] tweens;
    public required Label newAchievement;

    public void updateNumberAchievement()
    {
        Array.ForEach(rows, row => row.UpdateButton());
        newAchievement.ShowCount(rows.Count(row => row.achievement.CanClaim));
    }

    public void FlyIn()
    {
        foreach (var tween in tweens.Where(tween => !tween.IsPlaying))
        {
            tween.Play();
        }
    }
}
