/*
 * Shows one achievement's progress and reward, and passes a press of its button on to the
 * achievement. Fill writes the texts, and UpdateButton sets the button's state.
 */
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>The controls of one achievement.</summary>
public sealed class AchievementRow
{
    public required Achievement achievement;
    public required ClaimButton receiveReward;
    public required Label progressLabel;
    public required ProgressBar progressIndicator;
    public required Label rewardLabel;
    public required AudioSource click;

    /// <summary>Writes what cannot change while the screen is open.</summary>
    public void Fill()
    {
        // Clamping keeps the bar between 0 and 1 and the text within the threshold: a value of 14
        // against 10 shows "10/10", and a negative one shows 0.
        float value = Math.Clamp(achievement.Value(), 0, achievement.Threshold);
        progressIndicator.Value = value / achievement.Threshold;
        progressLabel.Text = $"{(int)value}/{achievement.Threshold}";
        rewardLabel.Text = $"{achievement.Reward:n00}";
    }

    public void UpdateButton()
    {
        if (achievement.IsReached)
        {
            receiveReward.Show(isReached: true, achievement.IsClaimed);
        }
        else
        {
            disableRewardButton();
        }
    }

    public void disableRewardButton() => receiveReward.Show(isReached: false, isClaimed: false);

    public void receiveAchievementReward()
    {
        click.Play();
        // Claim checks CanClaim again, so a repeated press pays nothing.
        achievement.Claim();
    }
}
