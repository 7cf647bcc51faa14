/*
 * Builds the events scene: a scrolling row of event cards, a dialog that shows an event's prizes
 * and offers the race, and a dialog for collecting a prize. Build creates them and gives them to
 * an EventMenu; the texts that depend on the event are left empty here. Cards and prize dialog
 * share Poster, which draws the track picture, the title and the prize rows in the places it is
 * given. Handlers in the dialogs go through the menu's own fields, so those must be set before a
 * click.
 */
using Dromoria.Content.Tracks;
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;

namespace Dromoria.Content.Screens;

/// <summary>The scene of the timed events, with its prize and claim dialogs.</summary>
internal static class EventScreen
{
    private const string Hint = "Finish in the top three, then claim your prize when the event ends.";
    private const int Places = 3;

    // Three cards leave room for the edge of a fourth, which shows that the list goes on.
    private static readonly Rect FirstCard = new(10, 10, 238, 364);

    public static void Build()
    {
        var screen = new MenuScreen<EventMenu>("Events", "highway", m => m.back());
        screen.Body.Label(new Rect(20, 54, 760, 24), Theme.Body.Centered.Shadowed, Hint);
        var list = screen.Body.Scroll(new Rect(23, 78, 777, 388));
        screen.Run(new EventMenu
        {
            audioSource = screen.Music,
            click = screen.Click,
            eventButtonList = [.. Enumerable.Range(0, EventProfile.NUMBER_EVENT).Select(index => Card(list, index))],
            eventPrizeMenu = screen.Owner.Add(PrizeDialog(screen)),
            eventDialog = ClaimDialog(screen),
        });
    }

    private static EventMenuButton Card(ScrollPanel list, int index)
    {
        // Using the number of events as the column count keeps the cards in one row. The fourth
        // starts at 10 + 3 * (238 + 10) = 754 in a list 777 wide, so 23 units of it show.
        var place = Widgets.Cell(index, EventProfile.NUMBER_EVENT, FirstCard, gap: 10);
        // Created without a click action because the script that handles the click needs the card
        // first; the action is set once the script exists.
        var card = list.Card($"Event {index + 1}", place, click: null).Hidden();
        var poster = Poster(card, picture: new Rect(4, 4, 230, 190), prizes: new Rect(12, 204, 214, 30));
        card.Icon(14, 326, 20, "clock", Theme.AccentLight);
        var claim = card.Panel(new Rect(142, 320, 86, 32), Theme.Primary.Normal);
        claim.Label(claim.Area, Theme.Heading.Sized(15).Centered.Shadowed, "Claim");
        claim.Pulse().Play();
        var script = new EventMenuButton
        {
            eventButton = card,
            poster = poster,
            eventTime = card.Label(new Rect(40, 322, 186, 28), Theme.Number.Sized(17)),
            orderLabel = card.Label(new Rect(124, 8, 100, 44), Theme.Number.Sized(36).Right.Shadowed.In(Theme.Gold)),
            claimRewardLabel = claim,
        };
        card.Click = script.raceEvent;
        return script;
    }

    private static EventPoster Poster(Control parent, Rect picture, Rect prizes)
    {
        var map = parent.Picture(picture, fit: PictureFit.Cover);
        // Shade and title are placed from the bottom edge, so they fit both picture sizes. At a
        // height of 190 the shade starts at 110 and the title at 152.
        map.Panel(new Rect(0, picture.Height - 80, picture.Width, 80), Shades.Floor);
        return new EventPoster
        {
            pictureOf = TrackPreviews.Of,
            mapSprite = map,
            eventTitle = map.Label(new Rect(10, picture.Height - 38, picture.Width - 20, 32), Theme.Title.Sized(20)),
            prizeLabel = [.. Enumerable.Range(0, Places).Select(index => Prize(parent, prizes, index + 1))],
        };
    }

    /// <summary>
    /// The place counts from 1, as the caption and the medal icon need, while Cell counts from 0.
    /// On an event card the rows are 30 high with gaps of 6, so they start at 204, 240 and 276 and
    /// end at 306, above the claim panel at 320.
    /// </summary>
    private static Label Prize(Control parent, Rect first, int place)
    {
        var row = parent.Panel(Widgets.Cell(place - 1, 1, first, gap: 6), Theme.Tile);
        // Measured from the row itself, so that one layout serves rows 30 and 43 high. At 30 the
        // middle is 15 and the medal starts at 2.
        var (width, middle) = (row.Bounds.Width, row.Bounds.Height / 2);
        row.Icon(6, middle - 13, 26, $"medal-{place}");
        row.Label(new Rect(38, middle - 10, 80, 20), Theme.Caption.Sized(12), $"Place {place}");
        return row.Amount(new Rect(width - 80, middle - 11, 76, 22), "coin");
    }

    /// <summary>
    /// Build also adds the result to screen.Owner, which it does not do for the claim dialog. The
    /// same quit handler serves the dialog's close action and the "Not now" button, so both ways
    /// out act alike.
    /// </summary>
    private static EventPrizeMenu PrizeDialog(MenuScreen<EventMenu> screen)
    {
        var quit = screen.On(m => m.eventPrizeMenu.quit());
        var dialog = screen.Root.Dialog("Event prizes", 620, 340, quit);
        var window = dialog.Window;
        window.Icon(388, 214, 18, "flag", Theme.AccentLight);
        window.Label(new Rect(412, 212, 190, 22), Theme.Body, $"Classic, {EventMenu.Laps} laps, {EventMenu.Racers} cars");
        window.Icon(388, 240, 18, "clock", Theme.AccentLight);
        dialog.Buttons(("Not now", quit), ("Race", screen.On(m => m.eventPrizeMenu.race())));
        var prizes = new Rect(384, Dialogs.ContentTop, 212, 43);
        return new EventPrizeMenu
        {
            eventPrizeDialog = dialog,
            poster = Poster(window, picture: new Rect(24, Dialogs.ContentTop, 346, 204), prizes),
            eventTime = window.Label(new Rect(412, 238, 190, 22), Theme.Number.Sized(16)),
        };
    }

    /// <summary>
    /// No close action is passed, so the dialog offers just Collect. The rays and the trophy are
    /// added before the message and lie beneath it.
    /// </summary>
    private static EventDialog ClaimDialog(MenuScreen<EventMenu> screen)
    {
        var dialog = screen.Root.Dialog("Event completed", 440, 310, close: null);
        dialog.Window.Sunburst(new Vector2(220, 124), 200, Theme.Gold);
        dialog.Window.Icon(165, 68, 110, "trophy");
        dialog.Buttons(("Collect", screen.On(m => m.eventDialog.claimReward())));
        return new EventDialog
        {
            dialog = dialog,
            dialogMessage = dialog.Window.Label(new Rect(24, 202, 392, 30), Theme.Number.Sized(20).Centered),
        };
    }
}
