using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Frontend;

/// <summary>The gifts of coins on one tab, and the login streak on the other.</summary>
public sealed class GiftMenu : MainMenuPage
{
    public static readonly LinkGift watchTrailerHobrenix = new(5, "Links:OtherTrailer");
    public static readonly LinkGift watchTrailerDMR = new(6, "Links:Trailer");
    public static readonly LinkGift visitFanPage = new(7, "Links:FanPage");
    public static readonly RaceGift receiveGiftCareer = new(11, played => played.NumberPlayCareer);
    public static readonly RaceGift receiveGiftClassic = new(12, played => played.NumberPlayClassic);
    public static readonly RaceGift receiveGiftTimeTrial = new(13, played => played.NumberPlayTimeTrial);
    public static readonly RaceGift receiveGiftElimination = new(14, played => played.NumberPlayElimination);
    public static readonly RaceGift receiveGiftCheckPoint = new(15, played => played.NumberPlayCheckPoint);
    public static readonly RaceGift receiveGiftMultiplayer = new(16, played => played.NumberPlayMultiplayer);

    private static readonly Gift[] Gifts =
    [
        watchTrailerHobrenix, watchTrailerDMR, visitFanPage, receiveGiftCareer, receiveGiftClassic,
        receiveGiftTimeTrial, receiveGiftElimination, receiveGiftCheckPoint, receiveGiftMultiplayer,
    ];

    public required Control earnCoin;
    public required Control dailyPanel;
    public required Button btnEarnCoin;
    public required Button btnDaily;
    public required StreakDays days;
    public required GiftRow[] rows;

    /// <summary>How many gifts can be claimed now.</summary>
    public static int getNumberGift() => Gifts.Count(gift => gift.CanClaim);

    public void pressGift(Gift gift)
    {
        click.Play();
        gift.Press();
    }

    /// <summary>Opens the store page that a setting names.</summary>
    public void openStorePage(string linkSetting)
    {
        click.Play();
        Device.OpenLink(Config.Get(linkSetting));
    }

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
        if (ProfileManager.dailyBonusProfile.NumberLogin == 0)
        {
            ProfileManager.dailyBonusProfile.NumberLogin = 1;
        }

        ShowTab(isDaily: false);
        days.Show();
    }

    protected override void Refresh() => Array.ForEach(rows, row => row.checkGift());

    private void ShowTab(bool isDaily)
    {
        dailyPanel.Visible = btnEarnCoin.Enabled = isDaily;
        earnCoin.Visible = btnDaily.Enabled = !isDaily;
    }
}
