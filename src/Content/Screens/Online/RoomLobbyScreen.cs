/*
 * Builds the waiting room of an internet race from the parts in LobbyParts, then gives the
 * controls to an InternetGameMenu through Run. Unlike the local lobby it has a single page, and
 * the script also receives the arrow buttons along with the previews.
 */
using Dromoria.Engine.Ui;
using Dromoria.Online;

namespace Dromoria.Content.Screens;

/// <summary>The lobby of an internet room.</summary>
internal static class RoomLobbyScreen
{
    public static void Build()
    {
        var screen = new MenuScreen<InternetGameMenu>("Internet race", "highway", menu => menu.quitRoom());
        var body = screen.Body;
        var (previews, previous, next) =
            LobbyParts.TrackChooser(body, screen.On(menu => menu.prevMap()), screen.On(menu => menu.nextMap()));
        var details = body.Panel(LobbyParts.Details, Theme.Glass);
        details.Label(new Rect(18, 64, 80, 34), Theme.Caption.Sized(13), "Stake");
        body.Button(LobbyParts.MainButton, "Leave room", screen.On(menu => menu.quitRoom()), Theme.Secondary, "quit");
        // Leaving has one path: the back button, "Leave room", and this notice's "OK" and cross
        // all call quitRoom.
        var (notice, message) = screen.Root.Notice("Connection", screen.On(menu => menu.quitRoom()));
        // Amount returns the number's label with the coin as its child, so betValue stands for
        // both.
        screen.Run(new InternetGameMenu
        {
            audioSource = screen.Music,
            click = screen.Click,
            changeAvatar = LobbyParts.AvatarTable(screen.Owner),
            mapPreview = previews,
            prevMapButton = previous,
            nextMapButton = next,
            playerRowList = LobbyParts.PlayerRows(body),
            startGameLabel = details.Label(new Rect(18, 12, 332, 44), Theme.Number.Sized(28).In(Theme.AccentLight)),
            betValue = details.Amount(new Rect(84, 66, 240, 30), "coin"),
            noticeDialog = notice,
            messageTextDialog = message,
        });
    }
}
