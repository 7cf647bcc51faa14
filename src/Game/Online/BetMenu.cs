/*
 * Takes the stake for one of eight rooms and carries it over to the next scene. Each join button
 * calls Join, which either opens the shared dialog, about VIP or about coins, or lets Pay deduct
 * the stake, save and load the lobby. The static stake and its flag survive that load, and
 * TakeStake hands the amount over once. OnFrame deals only with leaving and with the event texts.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;

namespace Dromoria.Online;

/// <summary>The screen where coins are staked on an internet race. It also counts down to the Vashtorn event.</summary>
public sealed class BetMenu : BaseHeaderMenu
{
    public const int ChampionVipLevel = 2;

    /// <summary>The four pairs of rooms, with their two stakes.</summary>
    public static readonly (string Name, int[] Stakes, bool NeedsVip)[] Rooms =
    [
        ("Primary", [1000, 5000], false),
        ("Average", [10_000, 20_000], false),
        ("Senior", [50_000, 100_000], false),
        ("Champion", [300_000, 500_000], true),
    ];

    public required AudioSource audioSource, click;
    public required Label descriptionLabel, timeBeforeEvent, eventDuration, dialogMessage;
    public required Control dialogPanel;

    private const string ParentScene = "ChooseOnlineMode";

    /// <summary>
    /// Needed beside betValue, which keeps its amount after the stake has been taken.
    /// </summary>
    private static bool isStakePaid;
    /// <summary>
    /// Which question the dialog is asking. Join sets it on each press, and yesOnClick reads it to
    /// choose between buying VIP and buying coins.
    /// </summary>
    private bool isBuyVIP;

    /// <summary>The stake just paid, once: a lobby entered any other way plays for nothing.</summary>
    public static int TakeStake()
    {
        // Read before the flag is cleared: after a payment of 5000 the first call gives 5000 and
        // the next one 0.
        int stake = isStakePaid ? GameData.betValue : 0;
        isStakePaid = false;
        return stake;
    }

    public void joinPrimary_1() => Join(0, 0);

    public void joinPrimary_2() => Join(0, 1);

    public void joinAverage_1() => Join(1, 0);

    public void joinAverage_2() => Join(1, 1);

    public void joinSenior_1() => Join(2, 0);

    public void joinSenior_2() => Join(2, 1);

    public void joinChampion_1() => Join(3, 0);

    public void joinChampion_2() => Join(3, 1);

    public void yesOnClick()
    {
        if (isBuyVIP)
        {
            buyVIP();
        }
        else
        {
            addMoney();
        }
    }

    public void noOnClick() => dialogPanel.Hide();

    public void quit() => AutoFade.LoadLevel(ParentScene);

    protected override void OnStart()
    {
        startSounds(audioSource, click);
        // Drops the amount of an earlier visit, so that it cannot be taken for a new stake.
        GameData.betValue = 0;
    }

    protected override void OnFrame()
    {
        if (leaveOnBackKey(ParentScene))
        {
            return;
        }

        if (InternetGameMenu.isInVashtornEvent())
        {
            var left = InternetGameMenu.getVashtornDuration();
            descriptionLabel.Color = Theme.Gold;
            descriptionLabel.Text =
                "Bet  now  and  receive  up  to  x6  bet  value  and \nx4  score  if  you  finish  first  in  race";
            timeBeforeEvent.Text = "Join Vashtorn event now to get amazing reward";
            eventDuration.Text = $"Duration: {left.Minutes}m {left.Seconds}s";
            return;
        }

        // The countdown is shown only when the clock has been set; until then the text names the
        // fixed hours instead.
        var wait = InternetGameMenu.getTimeBeforeVashtorn();
        eventDuration.Text = "Duration: 1 hour";
        timeBeforeEvent.Text = MainMenu.IsClockSet
            ? $"Remaining time to Vashtorn event: {wait.Hours}h {wait.Minutes}m {wait.Seconds}s"
            : "Vashtorn event will be held between 8 and 9 (AM and PM)";
    }

    /// <summary>The coins leave the purse and are saved as held in one write, so that no end of the game can lose them.</summary>
    private static void Pay(int stake)
    {
        (GameData.betValue, isStakePaid) = (stake, true);
        var user = ProfileManager.userProfile;
        // There is no check here: Join has already made sure that the purse holds at least the
        // stake.
        user.Money -= stake;
        user.HeldStake = stake;
        // One flush after both changes and before the scene load, so the lower purse and the held
        // stake reach the store together.
        Store.Flush();
        AutoFade.LoadLevel(InternetGameMenu.SceneName);
    }

    /// <summary>
    /// The first number picks the pair in Rooms and the second the stake within it: Join(2, 1) is
    /// Senior at 100,000.
    /// </summary>
    private void Join(int pair, int room)
    {
        click.Play();
        var user = ProfileManager.userProfile;
        int stake = Rooms[pair].Stakes[room];
        // Checked before the coins, so a player short of both is asked about VIP first. In
        // Champion, level 1 gives true and level 2 false; in the other rooms it is false at any
        // level.
        isBuyVIP = Rooms[pair].NeedsVip && user.VipLevel < ChampionVipLevel;
        if (isBuyVIP)
        {
            Ask("You have to be VIP 2 at least to enter this room.\nDo you want to become VIP?");
        }
        else if (user.Money < stake)
        {
            Ask("You don't have enough coins to enter this room.\nDo you want to buy more?");
        }
        else if (!AutoFade.Fading)
        {
            // Reached only while no fade is running, so a second press during the change of scene
            // cannot take a second stake.
            Pay(stake);
        }
    }

    private void Ask(string question)
    {
        dialogMessage.Text = question;
        dialogPanel.Show();
    }
}
