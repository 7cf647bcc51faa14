/*
 * Draws the totals of the race in six rows beside the reward and the score, with buttons to
 * continue or restart. One distance, travelled, drives all the movement: each row and the stars
 * work out their place from it and stop at their own limit. render draws first and then moves the
 * distance on, so the first frame shows everything at its start. The last row stops last, and its
 * arrival ends the animation and the rolling numbers.
 */
using System.Runtime.CompilerServices;
using Dromoria.Core;
using Dromoria.Engine.Ui;

namespace Dromoria.Race;

/// <summary>The second result panel: the race's totals slide in while the reward and the score roll.</summary>
public sealed class GameOverMenu : ResultMenu
{
    /// <summary>
    /// Row 0 has 75 units to go, row 5 has 200, and the stars have 118 from -20 to StarTop.
    /// </summary>
    private const float RowEnd = 600, FirstRowStart = 675, RowStagger = 25, StarStart = -20;
    private const int LastRow = 5, SpeedGain = 10;

    private readonly ImageButton continueButton, restartButton;
    /// <summary>
    /// Speed in units per second. It grows by SpeedGain with each draw until the last row is in.
    /// </summary>
    private int currentAcceleration = 10;

    /// <summary>How far the rows and the stars have moved. They share one speed and stop one by one.</summary>
    private float travelled;

    public GameOverMenu(MenuRenderer menuRenderer, Game game) : base(menuRenderer, game)
    {
        continueButton = Button("Continue", 560, Theme.Primary, menuRenderer.settingNext, continueOnClick);
        restartButton = Button("Restart", 50, Theme.Secondary, menuRenderer.retryUp, restartOnClick);
    }

    public override void render()
    {
        Canvas.Fill(Canvas.Screen, Theme.Scrim.WithAlpha(0.4f));
        // The stars drop in from above the screen and are held at StarTop.
        DrawFrame(IsOnPodium, Math.Min(StarStart + travelled, StarTop));
        DrawHeading(302, "This race");
        DrawTotal(0, menuRenderer.driftIcon, "Drift", $"{Car.TotalDriftTime:0.00} seconds");
        DrawTotal(1, menuRenderer.flyIcon, "Air time", $"{Car.TotalFlyTime:0.00} seconds");
        DrawTotal(2, menuRenderer.nitroIcon, "Nitro picked up", $"{Car.TotalNumberNitroEarned} nitro");
        DrawTotal(3, menuRenderer.coinImage, "Coins picked up", $"{Car.TotalDollarEarned} coins");
        DrawTotal(4, menuRenderer.obstacleIcon, "Obstacles hit", $"{Car.TotalObstacleCollision} obstacles");
        DrawTotal(LastRow, menuRenderer.burnIcon, "Nitro used", $"{Car.TotalNitroUsingDuration:0.00} seconds");
        DrawPrize(Table.Y, "Reward", menuRenderer.coinImage, GameData.reward);
        // The lower box starts at 158 + 131 = 289 and ends at 413, level with the bottom of the
        // table.
        DrawPrize(Table.Y + 131, "Score", menuRenderer.scoreIcon, GameData.score);
        continueButton.draw();
        restartButton.draw();
        calculateGUIAnimation();
    }

    private void continueOnClick() => game.leaveRace();

    private void restartOnClick() => game.restartRace();

    /// <summary>
    /// Row 2 starts at 675 + 50 = 725; after 100 units it is at 625, and from 125 on it rests at
    /// 600.
    /// </summary>
    private float RowLeft(int index) => Math.Max(FirstRowStart + RowStagger * index - travelled, RowEnd);

    private void DrawTotal(int index, Texture icon, string title, DefaultInterpolatedStringHandler total)
    {
        var row = Row(index);
        Canvas.Shape(row, Theme.Tile);
        Canvas.Picture(Cell(row, 298, 27).Inset(0, 3), icon);
        Canvas.Text(Cell(row, 336, 250), title, Theme.Heading.Sized(16).In(Theme.Soft));
        using var scope = Canvas.Save();
        // Row 5 starts at 800, beyond the row's right edge at 770, so the clip hides its total
        // until it slides in.
        Canvas.Clip(row);
        Print(Cell(row, RowLeft(index), 165), Theme.Number, total);
    }

    private void DrawPrize(float y, string title, Texture icon, int amount)
    {
        Canvas.Shape(new Rect(20, y, 252, 124), Theme.Glass);
        Canvas.Text(new Rect(38, y + 14, 200, 24), title, Theme.Heading.In(Theme.Soft));
        Canvas.Picture(new Rect(36, y + 54, 44, 44), icon);
        // Shows a new random four-digit number on each draw until the last row arrives, then the
        // real amount.
        int shown = RowLeft(LastRow) > RowEnd ? Rng.Range(1000, 9999) : amount;
        Print(new Rect(90, y + 48, 168, 56), Theme.Number.Sized(44).In(Theme.Gold), $"{shown}");
    }

    private void calculateGUIAnimation()
    {
        // Stops the clock of the whole panel, since every other part has a shorter way to go.
        if (RowLeft(LastRow) <= RowEnd)
        {
            return;
        }

        travelled += currentAcceleration * GameTime.Step;
        currentAcceleration += SpeedGain;
    }
}
