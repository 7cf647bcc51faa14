/*
 * Draws the waiting list of a shared race: one row per entry of BaseCarManager.carID, under a
 * heading and above a footer. MenuRenderer calls render for as long as the game state is INIT.
 * Nothing is kept between draws, so a racer who finishes loading shows on the next one.
 */
using Dromoria.Core;
using Dromoria.Engine.Net;
using Dromoria.Engine.Ui;

namespace Dromoria.Race;

/// <summary>The racers of a shared race, listed while it waits for all of them to load.</summary>
public sealed class MultiplayerListMenu(MenuRenderer menuRenderer, Game game) : BaseMenu(menuRenderer, game)
{
    /// <summary>
    /// The column places serve both the heading and the rows; a row is the same rectangles moved
    /// down.
    /// </summary>
    private static readonly Rect IdPos = new(50, 20, 100, 44), NamePos = new(150, 20, 190, 44);
    private static readonly Rect CarPos = new(350, 20, 240, 44), StatusPos = new(600, 20, 150, 44);
    private static readonly Rect FootPos = new(0, 420, 800, 60);

    public override void render()
    {
        // INIT also occurs before a race for one player, who has nobody to wait for.
        if (GameData.isSinglePlayer)
        {
            return;
        }

        // The LAN and the online rooms each keep their own host flag, so the mode decides which
        // one to ask.
        bool isHost = GameData.isWifiMode ? Network.Lan.IsHost : Network.Rooms.IsHost;
        var heading = Theme.Heading.In(Theme.Good);
        Canvas.Fill(Canvas.Screen, Theme.Scrim.WithAlpha(0.5f));
        Canvas.Text(IdPos, "ID", heading);
        Canvas.Text(NamePos, "Name", heading);
        Canvas.Text(CarPos, "Car", heading);
        if (isHost && GameData.isWifiMode)
        {
            Canvas.Text(StatusPos, "Status", heading);
        }

        // The slot also indexes playerName, so that array must be at least as long as carID.
        for (int slot = 0; slot < BaseCarManager.carID.Length; slot++)
        {
            DrawRacer(slot, isHost);
        }

        Canvas.Fill(FootPos, Theme.Ink.WithAlpha(0.88f));
        Canvas.Fill(FootPos with { Height = 1.5f }, Theme.Accent);
        Canvas.Text(FootPos, "Waiting for all racers", Theme.Title.Sized(24).Centered);
    }

    private void DrawRacer(int slot, bool showsStatus)
    {
        using var scope = Canvas.Save();
        // Slot 0 lands 50 below the heading, at y 70. Slot 6 ends at 20 + 350 + 44 = 414, just
        // above the footer at 420, so seven rows fit.
        Canvas.Translate(new Vector2(0, 50 * (slot + 1)));
        Canvas.Shape(new Rect(30, IdPos.Y, 740, IdPos.Height), Theme.SlantedGlass);
        Print(IdPos, Theme.Number.In(Theme.Gold), $"{slot + 1}");
        Canvas.Text(NamePos, BaseCarManager.playerName[slot], Theme.Number.Elided);
        var car = GameData.getCarName(BaseCarManager.carID[slot]);
        // The player's own car comes from a separate source, so that it shows in its own paint.
        var picture = slot == BaseCarManager.mainPlayerID ? menuRenderer.ownCarPicture(car) : menuRenderer.carPicture(car);
        Canvas.Picture(CarPos with { Width = 88 }, picture);
        Canvas.Text(CarPos with { X = CarPos.X + 94, Width = 146 }, CarNames.Of(BaseCarManager.carID[slot]), Theme.Body);
        bool isLoaded = BaseCarManager.isFinishedLoading.At(slot, false);
        if (showsStatus)
        {
            Canvas.Text(StatusPos, isLoaded ? "Connected" : "Waiting", Theme.Body.In(isLoaded ? Theme.Good : Theme.Muted));
        }
    }
}
