/*
 * Draws the standings and, in a time trial, the target times beside the player's own. render walks
 * the places in order, asks Standing who holds each one and leaves out a place that has nobody
 * yet. Continue only sets IsNextGUI on MenuRenderer, which then draws GameOverMenu in place of
 * this panel.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Race;

/// <summary>The first result panel: the standings, or in a time trial the time against its targets.</summary>
public sealed class PreGameOverMenu : ResultMenu
{
    private static readonly Rect TipPos = new(20, 420, 560, 50);
    private static readonly Shape OwnRow =
        Theme.Tile with { Fill = Theme.Good.WithAlpha(0.22f), Stroke = Theme.Good.WithAlpha(0.7f) };

    private readonly ImageButton continueButton;
    /// <summary>
    /// Picked once when the panel is built, so the text does not change from draw to draw.
    /// </summary>
    private readonly string tip = SceneLoader.getTip();

    public PreGameOverMenu(MenuRenderer menuRenderer, Game game) : base(menuRenderer, game) =>
        continueButton = Button("Next", 594, Theme.Primary, menuRenderer.settingNext, continueOnClick);

    public override void render()
    {
        // For a single player any podium place wins; in a shared race only rank 1 does.
        DrawFrame(GameData.isSinglePlayer ? IsOnPodium : GameData.rank == 1);
        DrawHeading(298, "Pos");
        DrawHeading(336, "Name");
        DrawHeading(566, "Car");
        for (int place = 0; place < game.carManager.player.Length; place++)
        {
            // In single player an entry of orderInfo can be null, and its row is then left empty.
            if (Standing(place) is { } racer)
            {
                DrawRacer(place, racer);
            }
        }

        // The times take rows 3 to 5, with captions at y 272, where row 2 would lie (263 to 296).
        // The standings of a time trial therefore have room for rows 0 and 1.
        if (GameData.selectedMode == GameData.GAME_MODE.TIME_TRIAL)
        {
            DrawTimes();
        }

        Canvas.Shape(TipPos, Theme.Glass);
        Canvas.Text(TipPos.Inset(14, 4), tip, Theme.Body.Centered.Wrapped.In(Theme.Soft));
        continueButton.draw();
    }

    /// <summary>
    /// Takes effect the next time MenuRenderer chooses a result panel.
    /// </summary>
    private void continueOnClick() => menuRenderer.IsNextGUI = true;

    private void DrawRacer(int place, OrderInfo racer)
    {
        var row = Row(place);
        // Compares ids rather than places, so the player's row is marked wherever it stands.
        bool isOwn = racer.id == BaseCarManager.mainPlayerID;
        var colour = isOwn ? Theme.Good : Theme.Bright;
        Canvas.Shape(row, isOwn ? OwnRow : Theme.Tile);
        // The number of medal pictures sets how many places get one; later places show their
        // number, counted from 1.
        if (place < menuRenderer.medals.Length)
        {
            Canvas.Picture(Cell(row, 295, 29).Inset(0, 2), menuRenderer.medals[place]);
        }
        else
        {
            Print(Cell(row, 296, 26), Theme.Number.Sized(20).Centered.In(Theme.Muted), $"{place + 1}");
        }

        var car = GameData.getCarName(racer.carID);
        Canvas.Picture(Cell(row, 494, 66), isOwn ? menuRenderer.ownCarPicture(car) : menuRenderer.carPicture(car));
        Canvas.Text(Cell(row, 336, 156), racer.playerName, Theme.Number.Sized(17).Elided.In(colour));
        Canvas.Text(Cell(row, 566, 198), CarNames.Of(racer.carID), Theme.Body.Sized(14).In(colour));
    }

    private static void DrawTarget(int index, string place, float seconds, Color colour)
    {
        // Cut to 190, from x 290 to 480, which leaves the right of the table to the player's time.
        var row = Row(index) with { Width = 190 };
        Canvas.Shape(row, Theme.Tile);
        Canvas.Text(Cell(row, 302, 60), place, Theme.Heading.In(Theme.Muted));
        Print(Cell(row, 370, 96), Theme.Number.Sized(24).Right.In(colour), $"{seconds}");
    }

    /// <summary>A shared race goes on behind the panel, so its order is the live one.</summary>
    private OrderInfo? Standing(int place)
    {
        var manager = game.carManager;
        // The id found here indexes playerName and is used only for a shared race. The lookup runs
        // in both cases, so carDistance needs an entry for each place.
        int id = manager.carDistance[place].ID;
        return GameData.isSinglePlayer
            ? manager.orderInfo[place]
            : new OrderInfo(id, manager.getCarID(id), BaseCarManager.playerName[id]);
    }

    private void DrawTimes()
    {
        Canvas.Text(new Rect(298, 272, 180, 22), "Target seconds", Theme.Caption);
        DrawTarget(3, "1st", GameData.durationFirst, Theme.Bright);
        DrawTarget(4, "2nd", GameData.durationSecond, Theme.Good);
        DrawTarget(5, "3rd", GameData.durationThird, Theme.Gold);

        // The height of 105 is that of the three target rows: two steps of 36 and a last row of
        // 33.
        var box = new Rect(490, Row(3).Y, 280, 105);
        Canvas.Text(new Rect(498, 272, 180, 22), "Your time", Theme.Caption);
        Canvas.Shape(box, Theme.Well);
        var clock = Theme.Number.Sized(50).Centered.In(Theme.Good);
        var (minutes, wholeSeconds, thousandths) = Clock(game.StateTime);
        Print(box.Inset(12, 0), clock, $"{minutes:00}:{wholeSeconds:00}.{thousandths:000}");
    }

    /// <summary>
    /// Minutes, seconds and thousandths, each cut off rather than rounded: rounded, the thousandths of 59.9996 s would
    /// read 1000.
    /// </summary>
    public static (int Minutes, int Seconds, int Thousandths) Clock(float seconds)
    {
        // The cast drops the fraction: 83.25 gives 83, and then 1 minute, 23 seconds and 250
        // thousandths. Minutes are not carried into hours, so 3600 gives 60 minutes.
        int whole = (int)seconds;
        return (whole / 60, whole % 60, (int)((seconds - whole) * 1000));
    }
}
