/*
 * Builds the boost screen: two pages of tiles in a scroll panel that the user cannot scroll,
 * buttons to change page and a Start button. Tile turns an entry of Boosts into a card, a buy
 * button and a price label. Build sorts these into three parallel lists for PowerUpMenu, so one
 * index means the same boost in all of them. Purchases, paging and the start of the race go to
 * methods of that menu.
 */
using Dromoria.Engine.Ui;
using Dromoria.Shop;

namespace Dromoria.Content.Screens;

/// <summary>The pre-race screen: two pages of four boosts, and the button that starts the race.</summary>
internal static class BoostScreen
{
    private const int PerPage = 4;

    /// <summary>
    /// The position is the boost's number: it picks the page and the cell, and it is passed to
    /// PowerUpMenu.PriceOf. Reordering the entries without the menu would show wrong prices. A
    /// ninth entry would need a third page, since 8 / 4 = 2 is beyond the two pages that Build
    /// makes.
    /// </summary>
    private static readonly (string Name, string Icon, string Effect, Action<PowerUpMenu> Buy)[] Boosts =
    [
        ("Double nitro", "double-nitro", "Every drop of nitro you earn counts twice", menu => menu.selectDoubleNitro()),
        ("Double reward", "double-reward", "Twice the coins from this race", menu => menu.selectDoubleReward()),
        ("Full tank", "nitro-full", "Start with your nitro bar full", menu => menu.selectNitroFull()),
        ("Tuning kit", "tuning-kit", "Race with every upgrade at its top level", menu => menu.selectTuningKit()),
        ("Pole position", "start-first", "Start at the front of the grid", menu => menu.selectStartFirst()),
        ("Auto-steer", "auto-steer", "Sit back: the car drives itself", menu => menu.selectAutoSteer()),
        ("Crash shield", "crash-shield", "Hard hits do not shake you or cut your power", menu => menu.selectProtectFromCrash()),
        ("Double score", "double-score", "Twice the score from this race", menu => menu.selectDoubleScore()),
    ];

    public static void Build()
    {
        var screen = new MenuScreen<PowerUpMenu>("Boosts", "highway", menu => menu.back());
        var body = screen.Body;
        body.Heading(new Rect(30, 58, 500, 28), "Get an edge for this one race");
        var scroll = body.Add(new ScrollPanel { Bounds = new Rect(20, 88, PowerUpMenu.PageWidth, 324), UserScrolls = false });
        // Pages lie side by side, one PageWidth apart, so moving the scroll position by that width
        // shows the other page.
        Panel[] pages =
            [.. Enumerable.Range(0, 2).Select(page => scroll.Panel(scroll.Area.Offset(page * PowerUpMenu.PageWidth, 0)))];
        // ToArray builds the tiles once, here. Left lazy, the query would run again for each of
        // the three lists below, and add three sets of controls whose cards, buttons and prices
        // did not belong together.
        var tiles = Boosts.Select((_, boost) => Tile(screen, pages[boost / PerPage], boost)).ToArray();
        body.Button(new Rect(580, 420, 196, 48), "Start", screen.On(menu => menu.play()), Theme.Primary.Sized(24), "play");
        screen.Run(new PowerUpMenu
        {
            powerUp = [.. tiles.Select(tile => tile.Card)],
            powerUpButton = [.. tiles.Select(tile => tile.Buy)],
            powerUpMoneyLabel = [.. tiles.Select(tile => tile.Price)],
            leftButton = body.IconButton("Previous page", new Rect(30, 424, 64, 40), "left",
                screen.On(menu => menu.leftButtonClick())),
            rightButton = body.Button(new Rect(92, 424, 190, 40), "More boosts",
                screen.On(menu => menu.rightButtonClick()), icon: "right"),
            powerUpPanel = pages,
            scrollPanel = scroll,
            scrollTween = new VectorTween(scroll, position => scroll.ScrollPosition = position),
            audioSource = screen.Music,
            click = screen.Click,
        });
    }

    private static (Control Card, Button Buy, Label Price) Tile(MenuScreen<PowerUpMenu> screen, Panel page, int boost)
    {
        var (name, icon, effect, buy) = Boosts[boost];
        // The remainder gives the cell within the page: boost 6 goes to page 6 / 4 = 1, cell 6 % 4
        // = 2. Four tiles of 177.5 with gaps of 10, from x 10, end at 750.
        var bounds = Widgets.Cell(boost % PerPage, PerPage, new Rect(10, 10, 177.5f, 304), 10);
        page.Panel(bounds, Theme.Glass);
        // The glass is a separate panel beneath, so the card needs no surface in its normal state
        // and gains the highlight when disabled. Card and buy button run the same handler.
        var card = page.Card(name, bounds, screen.On(buy), Theme.Card with { Normal = null, Disabled = Theme.Highlight });
        card.Picture(new Rect(27, 16, 124, 124), Art.Get("boosts/" + icon));
        card.Label(new Rect(8, 148, 162, 26), Theme.Heading.Centered, name);
        card.Label(new Rect(14, 178, 150, 58), Theme.Note.Sized(14).Centered.Wrapped.Top.In(Theme.Soft), effect);

        // The button and its price hide the word beneath them until the boost is bought.
        var foot = new Rect(14, 250, 150, 40);
        card.Label(foot, Theme.Heading.Centered.In(Theme.Good), "Ready");
        // With no surface for the disabled state, the button stops covering "Ready" once it is
        // disabled. The price is a child of the button, so it moves and hides with it.
        var button = card.Card($"Buy {name}", foot, screen.On(buy), Theme.Primary with { Disabled = null });
        return (card, button, button.Amount(new Rect(30, 9, 106, 22), "coin", $"{PowerUpMenu.PriceOf(boost):n0}"));
    }
}
