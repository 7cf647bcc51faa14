/*
 * Runs a local-network lobby as three panels: choose, host or join. Players are entries in
 * wifiUserDataList, keyed by address: the host enters itself once its server has started, a guest
 * announces itself to the host on connecting, and the host resends the list about once a second,
 * which is how guests learn of one another. OnFrame draws the list and, on the host, drives the
 * start that raceNow begins; loadGame then takes the player to the track. Forget empties this
 * state when a room is left or lost.
 */
using Dromoria.Core;
using Dromoria.Engine.Net;
using Dromoria.Engine.Ui;
using Dromoria.Race;
using Dromoria.Wire;

namespace Dromoria.Online;

/// <summary>The lobby of a local-network game: host one, or join one by its address.</summary>
public sealed class WifiGameMenu : BaseMultiplayerGameMenu, ILanListener
{
    /// <summary>The address last typed to join.</summary>
    public static string HOST = "127.0.0.1";

    public required Control chooseActionPanel, createRoomPanel, joinRoomPanel, ipHistoryPanel;
    public required Button[] ipHistoryList;
    public required TextBox hostInputField;
    public required Button joinRoomButton, quitRoomButton;
    public required Label playerName, playerLevel, playerIP;
    public required NetworkPlayerRow[] createPlayerRowList, joinPlayerRowList;

    /// <summary>
    /// The list can hold one entry more than this: addCompactUserData still adds at a count of 5,
    /// which makes six with the host's own.
    /// </summary>
    private const int MaxConnections = 5;
    private const int TrackPrefix = 1;
    private const float BroadcastSeconds = 1;

    private readonly List<CompactWifiUserData> wifiUserDataList = [];
    private float lastUpdate;

    public static int PORT => Network.LanPort;

    protected override LanSession Net => Network.Lan;

    protected override (string GameData, string CarID, string Roster) Calls => ("initGameData", "initCarID", "syncPlayerData");

    /// <summary>
    /// Built anew at each read, so it carries the car, name and address of that moment.
    /// </summary>
    private CompactWifiUserData OwnEntry => new()
    {
        carID = User.SelectedCar,
        name = Protocol.ClipName(User.PlayerName),
        facebookID = User.FacebookID,
        ip = Net.LocalAddress,
        defaultAvatar = User.AvatarID,
    };

    public void openCreateRoomPanel()
    {
        ShowPanel(createRoomPanel);
        playerName.Text = User.PlayerName;
        playerLevel.Text = $"{User.getNumberStar()}";
        Net.StartServer(MaxConnections, PORT);
    }

    public void openJoinRoomPanel()
    {
        ShowPanel(joinRoomPanel);
        hostInputField.Text = User.ipHistoryList[0];
    }

    public void joinRoom()
    {
        click.Play();
        // HOST is assigned only while disconnected, because the first test cuts the second short.
        // The history takes an address only if Connect returned true for it.
        if (Net.Type == LanSession.PeerType.Disconnected && Net.Connect(HOST = hostInputField.Text, PORT))
        {
            User.insertIP(HOST);
        }
    }

    public void raceNow()
    {
        click.Play();
        if (serverState == SERVER_STATE.NOT_START && Net.IsHost && Net.Players.Count > 1)
        {
            BeginRace();
        }
    }

    public void quitRoom()
    {
        // ShowPanel plays the click, so it is not played here as in back.
        ShowPanel(chooseActionPanel);
        Net.Disconnect();
        Forget();
    }

    public void back()
    {
        click.Play();
        AutoFade.LoadLevel(ParentScene);
        Net.Disconnect();
    }

    public void openIPHistory()
    {
        click.Play();
        ipHistoryPanel.Show();
        foreach (var (button, address) in ipHistoryList.Zip(User.ipHistoryList))
        {
            button.Text = address;
        }
    }

    public void restoreIPHistory_1() => RestoreAddress(0);

    public void restoreIPHistory_2() => RestoreAddress(1);

    public void restoreIPHistory_3() => RestoreAddress(2);

    public void restoreIPHistory_4() => RestoreAddress(3);

    public void closeIPHistory()
    {
        click.Play();
        ipHistoryPanel.Hide();
    }

    public void OnServerStarted() => addCompactUserData(OwnEntry);

    /// <summary>
    /// A guest does not list itself: its own row appears when the host's next broadcast brings the
    /// entry back.
    /// </summary>
    public void OnConnectedToHost() => Announce(NetSession.To.Host, OwnEntry);

    public void OnDisconnected(DisconnectCause cause) => Forget();

    /// <summary>
    /// The list is not touched here. The removePlayer handler, which takes the call from the host
    /// only, drops the entry with this address.
    /// </summary>
    public void OnPlayerLeft(NetPlayer player) => Net.Call(NetSession.To.Everyone, "removePlayer", player.Address);

    protected override void OnStart()
    {
        // The game of the last race is over, whether or not its other players have left it.
        Net.Disconnect();
        // addPlayer is open to anyone because guests announce themselves with it; removal and
        // loading are the host's alone.
        Open(this, isWifiMode: true)
            .On<int, string, string, string, int>("addPlayer", NetView.From.Anyone, addPlayer)
            .On<string>("removePlayer", NetView.From.Host, (_, ip) => wifiUserDataList.RemoveAll(entry => entry.ip == ip))
            .On<string, int>("loadGame", NetView.From.Host, (_, scene, prefix) => loadGame(scene, prefix));
    }

    protected override void OnFrame()
    {
        if (leaveOnBackKey(ParentScene))
        {
            Net.Disconnect();
        }

        if (createRoomPanel.Visible)
        {
            playerIP.Text = Net.LocalAddress;
            FillRows(createPlayerRowList);
            // Host runs only while this panel is shown, so the broadcasts and the start sequence
            // depend on it staying visible.
            if (Net.IsHost)
            {
                Host();
            }
        }
        else if (joinRoomPanel.Visible)
        {
            joinRoomButton.Visible = Net.Type == LanSession.PeerType.Disconnected;
            quitRoomButton.Visible = !joinRoomButton.Visible;
            FillRows(joinPlayerRowList);
        }
    }

    protected override void OnBackground(bool isInBackground)
    {
        base.OnBackground(isInBackground);
        if (isInBackground)
        {
            // The base has already disconnected; this also empties the list and returns to the
            // first panel, so coming back does not rejoin the room.
            quitRoom();
        }
    }

    protected override void SendLoadGame(string scene) => Net.Call(NetSession.To.Everyone, "loadGame", scene, TrackPrefix);

    private void ShowPanel(Control panel)
    {
        click.Play();
        chooseActionPanel.Visible = createRoomPanel.Visible = joinRoomPanel.Visible = false;
        panel.Show();
    }

    /// <summary>
    /// Reads the button's text, not the profile, so openIPHistory must have filled the buttons
    /// first.
    /// </summary>
    private void RestoreAddress(int index)
    {
        hostInputField.Text = ipHistoryList[index].Text;
        closeIPHistory();
    }

    /// <summary>
    /// Clearing the pictures also frees their limited places in getAvatar, so that players of the
    /// next room can have theirs loaded.
    /// </summary>
    private void Forget()
    {
        wifiUserDataList.Clear();
        facebookAvatarList.Clear();
        (serverState, HasSlot) = (SERVER_STATE.NOT_START, false);
    }

    private void Host()
    {
        // The start advances every frame; only the broadcast below is held to its interval.
        ContinueStart();
        if (GameTime.SceneTime - lastUpdate <= BroadcastSeconds)
        {
            return;
        }

        lastUpdate = GameTime.SceneTime;
        // Sending every entry each time lets a guest who has just joined, or an entry that has
        // changed, catch up without a message of its own.
        wifiUserDataList.ForEach(entry => Announce(NetSession.To.Others, entry));
    }

    private void Announce(NetSession.To audience, CompactWifiUserData entry) =>
        Net.Call(audience, "addPlayer", entry.carID, entry.name ?? "", entry.facebookID ?? "", entry.ip, entry.defaultAvatar);

    private void FillRows(NetworkPlayerRow[] rows)
    {
        // Zip ends at the shorter of the two, so entries beyond the last row are not drawn. With
        // three entries, the rows from index 3 on are cleared below.
        foreach (var (row, entry) in rows.Zip(wifiUserDataList))
        {
            FillRow(row, entry.name ?? "", entry.carID, entry.facebookID ?? "", entry.defaultAvatar, entry.ip == Net.LocalAddress);
        }

        ClearRows(rows, wifiUserDataList.Count);
    }

    /// <summary>A guest is listed under the address it really has, so that it can only ever change its own entry.</summary>
    private void addPlayer(NetPlayer sender, int carID, string name, string facebookID, string ip, int defaultAvatar)
    {
        // One bad index rejects the whole entry, and what the list already had for that player
        // stays.
        if (!IsCar(carID) || defaultAvatar is < 0 or >= UserProfile.NUMBER_AVATAR)
        {
            return;
        }

        // The host passes on other players' entries, so from it the address sent along is the one
        // that counts.
        addCompactUserData(new CompactWifiUserData
        {
            carID = carID,
            name = Protocol.ClipName(name),
            facebookID = Protocol.ClipName(facebookID),
            ip = sender.IsHost ? ip : sender.Address,
            defaultAvatar = defaultAvatar,
        });
    }

    private void addCompactUserData(CompactWifiUserData entry)
    {
        // A known address is replaced in place, so repeated broadcasts add no duplicates and
        // players keep their rows. A new one is dropped when the list is full.
        int known = wifiUserDataList.FindIndex(other => other.ip == entry.ip);
        if (known >= 0)
        {
            wifiUserDataList[known] = entry;
        }
        else if (wifiUserDataList.Count <= MaxConnections)
        {
            wifiUserDataList.Add(entry);
        }
    }

    private void loadGame(string scene, int prefix)
    {
        if (!AcceptLoad(scene))
        {
            return;
        }

        // What follows in this frame would deal another track or slot under the one now loading; the loader lets the
        // track's own calls through once it is there.
        Net.IsDelivering = false;
        (SceneLoader.scene, SceneLoader.prefix, SceneLoader.isLoadMultiplayerScene) = (scene, prefix, true);
        // The track is reached through the loader scene, which is why its path and prefix are
        // stored before this call.
        Scenes.Load(SceneLoader.SceneName);
    }
}
