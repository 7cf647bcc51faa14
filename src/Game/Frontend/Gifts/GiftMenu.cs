/*
 * Offers coins for opening links and for playing the race modes, beside a view of the login
 * streak. Presses on gifts end in Receive, where the gift itself decides whether it pays. Link
 * gifts pass through PressLink first, which needs the link opened before it pays. Refresh has the
 * rows check their gifts again, and the store page buttons open a page without paying.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>The gifts of coins on one tab, and the login streak on the other.</summary>
public sealed class GiftMenu : MainMenuPage
{
    public const string RatePage = "Links:RateGame", FirstGamePage = "Links:MoreGames1", SecondGamePage = "Links:MoreGames2";

    /// <summary>
    /// The function reads the flag whenever it is called, so the gift notices a link opened after
    /// this object was built.
    /// </summary>
    public static readonly LinkGift OtherTrailer = new(5, "Links:OtherTrailer", () => isWatchKestromTrailer);
    public static readonly LinkGift Trailer = new(6, "Links:Trailer", () => isWatchDMRTrailer);
    public static readonly LinkGift FanPage = new(7, "Links:FanPage", () => isVisitFanpage);
    public static readonly RaceGift Career = new(11, played => played.NumberPlayCareer);
    public static readonly RaceGift Classic = new(12, played => played.NumberPlayClassic);
    public static readonly RaceGift TimeTrial = new(13, played => played.NumberPlayTimeTrial);
    public static readonly RaceGift Elimination = new(14, played => played.NumberPlayElimination);
    public static readonly RaceGift CheckPoint = new(15, played => played.NumberPlayCheckPoint);
    public static readonly RaceGift Multiplayer = new(16, played => played.NumberPlayMultiplayer);

    /// <summary>
    /// Static fields are set in the order written, so this array has to stay below the gifts it
    /// lists; above them it would hold nulls. A gift left out of it is missing from getNumberGift.
    /// </summary>
    private static readonly Gift[] Gifts =
        [OtherTrailer, Trailer, FanPage, Career, Classic, TimeTrial, Elimination, CheckPoint, Multiplayer];

    /// <summary>That a link was opened is remembered only until the game is closed.</summary>
    private static bool isWatchKestromTrailer, isWatchDMRTrailer, isVisitFanpage;

    public required Control earnCoin;
    public required Control dailyPanel;
    public required Button btnEarnCoin;
    public required Button btnDaily;
    public required StreakDays days;
    public required GiftRow[] rows;

    /// <summary>How many gifts can be claimed now.</summary>
    public static int getNumberGift() => Gifts.Count(gift => gift.CanClaim);

    public void watchTrailerHobrenix() => PressLink(OtherTrailer, ref isWatchKestromTrailer);

    public void watchTrailerDMR() => PressLink(Trailer, ref isWatchDMRTrailer);

    public void visitFanPage() => PressLink(FanPage, ref isVisitFanpage);

    public void receiveGiftCareer() => Receive(Career);

    public void receiveGiftClassic() => Receive(Classic);

    public void receiveGiftTimeTrial() => Receive(TimeTrial);

    public void receiveGiftElimination() => Receive(Elimination);

    public void receiveGiftCheckPoint() => Receive(CheckPoint);

    public void receiveGiftMultiplayer() => Receive(Multiplayer);

    public void rateGame() => OpenStorePage(RatePage);

    public void moreGames_1() => OpenStorePage(FirstGamePage);

    public void moreGames_2() => OpenStorePage(SecondGamePage);

    public void Back() => back();

    public void EarnCoinClick()
    {
        click.Play();
        ShowTab(isDaily: false);
    }

    public void DailyPanelOnClick()
    {
        click.Play();
        ShowTab(isDaily: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // StreakDays.Show plays the animation at NumberLogin minus one, so 0 would index before
        // the start of the list. Setting day 1 here pays no reward.
        if (ProfileManager.dailyBonusProfile.NumberLogin == 0)
        {
            ProfileManager.dailyBonusProfile.NumberLogin = 1;
        }

        ShowTab(isDaily: false);
        days.Show();
    }

    protected override void Refresh() => Array.ForEach(rows, row => row.checkGift());

    private void Receive(Gift gift)
    {
        click.Play();
        // Claim pays only a gift that is earned and unclaimed, so any other press just makes the
        // sound.
        gift.Claim();
    }

    /// <summary>The first press opens the link, the second pays, and later ones open it again.</summary>
    private void PressLink(LinkGift gift, ref bool isOpened)
    {
        // Before the link is opened CanClaim is false and the press falls through to open it. Once
        // the gift is claimed it is false again, which is why later presses open the link.
        if (gift.CanClaim)
        {
            Receive(gift);
            return;
        }

        click.Play();
        // The flag is passed by reference so that the static field behind the gift's condition
        // changes, not a copy of it.
        isOpened = true;
        gift.Open();
    }

    private void OpenStorePage(string linkSetting)
    {
        click.Play();
        Device.OpenLink(Config.Get(linkSetting));
    }

    private void ShowTab(bool isDaily)
    {
        // The button that stays enabled is the one for the hidden tab: with the streak showing,
        // only btnEarnCoin can be pressed.
        dailyPanel.Visible = btnEarnCoin.Enabled = isDaily;
        earnCoin.Visible = btnDaily.Enabled = !isDaily;
    }
}
