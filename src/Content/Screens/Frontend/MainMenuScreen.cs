/*
 * Lays out the main menu and wires it to a MainMenu script. Build creates an instance whose screen
 * field is shared by the helper methods, and Assemble calls them in turn to add the map, banners,
 * buttons and dialogs. The click handlers made with screen.On are handed out before the script
 * exists; screen.Run supplies it near the end, together with the controls it drives. The settings
 * panel is created early, because the script and the store links need it, and gets its rows last.
 */
using Dromoria.Content.Cars;
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;
using Dromoria.Wire;

namespace Dromoria.Content.Screens;

/// <summary>
/// The main menu: the ways to race on the left, banners on the right and the rest along the foot, around the career map.
/// </summary>
internal sealed class MainMenuScreen
{
    private const float BannerWidth = 184, BannerHeight = 104;

    private static readonly ButtonStyle Way = Theme.Choice with { Text = Theme.Heading.Sized(17) };
    private static readonly ButtonStyle Foot = Theme.Choice.Sized(13);
    /// <summary>
    /// Spans 78 to 100 in a banner, inside the lower shade that Banner draws from 66 to 102, so the
    /// caption stays readable over a bright picture.
    /// </summary>
    private static readonly Rect CaptionArea = new(10, 78, 164, 22);
    private static readonly TextStyle Caption = Theme.Heading.Sized(14).Shadowed;
    private static readonly TextStyle CountDown = Theme.Number.Sized(12).In(Theme.Gold).Right.Shadowed;
    private static readonly Shape Poster = new() { Fill = Theme.Accent.WithAlpha(0.3f), FillTo = Theme.Accent.WithAlpha(0) };
    /// <summary>
    /// The two halves of the sweeping sheen. One climbs from clear to 0.2 white and the other falls
    /// back from 0.2, so they must keep the same peak or a seam shows where they meet.
    /// </summary>
    private static readonly Shape SheenRise = new() { Fill = Theme.White(0), FillTo = Theme.White(0.2f), Horizontal = true };
    private static readonly Shape SheenFall = SheenRise with { Fill = Theme.White(0.2f), FillTo = Theme.White(0) };

    private readonly MenuScreen<MainMenu> screen = new(title: null, backdrop: null, back: null);

    public static void Build() => new MainMenuScreen().Assemble();

    /// <summary>
    /// Builds the page for one offer slot: the slot number becomes a car id, the id a car, and the
    /// car gives the picture and the name. The pages lie on top of one another in the same banner,
    /// so each starts hidden.
    /// </summary>
    private static Panel OfferedCar(Control banner, int slot)
    {
        var car = GameData.getCarName(OfferProfile.convertIntToCarID(slot));
        var page = banner.Panel().Hidden();
        page.Picture(new Rect(8, 12, 168, 84), CarPictures.Of(car));
        page.Label(CaptionArea, Caption, CarModels.Of(car).Name);
        return page;
    }

    private void Assemble()
    {
        var body = screen.Body;
        var career = CareerMap.Build(body, screen.Owner, screen.Sound);
        var title = body.Card("Title", new Rect(10, 284, 180, 138), screen.On(menu => menu.titleOnClick()));
        var events = Banner("Events", 58, menu => menu.eventOnClick());
        // This tint and icon go in before the track pictures, which are added hidden to the same
        // panel further down. They are therefore what the card shows until a track picture is made
        // visible over them.
        events.Art.Panel(events.Art.Area, Poster);
        events.Art.Icon(62, 22, 56, "event");
        var offer = Banner("Offer", 170, menu => menu.offerOnClick());
        var ways = AddWays();
        var foot = AddFoot();
        // Must exist before AddStoreLinks and the script below, which both take it. It stays
        // hidden and without its rows until SettingsPane.Build fills it.
        var settings = body.Panel(new Rect(200, 56, 590, 366), Theme.Window).Hidden();
        var register = AddNameDialog();
        var quit = screen.Root.Question(
            "Quit", screen.On(menu => menu.confirmQuit()), screen.On(menu => menu.cancelQuit()),
            "Do you want to leave the game?");
        // Opens the dialog directly, without going through the script. Only the two answers in the
        // dialog reach MainMenu.
        body.IconButton("Quit", new Rect(738, 432, 54, 38), "quit", quit.Dialog.Show);
        AddStoreLinks(quit.Dialog, settings);

        // The initialisers run from top to bottom and many of them add controls, so their order is
        // also the drawing order: the sheen must come after the track pictures to pass over them.
        // The arrays are matched by position. mapEvent follows RacePictures.Tracks, and offerImage
        // has one page for each slot from 0 to NUMBER_OFFER - 1. The foot buttons are looked up by
        // caption, so a renamed caption must be changed here too or the lookup throws.
        screen.Run(new MainMenu
        {
            sound = screen.Sound,
            careerPanel = career,
            SettingDialog = settings,
            ConfirmDialog = quit.Dialog,
            RegisterModeDialog = register.Dialog,
            txtName = register.Box,
            checkNameDialog = screen.Root.Notice(
                "Name needed", screen.On(menu => menu.closeCheckNameDialog()), "Please enter a name of your own.").Dialog,
            btnCarrer = ways.Career,
            vashtornEventIcon = ways.Multiplayer.Icon(160, -6, 30, "vashtorn").Hidden(),
            achivementNumber = foot["Achievements"].Badge(),
            questNumber = foot["Quests"].Badge(),
            giftNumber = foot["Gifts"].Badge(),
            btnSetting = foot["Settings"],
            titleImage = TitleBadges.All,
            titleIcon = title.Picture(new Rect(55, 8, 70, 70)),
            titleLabel = title.Label(new Rect(10, 78, 160, 22), Theme.Heading.Sized(16).Centered),
            titleProgress = title.Bar(new Rect(16, 104, 148, 7)),
            titleScore = title.Label(new Rect(10, 114, 160, 18), Theme.Note.Sized(12).Centered),
            mapEvent =
                [.. RacePictures.Tracks.Select(track => events.Art.Picture(events.Art.Area, track, PictureFit.Cover).Hidden())],
            loadingEvent = Sheen(events.Art),
            mapLabel = events.Card.Label(CaptionArea, Caption, "Timed races"),
            eventTime = events.Card.Label(new Rect(90, 8, 86, 18), CountDown),
            offerPanel = offer.Card,
            offerImage = [.. Enumerable.Range(0, OfferProfile.NUMBER_OFFER).Select(slot => OfferedCar(offer.Card, slot))],
            offerTime = offer.Card.Label(new Rect(90, 8, 86, 18), CountDown),
        });
        // Closing the settings runs the same handler as the Career button, so both ways lead to
        // the career view.
        SettingsPane.Build(settings, screen.Owner, screen.Sound, close: screen.On(menu => menu.singleplayerOnClick()));
    }

    private (Button Career, Button Multiplayer) AddWays()
    {
        (string Caption, string Icon, Action<MainMenu> Click)[] ways =
        [
            ("Career", "career", menu => menu.singleplayerOnClick()),
            ("Quick race", "quick-race", menu => menu.quickRaceOnClick()),
            ("Multiplayer", "multiplayer", menu => menu.multiplayerOnClick()),
            ("Garage", "garage", menu => menu.ShopOnClick()),
        ];
        // One column with a step of 49 + 6.5 = 55.5. The four buttons start at 58, 113.5, 169 and
        // 224.5, and the last ends at 273.5, above the title card at 284.
        Rect Place(int index) => Widgets.Cell(index, 1, new Rect(10, 58, 184, 49), 6.5f);
        var buttons = ways
            .Select((way, i) => screen.Body.Button(Place(i), way.Caption, screen.On(way.Click), Way, way.Icon))
            .ToArray();
        // Picked by position in the table above: 0 is Career and 2 is Multiplayer. Reordering the
        // rows means changing these indexes.
        return (buttons[0], buttons[2]);
    }

    private Dictionary<string, Button> AddFoot()
    {
        List<(string Caption, string Icon, Action<MainMenu> Click)> links =
        [
            ("Achievements", "trophy", menu => menu.achievementOnClick()),
            ("Quests", "quest", menu => menu.questOnClick()),
            ("Gifts", "gift", menu => menu.giftOnClick()),
            ("Rankings", "ranking", menu => menu.rankingOnClick()),
            ("Settings", "gear", menu => menu.optionOnClick()),
        ];
        if (MainMenu.StorePage.Length > 0)
        {
            // Inserting at Count - 1 puts the link before the last entry, so Settings stays at the
            // right end.
            links.Insert(links.Count - 1, ("More games", "link", menu => menu.moreGamesOnClick()));
        }

        const float overlap = 3;
        // The buttons share 730 units whatever their number, and each is 3 wider than its share so
        // that neighbours overlap. With five links a button is 146 + 3 = 149 wide and the step is
        // 146. The last one ends at 8 + 730 + 3 = 741, which overlaps the Quit button at 738 by
        // the same 3.
        var first = new Rect(8, 432, 730f / links.Count + overlap, 38);
        Rect Place(int index) => Widgets.Cell(index, links.Count, first, -overlap);
        // Keyed by button name, which Assemble looks up by caption. Two links with the same
        // caption would make ToDictionary throw.
        return links
            .Select((link, i) => screen.Body.Button(Place(i), link.Caption, screen.On(link.Click), Foot, link.Icon))
            .ToDictionary(button => button.Name);
    }

    /// <summary>
    /// Adds a store button to the quit dialog and one to the settings, each with a handler of its
    /// own. Nothing is added when StorePage is empty, the same test that AddFoot uses. The settings
    /// button ends at 262 + 136 = 398, where SettingsPane places Feedback.
    /// </summary>
    private void AddStoreLinks(Dialog quit, Panel settings)
    {
        if (MainMenu.StorePage.Length > 0)
        {
            var style = Theme.Secondary.Sized(13);
            quit.Window.Button(new Rect(248, 14, 136, 32), "More games", screen.On(menu => menu.moreGames_1()), style, "link");
            settings.Button(new Rect(262, 13, 136, 32), "More games", screen.On(menu => menu.moreGames_2()), style, "link");
        }
    }

    /// <summary>
    /// While the menu waits to fill the events card, a sheen sweeps across it, as over a card about to be dealt, in place
    /// of a spinner that would make the menu look unfinished.
    /// </summary>
    private static Panel Sheen(Panel art)
    {
        const float width = 70;
        var sheen = art.Panel(art.Area);
        sheen.Clips = true;
        // The band starts one full width to the left of the clipped panel, out of sight.
        var band = sheen.Panel(new Rect(-width, 0, width, art.Area.Height));
        band.Panel(new Rect(0, 0, width / 2, art.Area.Height), SheenRise);
        band.Panel(new Rect(width / 2, 0, width / 2, art.Area.Height), SheenFall);
        void Sweep(float x) => band.Offset = new Vector2(x, 0);
        // The art is 184 - 4 = 180 wide, so the offset runs to 250 and brings the band's left edge
        // from -70 to 180, just past the right side. It is hidden at both ends, so the jump back
        // on each loop is not seen.
        new FloatTween(band, Sweep) { To = art.Area.Width + width, Seconds = 1.5f, Loops = true, Ease = Easing.Linear }.Play();
        return sheen;
    }

    /// <summary>A card with a tag in its corner. Its pictures go on <c>Art</c>, which lies beneath the tag.</summary>
    private (Button Card, Panel Art) Banner(string name, float y, Action<MainMenu> click)
    {
        var card = screen.Body.Card(name, new Rect(606, y, BannerWidth, BannerHeight), screen.On(click));
        // Added before the shades and the tag, so whatever callers put on it later still lies
        // beneath them. The inset of 2 leaves the card's edge free.
        var art = card.Panel(card.Area.Inset(2));
        card.Panel(new Rect(2, 2, BannerWidth - 4, 44), Shades.Ceiling);
        card.Panel(new Rect(2, BannerHeight - 38, BannerWidth - 4, 36), Shades.Floor);
        var tag = card.Panel(new Rect(7, 8, 66, 18), Theme.Hot);
        tag.Label(tag.Area.Inset(6, 0), Theme.Heading.Sized(12).Centered, name);
        return (card, art);
    }

    private (Dialog Dialog, TextBox Box) AddNameDialog()
    {
        var register = screen.On(menu => menu.RegisterOnClick());
        // There is no close action here: the name goes in through the Start button or the box's
        // Submit, and both run the same handler.
        var dialog = screen.Root.Dialog("Welcome, driver", 440, 232, close: null);
        dialog.Window.Label(
            new Rect(24, Dialogs.ContentTop - 4, 392, 24), Theme.Body.In(Theme.Soft), "What should your rivals call you?");
        var box = dialog.Window.Add(
            new TextBox
            {
                Name = "Name",
                Bounds = new Rect(24, 94, 392, 46),
                Hint = "Player name",
                Submit = register,
                MaxLength = Protocol.MaxNameLength,
            });
        box.Focus();
        dialog.Buttons(("Start", register));
        return (dialog, box);
    }
}
