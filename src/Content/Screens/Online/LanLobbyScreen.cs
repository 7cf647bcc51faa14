/*
 * Builds one scene with three pages stacked in the same body: the choice, the host's page and the
 * guest's page. Only the choice starts visible; the WifiGameMenu script receives all three panels,
 * and the buttons here just call its methods. Those handlers find the script through MenuScreen.On
 * at the time of the click, so the controls can be made before Run installs it. LobbyParts
 * supplies the track chooser, the player rows and the shared positions.
 */
using Dromoria.Engine.Ui;
using Dromoria.Online;

namespace Dromoria.Content.Screens;

/// <summary>The lobby of a local-network game: the choice between hosting and joining, and a page for each.</summary>
internal static class LanLobbyScreen
{
    /// <summary>
    /// The length of this array also sets how many history buttons are made, and button n runs
    /// entry n, so the order must match the script's history. Four rows of 48 from 58 end at 242 in
    /// a window 270 high; a fifth would overrun it.
    /// </summary>
    private static readonly Action<WifiGameMenu>[] Restores =
    [
        menu => menu.restoreIPHistory_1(), menu => menu.restoreIPHistory_2(),
        menu => menu.restoreIPHistory_3(), menu => menu.restoreIPHistory_4(),
    ];

    public static void Build()
    {
        var screen = new MenuScreen<WifiGameMenu>("Local network", "highway", menu => menu.back());
        var (choice, host, guest) = (screen.Body.Panel(), screen.Body.Panel().Hidden(), screen.Body.Panel().Hidden());
        // Offer makes its card without a handler, so the click is attached to the card it returns.
        Offer(choice, 0, "Host a game", "wifi", "Pick the track, give your friends your address, and start the race.")
            .Click = screen.On(menu => menu.openCreateRoomPanel());
        Offer(choice, 1, "Join a game", "multiplayer", "Type the address that your host's screen shows.")
            .Click = screen.On(menu => menu.openJoinRoomPanel());

        // The script gets only the previews here; the arrow buttons are dropped because their
        // handlers are already attached.
        var (previews, _, _) =
            LobbyParts.TrackChooser(host, screen.On(menu => menu.prevMap()), screen.On(menu => menu.nextMap()));
        var details = host.Panel(LobbyParts.Details, Theme.Glass);
        details.Label(new Rect(18, 46, 300, 18), Theme.Caption, "Your address");
        host.Button(LobbyParts.OtherButton, "Close game", screen.On(menu => menu.quitRoom()), Theme.Secondary);
        host.Button(LobbyParts.MainButton, "Race now", screen.On(menu => menu.raceNow()), Theme.Primary, "flag");

        // With a height of 346 the form runs from 62 to 408, covering the space that Side and
        // Details take together on the host's page.
        var form = guest.Panel(LobbyParts.Side with { Height = 346 }, Theme.Glass);
        form.Heading(new Rect(16, 8, 300, 28), "Host's address");
        var address = form.Add(new TextBox { Name = "Address", Bounds = new Rect(18, 48, 278, 44), MaxLength = 64 });
        // Submitting the text box runs the same joinRoom as the "Join" button.
        address.Submit = screen.On(menu => menu.joinRoom());
        form.IconButton("History", new Rect(302, 48, 50, 44), "clock", screen.On(menu => menu.openIPHistory()));
        form.Icon(136, 130, 96, "wifi");
        form.Label(new Rect(30, 240, 308, 70), Theme.Body.In(Theme.Soft).Centered.Wrapped,
            "Once you have joined, the race starts when the host says so.");

        var history = screen.Root.Dialog("Recent addresses", 360, 270, screen.On(menu => menu.closeIPHistory()));
        // The initializer also creates the remaining controls, in the order written. "Join" and
        // "Leave" share one rectangle and neither is hidden here, so which of them shows is up to
        // the script.
        screen.Run(new WifiGameMenu
        {
            audioSource = screen.Music,
            click = screen.Click,
            changeAvatar = LobbyParts.AvatarTable(screen.Owner),
            mapPreview = previews,
            chooseActionPanel = choice,
            createRoomPanel = host,
            joinRoomPanel = guest,
            createPlayerRowList = LobbyParts.PlayerRows(host),
            joinPlayerRowList = LobbyParts.PlayerRows(guest),
            playerName = details.Label(new Rect(18, 10, 230, 28), Theme.Number.Sized(20).Elided),
            playerLevel = details.Amount(new Rect(268, 12, 86, 24), "star"),
            playerIP = details.Label(new Rect(18, 64, 332, 38), Theme.Number.Sized(28).In(Theme.Cyan)).Named("Your address"),
            hostInputField = address,
            joinRoomButton = guest.Button(LobbyParts.MainButton, "Join", screen.On(menu => menu.joinRoom()), Theme.Primary),
            quitRoomButton = guest.Button(LobbyParts.MainButton, "Leave", screen.On(menu => menu.quitRoom()), Theme.Secondary),
            ipHistoryPanel = history,
            ipHistoryList = [.. Enumerable.Range(0, Restores.Length).Select(index => HistoryButton(screen, history, index))],
        });
    }

    /// <summary>
    /// Starts with an empty caption, and so with an empty name too, since Widgets.Button takes the
    /// name from the caption when there is no icon.
    /// </summary>
    private static Button HistoryButton(MenuScreen<WifiGameMenu> screen, Dialog history, int index)
    {
        var bounds = new Rect(24, Dialogs.ContentTop + index * 48, 312, 40);
        return history.Window.Button(bounds, "", screen.On(Restores[index]), Theme.Secondary);
    }

    /// <summary>
    /// The two cards start at 112 and 412, a step of 276 + 24.
    /// </summary>
    private static Button Offer(Panel parent, int index, string name, string icon, string text)
    {
        var card = parent.Card(name, Widgets.Cell(index, 2, new Rect(112, 110, 276, 300), 24), click: null);
        card.Icon(74, 30, 128, icon);
        card.Label(new Rect(14, 176, 248, 34), Theme.Title.Sized(26).Centered, name);
        card.Label(new Rect(22, 218, 232, 62), Theme.Body.In(Theme.Soft).Centered.Wrapped.Top, text);
        return card;
    }
}
