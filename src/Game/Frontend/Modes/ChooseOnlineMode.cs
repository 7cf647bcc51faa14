using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Online;

namespace Dromoria.Frontend;

/// <summary>Offers the two kinds of shared race: on the local network and over the internet.</summary>
public sealed class ChooseOnlineMode : BaseHeaderMenu
{
    public required AudioSource audioSource, click;
    public required Control vashtornEventIcon;

    public void chooseWifiMode() => open("WifiGameMenu");

    public void chooseInternetMode()
    {
        isJoinInvitedRoom = false;
        open("InternetGameMenu");
    }

    /// <summary>Keeps an accepted invitation: the lobby after the bet tries that room first.</summary>
    public void chooseBetMode() => open("BetMenu");

    public void quit() => open("MainMenu");

    protected override void OnStart()
    {
        ProfileManager.init();
        startSounds(audioSource, click);
    }

    protected override void OnFrame()
    {
        if (!leaveOnBackKey("MainMenu"))
        {
            vashtornEventIcon.Visible = InternetGameMenu.isInVashtornEvent();
        }
    }

    private void open(string scene)
    {
        click.Play();
        AutoFade.LoadLevel(scene);
    }
}
