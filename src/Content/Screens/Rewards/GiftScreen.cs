/*
 * Builds the gifts scene as two panels behind a pair of tabs: one with race gifts, link gifts and
 * store buttons, the other with the login streak. The tables tie a gift object of GiftMenu to its
 * wording and its handler, and RaceRow and LinkRow turn a table entry into a tile and a GiftRow.
 * Build hands the rows, panels and tabs to a GiftMenu, whose methods answer the clicks. Both
 * panels are built up front, and neither is hidden here.
 */
using Dromoria.Engine.Ui;
using Dromoria.Frontend;

namespace Dromoria.Content.Screens;

/// <summary>The scene of the gifts and the login streak.</summary>
internal static class GiftScreen
{
    private const string StreakHint = "Start the game every day to move on. Miss a day and the streak begins again.";
    private const int Columns = 3;

    private static readonly Rect FirstRaceGift = new(20, 130, 248, 94);
    private static readonly Rect FirstLinkGift = new(20, 366, 248, 94);
    private static readonly Rect ClaimPlace = new(142, 56, 96, 30);

    /// <summary>
    /// The position in this table sets the tile's place in the grid: with three columns, index 4
    /// lands in the middle of the second row. The handler must belong to the gift in the same
    /// entry, since nothing checks the pair.
    /// </summary>
    private static readonly (RaceGift Gift, string Name, string Icon, Action<GiftMenu> Claim)[] RaceGifts =
    [
        (GiftMenu.Career, "Career", "career", m => m.receiveGiftCareer()),
        (GiftMenu.Classic, "Classic", "mode-classic", m => m.receiveGiftClassic()),
        (GiftMenu.TimeTrial, "Time trial", "mode-time-trial", m => m.receiveGiftTimeTrial()),
        (GiftMenu.Elimination, "Elimination", "mode-elimination", m => m.receiveGiftElimination()),
        (GiftMenu.CheckPoint, "Check point", "mode-check-point", m => m.receiveGiftCheckPoint()),
        (GiftMenu.Multiplayer, "Multiplayer", "multiplayer", m => m.receiveGiftMultiplayer()),
    ];

    private static readonly (LinkGift Gift, string Name, string Hint, string Icon, Action<GiftMenu> Press)[] LinkGifts =
    [
        (GiftMenu.Trailer, "Dromoria 2", "Watch the trailer", "video", m => m.watchTrailerDMR()),
        (GiftMenu.OtherTrailer, "Hobrenix", "Watch the trailer", "video", m => m.watchTrailerHobrenix()),
        (GiftMenu.FanPage, "Fan page", "Pay us a visit", "globe", m => m.visitFanPage()),
    ];

    private static readonly (string Setting, string Caption, Action<GiftMenu> Open)[] StorePages =
    [
        (GiftMenu.RatePage, "Rate us", m => m.rateGame()),
        (GiftMenu.FirstGamePage, "Game 1", m => m.moreGames_1()),
        (GiftMenu.SecondGamePage, "Game 2", m => m.moreGames_2()),
    ];

    public static void Build()
    {
        var screen = new MenuScreen<GiftMenu>("Gifts", "city", m => m.Back());
        var earnCoin = screen.Body.Panel();
        earnCoin.Heading(new Rect(20, 101, 600, 26), $"Race {RaceGift.RacesNeeded} times today");
        earnCoin.Heading(new Rect(20, 337, 600, 26), "One-time gifts");
        AddStorePages(screen, earnCoin);

        var dailyPanel = screen.Body.Panel();
        dailyPanel.Label(new Rect(0, 116, Canvas.Width, 36), Theme.Title.Centered, "Your login streak");
        var foot = dailyPanel.Panel(new Rect(110, 388, 580, 36), Theme.SlantedGlass);
        foot.Label(foot.Area.Inset(14, 0), Theme.Body.Centered, StreakHint);

        // The order matters, because the menu below takes tabs[0] as the coin tab and tabs[1] as
        // the daily one.
        var tabs = screen.Body.Tabs(
            new Rect(20, 58, 340, 34),
            ("Earn coins", screen.On(m => m.EarnCoinClick())),
            ("Daily reward", screen.On(m => m.DailyPanelOnClick())));
        // In rows the six race gifts come first and the three link gifts after them, in the order
        // of their tables.
        screen.Run(new GiftMenu
        {
            audioSource = screen.Music,
            click = screen.Click,
            earnCoin = earnCoin,
            dailyPanel = dailyPanel,
            btnEarnCoin = tabs[0],
            btnDaily = tabs[1],
            days = StreakStrip.Build(dailyPanel, top: 168),
            rows =
            [
                .. RaceGifts.Select((_, index) => RaceRow(screen, earnCoin, index)),
                .. LinkGifts.Select((_, index) => LinkRow(screen, earnCoin, index)),
            ],
        });
    }

    private static GiftRow RaceRow(MenuScreen<GiftMenu> screen, Panel page, int index)
    {
        var (gift, name, icon, claim) = RaceGifts[index];
        var tile = page.Panel(Widgets.Cell(index, Columns, FirstRaceGift), Theme.Glass);
        Describe(tile, name, icon);
        // Price, bar and count get a panel of their own, so that hiding giftPanel removes them
        // together while the name, the icon and the claim button stay on the tile.
        var open = tile.Panel();
        Price(open, gift);
        return new GiftRow
        {
            gift = gift,
            giftPanel = open,
            progress = open.Bar(new Rect(70, 38, 118, 8)),
            giftQuestLabel = open.Label(new Rect(192, 32, 46, 20), Theme.Number.Sized(14).In(Theme.Soft).Right),
            receiveRewardButton = tile.Claim(name, ClaimPlace, screen.On(claim)),
        };
    }

    /// <summary>
    /// The card and its claim button run the same handler, so a press on either counts. Here
    /// giftPanel is the card itself, not an inner panel as in RaceRow, so hiding it would take the
    /// button along. The progress bar and the quest label are not set for these rows.
    /// </summary>
    private static GiftRow LinkRow(MenuScreen<GiftMenu> screen, Panel page, int index)
    {
        var (gift, name, hint, icon, handler) = LinkGifts[index];
        var press = screen.On(handler);
        var card = page.Card(name, Widgets.Cell(index, Columns, FirstLinkGift), press);
        Describe(card, name, icon);
        Price(card, gift);
        card.Label(new Rect(70, 32, 160, 18), Theme.Note, hint);
        card.Icon(222, 12, 16, "link", Theme.AccentLight);
        return new GiftRow { gift = gift, giftPanel = card, receiveRewardButton = card.Claim(name, ClaimPlace, press) };
    }

    private static void Describe(Control tile, string name, string icon)
    {
        tile.Icon(10, 22, 50, icon);
        tile.Label(new Rect(70, 9, 148, 22), Theme.Heading.Sized(16), name);
    }

    /// <summary>
    /// The amount ends at x 140, just short of the claim button, which starts at 142 in ClaimPlace.
    /// </summary>
    private static void Price(Control tile, Gift gift) => tile.Amount(new Rect(70, 61, 70, 20), "coin", $"{gift.Coins:n0}");

    /// <summary>A page without an address gets no button.</summary>
    private static void AddStorePages(MenuScreen<GiftMenu> screen, Panel page)
    {
        // Numbering after the filter means that a skipped page leaves no gap. Buttons fill from
        // the right at x 664, 548 and 432; if the second page has no address, the third moves up
        // to 548. The setting must not be null, or reading its length throws.
        foreach (var (index, link) in StorePages.Where(link => Config.Get(link.Setting).Length > 0).Index())
        {
            var open = screen.On(link.Open);
            page.Button(new Rect(664 - index * 116, 58, 116, 34), link.Caption, open, Theme.Secondary.Sized(14), "link");
        }
    }
}
