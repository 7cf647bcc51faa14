using System.Runtime.CompilerServices;
using Dromoria.Engine.Ui;

namespace Dromoria.Race;

/// <summary>Base of the in-race panels, which are drawn afresh every frame in the 800 x 480 screen.</summary>
public abstract class BaseMenu(MenuRenderer menuRenderer, Game game)
{
    protected static readonly TextStyle Figure = Theme.Number.Shadowed;

    protected MenuRenderer menuRenderer { get; } = menuRenderer;

    protected Game game { get; } = game;

    /// <summary>The local player's car.</summary>
    protected CarData Car => game.carManager.carInfo[BaseCarManager.mainPlayerID].carData;

    public abstract void render();

    /// <summary>Draws a text with figures in it without making a string of it.</summary>
    protected static void Print(Rect area, in TextStyle style, DefaultInterpolatedStringHandler text)
    {
        Canvas.Text(area, text.Text, style);
        text.Clear();
    }

    /// <summary>A handler that clicks before it acts.</summary>
    protected Action Clicking(Action handler) => () =>
    {
        game.soundManager.playClick();
        handler();
    };

    protected void DrawStar(Rect area, bool isWon) =>
        Canvas.Picture(area, isWon ? menuRenderer.starImage : menuRenderer.emptyStarImage);
}
