using Dromoria.Engine.Ui;
using Dromoria.Frontend;
using Dromoria.Shop;

namespace Dromoria.Core;

/// <summary>Base of the menu screens that carry the header bar and the banner of a room invitation.</summary>
public abstract class BaseHeaderMenu : Component
{
    private const float InviteSeconds = 15;
    private const string PaymentScene = "PaymentMenu";
    private const string FreeCoinScene = "FreeCoinScene";

    public static bool isJoinInvitedRoom;

    public readonly Label starLabel = new();
    public readonly Label moneyLabel = new();
    public readonly Label diamondLabel = new();
    public readonly Label playerNameLabel = new();
    public readonly Label inviteMessage = new();
    public Button? messageButton;
    public Tween? messageAnimation;

    private int star = -1;
    private int money = -1;
    private int diamond = -1;
    private bool isShowInvite;
    private float lastShowInvite;

    /// <summary>The two screens that lead to each other keep the scene that the player first came from.</summary>
    private static bool IsReturnScene => Scenes.CurrentName is not (PaymentScene or FreeCoinScene);

    /// <summary>Refreshes the header. Every header screen calls it once a frame.</summary>
    public void updateInfo()
    {
        var player = ProfileManager.userProfile;
        Show(starLabel, ref star, player.getNumberStar());
        Show(moneyLabel, ref money, player.Money);
        Show(diamondLabel, ref diamond, player.Diamond);
        if (isShowInvite && GameTime.Real - lastShowInvite > InviteSeconds)
        {
            messageButton?.Hide();
            messageAnimation?.Stop();
            isShowInvite = false;
        }
    }

    public void showInvite(string inviteUser)
    {
        if (isShowInvite || messageButton is null)
        {
            return;
        }

        messageButton.Show();
        inviteMessage.Text = inviteUser + "\nhas invited you to join an online race";
        messageAnimation?.Play();
        isShowInvite = true;
        lastShowInvite = GameTime.Real;
    }

    public void addMoney() => OpenPayment(buyType: 0);

    public void addDiamond() => OpenPayment(buyType: 1);

    public void buyVIP() => OpenPayment(buyType: 2);

    public void freeMoney()
    {
        if (IsReturnScene)
        {
            FreeCoin.previousLevel = Scenes.CurrentName;
        }

        AutoFade.LoadLevel(FreeCoinScene);
    }

    public void editUserInfo() => AutoFade.LoadLevel("UserInfo");

    public void joinInvitedRoom()
    {
        isJoinInvitedRoom = true;
        AutoFade.LoadLevel("InternetGameMenu");
    }

    /// <summary>Sets a screen's music and click to their volumes, and plays the music.</summary>
    protected internal static void startSounds(AudioSource music, AudioSource click)
    {
        music.Volume = ProfileManager.setttings.MusicVolume / 100;
        music.Play();
        click.Volume = ProfileManager.setttings.SoundVolume / 100;
    }

    /// <summary>Fades to the parent scene on the back key and answers true; otherwise refreshes the header.</summary>
    protected bool leaveOnBackKey(string parentScene)
    {
        if (Input.BackReleased)
        {
            AutoFade.LoadLevel(parentScene);
            return true;
        }

        updateInfo();
        return false;
    }

    protected override void OnEnable()
    {
        ProfileManager.init();
        GoogleAnalytics.LogScreen($"{Scenes.CurrentName},Level:{ProfileManager.userProfile.getHighestLevel()}");
    }

    private static void OpenPayment(int buyType)
    {
        GameData.buyType = buyType;
        if (IsReturnScene)
        {
            PaymentMenu.previousLevel = Scenes.CurrentName;
        }

        AutoFade.LoadLevel(PaymentScene);
    }

    private void Show(Label label, ref int shown, int value)
    {
        if (shown != value)
        {
            shown = value;
            label.Text = $"{value:n00}";
            playerNameLabel.Text = ProfileManager.userProfile.PlayerName;
        }
    }
}
