/*
 * Lays out the leaderboards and wires them to a RankingMenu script. Build makes the headings, the
 * tabs and one scrolling list, whose rows are built once by Row and shared by the five tabs. The
 * rows and both notices start hidden, and the script gets them together with the ServerHighscore
 * component. Nothing here loads or sorts scores.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;
using Dromoria.Frontend;

namespace Dromoria.Content.Screens;

/// <summary>The leaderboards: a tab for each over one list of rows.</summary>
internal static class RankingScreen
{
    private const float RowHeight = 40;

    /// <summary>Tinted grey for the player's own row, and clear for the others.</summary>
    private static readonly Shape OwnMark =
        Theme.Highlight with { Fill = Theme.Accent, FillTo = Theme.Accent, Stroke = Color.White, GlowSize = 0 };

    /// <summary>
    /// Each X is measured from the left edge of the list and must be kept in step with the places
    /// in Row. "Driver" at 76, for example, stands over the flag at 76.
    /// </summary>
    private static readonly (string Caption, float X)[] Columns =
        [("Rank", 20), ("Driver", 76), ("Title", 362), ("Stars", 554), ("Score", 700)];

    public static void Build()
    {
        var screen = new MenuScreen<RankingMenu>("Rankings", "city", menu => menu.back());
        var body = screen.Body;
        // The height of 348 holds exactly eight rows: 8 * 40 + 7 * 4.
        var list = body.Scroll(new Rect(20, 124, 768, 348));
        foreach (var (caption, x) in Columns)
        {
            // The headings belong to the body, not the list, so they stay put while the rows
            // scroll. That is why the list's own X is added: "Driver" lands at 20 + 76 = 96.
            body.Label(new Rect(list.Bounds.X + x, 103, 80, 18), Theme.Caption.In(Theme.Soft).Shadowed, caption);
        }

        screen.Run(new RankingMenu
        {
            audioSource = screen.Music,
            click = screen.Click,
            serverHighScore = screen.Owner.Add(new ServerHighscore()),
            tabs = body.Tabs(
                new Rect(20, 58, 760, 38),
                ("My position", screen.On(menu => menu.chooseMyPositionRank())),
                ("This week", screen.On(menu => menu.chooseTopWeekRank())),
                ("This month", screen.On(menu => menu.chooseTopMonthRank())),
                ("All time", screen.On(menu => menu.chooseTopAllTimeRank())),
                ("Vashtorn", screen.On(menu => menu.chooseVashtornRank()))),
            scrollPanel = list,
            myPositionList = [.. Enumerable.Range(0, RankingMenu.VashtornRows).Select(index => Row(list, index))],
            loadingIndicator = Notice(body, "Waiting for the score server", card => card.Spinner(146, 26, 48)),
            emptyNotice = Notice(body, "No scores to show here yet", card => card.Icon(138, 18, 64, "ranking")),
        });
    }

    /// <summary>
    /// Builds a hidden card with a picture over a line of text. Both notices take the same place,
    /// so only one should show at a time. The caller centres its picture in the 340 wide card: the
    /// spinner at 146 + 24 and the icon at 138 + 32 both give 170.
    /// </summary>
    private static Panel Notice(Panel body, string text, Action<Panel> addPicture)
    {
        var card = body.Panel(new Rect(230, 200, 340, 136), Theme.Glass).Hidden();
        addPicture(card);
        card.Label(new Rect(16, 90, 308, 28), Theme.Heading.Sized(16).Centered, text);
        return card;
    }

    private static RankingRow Row(ScrollPanel list, int index)
    {
        // The background is added to this row before the labels and pictures, so the mark for the
        // player's own row lies beneath them.
        var row = list.Row(index, RowHeight, gap: 4).Hidden();
        return new RankingRow
        {
            frame = row,
            background = row.Panel(background: OwnMark),
            posLabel = row.Label(new Rect(8, 0, 56, RowHeight), Theme.Number.Sized(21).In(Theme.Gold).Centered),
            flagIcon = row.Picture(new Rect(76, 9, 33, 22)),
            nameLabel = row.Label(new Rect(120, 0, 230, RowHeight), Theme.Number.Sized(17).Elided),
            titleIcon = row.Picture(new Rect(360, 3, 34, 34)),
            titleLabel = row.Label(new Rect(400, 0, 140, RowHeight), Theme.Body.Sized(14).In(Theme.Soft)),
            starLabel = row.Amount(new Rect(552, 10, 76, 20), "star"),
            scoreLabel = row.Label(new Rect(630, 0, 112, RowHeight), Theme.Number.Right),
            titleImage = TitleBadges.All,
            flagImage = Flags.All,
        };
    }
}
