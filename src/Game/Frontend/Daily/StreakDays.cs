using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>The seven days of the login streak, as the daily login and the gift screen show them.</summary>
public sealed class StreakDays
{
    public readonly List<Control> dayImageList = [];
    public readonly List<Control> dayList = [];
    public readonly List<Tween> tweenFloatAnimation = [];
    public readonly List<Label> dailyRewardLabel = [];

    /// <summary>Writes the rewards, lights the days reached and highlights the present one.</summary>
    public void Show()
    {
        int reached = ProfileManager.dailyBonusProfile.NumberLogin;
        foreach (var (day, reward) in DailyReward.Week().Index())
        {
            dailyRewardLabel[day].Text = reward.Label;
            dayImageList[day].Enabled = dayList[day].Enabled = day < reached;
        }

        tweenFloatAnimation[reached - 1].Play();
    }
}
