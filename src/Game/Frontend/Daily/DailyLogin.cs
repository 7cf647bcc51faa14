/*
 * Decides on opening whether a new day of the streak is due, pays it at once and then shows the
 * week. Time is measured in hours since the last payment, not in calendar days.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>Advances the login streak and pays its reward. The button only leaves, so closing the game loses nothing.</summary>
public sealed class DailyLogin : Component
{
    private const double NextDayHours = 24;
    private const double StreakEndsHours = 48;

    public required StreakDays days;
    public required Button collectButton;
    public required AudioSource click;

    public void receiveDailyLoginReward()
    {
        click.Play();
        AutoFade.LoadLevel(LevelLoader.mainMenu);
    }

    protected override void OnCreate()
    {
        ProfileManager.init();
        var streak = ProfileManager.dailyBonusProfile;
        double hours = (Clock.Now - streak.LastLogin).TotalHours;
        // Exactly 48 hours still continues the streak; anything longer starts again at day 1.
        if (streak.NumberLogin <= 0 || hours > StreakEndsHours)
        {
            Reach(1);
        }
        else if (hours >= NextDayHours)
        {
            // The cap makes a streak past the last day pay that day's reward again.
            Reach(Math.Min(streak.NumberLogin + 1, DailyBonusProfile.STREAK_DAYS));
        }
        else
        {
            Scenes.Load(LevelLoader.mainMenu);
        }

        Store.Flush();
        click.Volume = ProfileManager.setttings.SoundVolume / 100;
    }

    protected override void OnStart()
    {
        days.Show();
        // The day counts from 1, hence the minus one. The button moves only sideways, by the
        // distance between the two centres.
        var today = days.dayImageList[ProfileManager.dailyBonusProfile.NumberLogin - 1];
        collectButton.Position += new Vector2(today.ScreenBounds.Center.X - collectButton.ScreenBounds.Center.X, 0);
    }

    private static void Reach(int day)
    {
        ProfileManager.dailyBonusProfile.NumberLogin = day;
        DailyReward.Week()[day - 1].Pay();
        ProfileManager.dailyBonusProfile.LastLogin = Clock.Now;
    }
}
