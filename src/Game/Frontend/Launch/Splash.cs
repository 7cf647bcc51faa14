using Dromoria.Core;
using Dromoria.Online;

namespace Dromoria.Frontend;

/// <summary>The first scene: loads the player's profiles, then opens the daily login or the main menu.</summary>
public sealed class Splash : Component
{
    private const int FrameRate = 30;
    private const int HoursBetweenLogins = 24;

    public required DMRChat dmrChat;

    // The window looks after the size of the picture, and keeps the game running without the focus.
    protected override void OnStart()
    {
        Device.FrameRateCap = FrameRate;
        ProfileManager.init();
        dmrChat.init();
        if (ProfileManager.userProfile.IsHasName)
        {
            DMRChat.connect();
        }


        var sinceLogin = Clock.Now - ProfileManager.dailyBonusProfile.LastLogin;
        Scenes.LoadAsync(sinceLogin.TotalHours <= HoursBetweenLogins ? "MainMenu" : "DailyLogin");
    }
}
