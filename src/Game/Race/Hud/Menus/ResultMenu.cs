/*
 * Supplies the banner, the table frame and the placing helpers for GameOverMenu and
 * PreGameOverMenu. A subclass calls DrawFrame first in its table drawing, then fills the table
 * through Row and Cell, and makes its buttons with Button. Everything is laid out in fixed units.
 */
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Race;

/// <summary>What the two result panels share: a banner with the verdict, the stars and the side missions, over a table.</summary>
public abstract class ResultMenu(MenuRenderer menuRenderer, Game game) : BaseMenu(menuRenderer, game)
{
    protected const float StarTop = 98;

    /// <summary>The table keeps to the right, so that the finish tour shows beside it.</summary>
    protected static readonly Rect Table = new(280, 158, 500, 255);

    private static readonly Rect Banner = new(0, 85, 800, 67);
    private static readonly Shape Lost = Theme.Hot with { Fill = Color.Hex(0x56627A), FillTo = Theme.Steel };

    /// <summary>
    /// The mission texts are read at construction, so the level must be set by then; whether each
    /// is met is read at every draw.
    /// </summary>
    private readonly string firstMission = MissionDescription.getFirstMission(GameData.level);
    private readonly string secondMission = MissionDescription.getSecondMission(GameData.level);

    protected static bool IsOnPodium => GameData.rank <= Game.LastPodiumPlace;

    /// <summary>
    /// Rows are 33 high and 36 apart. Row 5 runs from 371 to 404 and the table ends at 413, so six
    /// rows, 0 to 5, fit.
    /// </summary>
    protected static Rect Row(int index) => new(Table.X + 10, 191 + 36 * index, Table.Width - 20, 33);

    /// <summary>
    /// The x is a place in the layout, not an offset from the row; only y and height come from the
    /// row.
    /// </summary>
    protected static Rect Cell(Rect row, float x, float width) => row with { X = x, Width = width };

    protected static void DrawHeading(float x, string text) => Canvas.Text(new Rect(x, 165, 200, 22), text, Theme.Caption);

    /// <summary>
    /// A caller can pass a changing starTop to make the won stars move; the empty ones stay at
    /// StarTop.
    /// </summary>
    protected void DrawFrame(bool isWin, float starTop = StarTop)
    {
        Canvas.Fill(Banner, Theme.Ink.WithAlpha(0.88f));
        Canvas.Fill(Banner with { Y = Banner.Bottom, Height = 1.5f }, Theme.Accent);
        Canvas.Shape(Table, Theme.Glass);

        var verdict = new Rect(30, 95, 210, 47);
        Canvas.Shape(verdict, isWin ? Theme.Hot : Lost);
        Canvas.Text(verdict.Inset(14, 0), isWin ? "You win" : "You lose", Theme.Title.Sized(32).Centered);
        for (int star = 0; star < Game.LastPodiumPlace; star++)
        {
            var place = new Rect(274 + 47 * star, StarTop, 42, 42);
            // The empty star is drawn for every place, so its slot shows while the won star is
            // still on its way.
            DrawStar(place, isWon: false);
            if (star < CareerProgress.StarsFor(GameData.rank))
            {
                DrawStar(place with { Y = starTop }, isWon: true);
            }
        }

        // Without this test, a shared race or a negative level would show mission lines that do
        // not belong to it.
        if (GameData.isSinglePlayer && GameData.level >= 0)
        {
            DrawMission(94, firstMission, GameData.FirstMission);
            DrawMission(121, secondMission, GameData.SecondMission);
        }
    }

    /// <summary>
    /// The buttons stand at y 420, 7 units below the table, and the caption serves as both name and
    /// label.
    /// </summary>
    protected ImageButton Button(string caption, float x, ButtonStyle style, Texture icon, Action handler) =>
        new(caption, new Rect(x, 420, 190, 50), new ButtonFace(style.Sized(20), caption, icon)) { onClick = Clicking(handler) };

    private void DrawMission(float y, string text, bool isMet)
    {
        DrawStar(new Rect(498, y, 21, 21), isMet);
        Canvas.Text(new Rect(525, y, 260, 22), text, Theme.Body.Sized(16).In(isMet ? Theme.Bright : Theme.Muted));
    }
}
