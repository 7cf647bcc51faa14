/*
 * Shows three tabs, for coins, diamonds and VIP, and sells the VIP levels. GameData.buyType picks
 * the tab on arrival, and previousLevel names the scene that both the button and the back key
 * return to. A VIP level that the player cannot pay for leads to the coin tab instead. OnFrame
 * redraws what is held, so BuyVip only has to change the profile.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Shop;

/// <summary>The currency screen: where coins and diamonds come from, and the three VIP levels, which cost coins.</summary>
public sealed class PaymentMenu : BaseHeaderMenu
{
    public static readonly IReadOnlyList<int> VipPrices = [50_000, 100_000, 300_000];

    /// <summary>The scene that back returns to.</summary>
    public static string previousLevel = "MainMenu";

    public required TabContainer tabContainer;
    public required Button[] tabButton;
    public required Button[] vipButton;
    public required Control[] priceButton;
    public required AudioSource audioSource;
    public required AudioSource click;

    public void buyCoin() => SelectTab(0);

    public void buyDiamond() => SelectTab(1);

    public void buyVIPClick() => SelectTab(2);

    public void vip_1() => BuyVip(1);

    public void vip_2() => BuyVip(2);

    public void vip_3() => BuyVip(3);

    public void back()
    {
        click.Play();
        ShopScripts.ReturnTo(previousLevel);
    }

    protected override void OnStart()
    {
        startSounds(audioSource, click);
        SelectTab(GameData.buyType);
    }

    protected override void OnFrame()
    {
        if (Input.BackReleased)
        {
            ShopScripts.ReturnTo(previousLevel);
            return;
        }

        updateInfo();
        // VipLevel 2 switches off entries 0 and 1, so the held level and those below it are no
        // longer offered.
        for (var held = 0; held < ProfileManager.userProfile.VipLevel; held++)
        {
            vipButton[held].Enabled = false;
            priceButton[held].Hide();
        }
    }

    private void SelectTab(int tab)
    {
        tabContainer.SelectedIndex = tab;
        tabButton.Choose(tab);
    }

    private void BuyVip(int level)
    {
        // Levels count from 1 and prices from 0: level 3 costs VipPrices[2], 300,000 coins,
        // whichever level is held before.
        if (!new Price(VipPrices[level - 1]).TryPay())
        {
            buyCoin();
            return;
        }

        ProfileManager.userProfile.VipLevel = level;
        ProfileManager.userProfile.LastBuyVip = Clock.Now;
        Store.Flush();
    }
}
