/*
 * Builds the wallet screen with three tab pages: coin sources, diamond sources and VIP levels. The
 * tables at the top drive the cards, and Card() gives them one layout, with Foot() placing the
 * control at the bottom. A source's button loads another scene by itself, whereas tab and VIP
 * clicks go to the PaymentMenu script, which also receives the VIP buttons and prices.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Shop;

namespace Dromoria.Content.Screens;

/// <summary>
/// The currency screen. Nothing is sold for real money: its first two tabs lead to where each currency is earned.
/// </summary>
internal static class CurrencyScreen
{
    /// <summary>
    /// The last two values are the button's caption and the scene it loads. The number of entries
    /// sets how wide the page's cards are.
    /// </summary>
    private static readonly Source[] CoinSources =
    [
        new("Race", "coins-3", "Every podium pays, and so does each coin on the road", "Career", "MainMenu"),
        new("Achievements", "trophy", "Claim coins for cars, stars and stunts", "Claim", "Achievement"),
        new("Gifts", "gift", "3,000 coins for ten races of a kind, every day", "Open", "GiftMenu"),
        new("Free coins", "video", $"{AdsSettings.VIDEO_REWARD} coins for watching a short video", "Watch", "FreeCoinScene"),
    ];

    private static readonly Source[] DiamondSources =
    [
        new("Daily quest", "diamonds-1", "A new one each day. Some pay a diamond", "Quests", "QuestMenu"),
        new("Random quest", "diamonds-2", "Pays 1 to 3 diamonds each day", "Quests", "QuestMenu"),
        new("VIP quest", "diamonds-3", "Pays VIP drivers 4 to 9 diamonds each day", "Quests", "QuestMenu"),
    ];

    /// <summary>
    /// A level's position also selects its entry in UserProfile.VipHours and PaymentMenu.VipPrices
    /// and its icon, so index 0 is VIP 1 with "vip-1". Keep these in step.
    /// </summary>
    private static readonly (string Perks, Action<PaymentMenu> Buy)[] VipLevels =
    [
        ("The daily VIP quest\nChange your avatar", menu => menu.vip_1()),
        ("All of VIP 1\nChange your country\nThe two richest rooms", menu => menu.vip_2()),
        ("All of VIP 2\nChange your name", menu => menu.vip_3()),
    ];

    public static void Build()
    {
        var screen = new MenuScreen<PaymentMenu>("Wallet", "city", menu => menu.back());
        var tabs = screen.Body.Add(new TabContainer { Bounds = new Rect(24, 110, 752, 350) });
        // Pages are added in the same order as the tab buttons below: coins, diamonds, VIP.
        AddSources(tabs.AddPage(new Panel()), screen, CoinSources);
        AddSources(tabs.AddPage(new Panel()), screen, DiamondSources);
        var vipPage = tabs.AddPage(new Panel());
        // Made into an array because it is read twice below, and each pass over a lazy sequence
        // would add the cards again.
        var levels = VipLevels.Select((_, i) => VipCard(vipPage, screen, i)).ToArray();
        screen.Run(new PaymentMenu
        {
            tabContainer = tabs,
            tabButton = screen.Body.Tabs(
                new Rect(160, 58, 480, 38),
                ("Coins", screen.On(menu => menu.buyCoin())),
                ("Diamonds", screen.On(menu => menu.buyDiamond())),
                ("VIP", screen.On(menu => menu.buyVIPClick()))),
            vipButton = [.. levels.Select(level => level.Buy)],
            priceButton = [.. levels.Select(level => level.Price)],
            audioSource = screen.Music,
            click = screen.Click,
        });
    }

    private static Panel Card(Panel page, int index, int count, string icon, string title, string text)
    {
        const float Gap = 12;
        // Makes the cards and the gaps between them fill the page exactly, so the page must
        // already have its size. Four cards on a page 752 wide get (752 + 12) / 4 - 12 = 179 each,
        // and 4 * 179 + 3 * 12 = 752.
        var width = (page.Bounds.Width + Gap) / count - Gap;
        var card = page.Panel(Widgets.Cell(index, count, page.Area with { Width = width }, Gap), Theme.Glass);
        card.Icon(width / 2 - 60, 24, 120, icon);
        card.Label(new Rect(10, 158, width - 20, 30), Theme.Heading.Sized(21).Centered, title);
        card.Label(new Rect(16, 196, width - 32, 80), Theme.Body.Centered.Wrapped.Top.In(Theme.Soft), text);
        return card;
    }

    /// <summary>
    /// Centred, as 76 is half of 152, and 18 above the card's lower edge.
    /// </summary>
    private static Rect Foot(Panel card) => new(card.Bounds.Width / 2 - 76, card.Bounds.Height - 60, 152, 42);

    private static void AddSources(Panel page, MenuScreen<PaymentMenu> screen, Source[] sources)
    {
        foreach (var (i, source) in sources.Index())
        {
            var card = Card(page, i, sources.Length, source.Icon, source.Title, source.Text);
            card.Button(Foot(card), source.Action, () =>
            {
                // This handler does not go through screen.On, and plays the click sound itself.
                screen.Click.Play();
                AutoFade.LoadLevel(source.Scene);
            }, Theme.Primary);
        }
    }

    private static (Button Buy, Control Price) VipCard(Panel page, MenuScreen<PaymentMenu> screen, int i)
    {
        var title = $"VIP {i + 1}  ·  {UserProfile.VipHours[i] / 24} days";
        var card = Card(page, i, VipLevels.Length, $"vip-{i + 1}", title, VipLevels[i].Perks);
        // Lies under the buy button, on the same bounds. The button has no disabled background, so
        // disabling it uncovers "Active" once the price, returned separately, is hidden too.
        card.Label(Foot(card), Theme.Heading.Centered.In(Theme.Good), "Active");
        var buy = card.Card($"VIP {i + 1}", Foot(card), screen.On(VipLevels[i].Buy), Theme.Primary with { Disabled = null });
        return (buy, buy.Amount(new Rect(24, 10, 114, 22), "coin", $"{PaymentMenu.VipPrices[i]:n0}"));
    }

    private sealed record Source(string Title, string Icon, string Text, string Action, string Scene);
}
