using Dromoria.Core;
using Dromoria.Engine.Net;
using Dromoria.Engine.Ui;
using Dromoria.Race;

namespace Dromoria.Online;

/// <summary>
/// The lobby of an internet room. It waits for players, and gives one who stays alone a race against the
/// computer.
/// </summary>
public sealed partial class InternetGameMenu : BaseMultiplayerGameMenu
{
    public const string SceneName = "InternetGameMenu";

    public required NetworkPlayerRow[] playerRowList;
    public required Label startGameLabel, betValue, messageTextDialog;
    public required Control nextMapButton, prevMapButton, noticeDialog;

    private const int MaxConnections = 6;
    private const float DotSeconds = 0.1f;
    private const int MostDots = 5;

    /// <summary>
    /// A lone player sees a made-up opponent arrive when this much of the wait is left, and then one every so
    /// often.
    /// </summary>
    private const float FirstFakeRow = 15, FakeRowInterval = 3;

    private bool isJoined;
    private bool isConnectionLost;

    /// <summary>Going to the background left the room; coming back enters the lobby again.</summary>
    private bool isLostToBackground;
    private float lastWaitTime;
    private float lastSyncLevelNameTime;
    private int remainingTime;

    protected override RoomClient Net => Network.Rooms;

    protected override (string GameData, string CarID, string Roster) Calls =>
        ("roomInitGameData", "roomInitCarID", "roomSyncPlayerData");

    private float SecondsLeft => WAITING_TIME - (GameTime.SceneTime - lastWaitTime);

    public void quitRoom()
    {
        click.Play();
        Net.Disconnect();
        AutoFade.LoadLevel(ParentScene);
    }

    protected override void OnStart()
    {
        Open(this, isWifiMode: false)
            .On<int, int>("syncLevelName", NetView.From.Host, (_, map, seconds) => syncLevelName(map, seconds))
            .On<string>("roomLoadGame", NetView.From.Host, (_, scene) => roomLoadGame(scene));
        Connect();

        GameData.betValue = BetMenu.TakeStake();
        betValue.Text = $"{GameData.betValue:n00}";
        GoogleAnalytics.LogScreen($"Bet Value:{GameData.betValue}");

        fakePlayerName.Clear();
        fakePlayerAvatar.Clear();
        for (int slot = 0; slot < MaxConnections; slot++)
        {
            fakePlayerName.Add(EnemyNameList.getEnemyName());
            fakePlayerAvatar.Add(Rng.Range(0, changeAvatar.icon.Length));
        }
    }

    protected override void OnFrame()
    {
        if (leaveOnBackKey(ParentScene))
        {
            Net.Disconnect();
        }

        nextMapButton.Visible = prevMapButton.Visible = Net.IsHost;
        if (isConnectionLost)
        {
            startGameLabel.Text = "";
            ClearRows(playerRowList, 0);
        }
        else if (!isJoined)
        {
            startGameLabel.Text = "Connecting" + new string('.', (int)(GameTime.SceneTime / DotSeconds) % (MostDots + 1));
            ClearRows(playerRowList, 0);
        }
        else if (Net.RoomName != null)
        {
            FillRows();
            startGameLabel.Text = $"Start  in  {(Net.IsHost ? Math.Max(0, (int)SecondsLeft) : remainingTime)}  seconds";
            if (Net.Players.Count < 2 && SecondsLeft <= 0)
            {
                RaceOffline();
            }
            else if (Net.IsHost)
            {
                Lead();
            }
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RefundUnlessJoined();
    }

    /// <summary>
    /// Going to the background leaves the room, as it must: nobody waits for a player who is not there. Coming back is
    /// then a new entry into the lobby, with the stake still held, so the wait and the start begin again from the room it
    /// finds.
    /// </summary>
    protected override void OnBackground(bool isInBackground)
    {
        bool isOnline = Net.State != RoomClient.ConnectionState.Disconnected;
        base.OnBackground(isInBackground);
        if (isInBackground && isOnline)
        {
            isLostToBackground = true;
            (serverState, HasSlot, remainingTime) = (SERVER_STATE.NOT_START, false, 0);
            SetJoined(false);
        }
        else if (!isInBackground && isLostToBackground && !AutoFade.Fading)
        {
            isLostToBackground = false;
            Connect();
        }
    }

    protected override void SendLoadGame(string scene) => Net.Call(NetSession.To.Everyone, "roomLoadGame", scene);

    private static void Refund()
    {
        User.EarnMoney(GameData.betValue);
        (GameData.betValue, User.HeldStake) = (0, 0);
        Store.Flush();
    }

    /// <summary>A stake is saved as held for as long as no room has it, so that the next start gives back what none took.</summary>
    private void SetJoined(bool joined)
    {
        isJoined = joined;
        User.HeldStake = joined ? 0 : GameData.betValue;
        Store.Flush();
    }

    /// <summary>Leaving a room forfeits the stake; never getting into one does not.</summary>
    private void RefundUnlessJoined()
    {
        if (!isJoined && GameData.betValue > 0)
        {
            Refund();
            betValue.Text = "0";
        }
    }

    private void FillRows()
    {
        foreach (var (row, player) in playerRowList.Zip(Net.Players))
        {
            var (car, face, avatar) = (player.Property("CarID", 0), player.Property("FaceID", ""), player.Property("Avatar", 0));
            FillRow(row, player.Name, car, face, avatar, player.IsLocal);
        }

        int fakes = Net.Players.Count == 1 ? (int)MathF.Floor((FirstFakeRow - SecondsLeft) / FakeRowInterval) + 1 : 0;
        fakes = Math.Clamp(fakes, 0, MaxConnections - 1);
        for (int slot = 1; slot <= fakes; slot++)
        {
            playerRowList[slot].Show(fakePlayerName[slot], User.SelectedCar, changeAvatar.icon[fakePlayerAvatar[slot]]);
        }

        ClearRows(playerRowList, Net.Players.Count + fakes);
    }

    private void Lead()
    {
        bool isDue = SecondsLeft <= 0 || Net.Players.Count >= MaxConnections;
        if (isDue || (SecondsLeft < 1 && Net.Players.Count > 1))
        {
            Net.SetRoomAccess(open: false, visible: false);
        }

        if (serverState != SERVER_STATE.NOT_START)
        {
            ContinueStart();
        }
        else if (isDue)
        {
            BeginRace();
        }
        else if (GameTime.SceneTime - lastSyncLevelNameTime > SYNC_LEVEL_TIME)
        {
            lastSyncLevelNameTime = GameTime.SceneTime;
            Net.Call(NetSession.To.Others, "syncLevelName", (int)GameData.selectedMap, (int)SecondsLeft);
        }
    }

    private void RaceOffline()
    {
        Net.Disconnect();
        Refund();
        (GameData.isSinglePlayer, GameData.numberPlayers, GameData.numberRaces) = (true, MaxConnections, 2);
        SceneLoader.scene = GameData.getMapPath(GameData.selectedMap);
        Scenes.Load(SceneLoader.SceneName);
    }

    private void syncLevelName(int selectedMap, int seconds)
    {
        if (!IsMap(selectedMap) || seconds < 0 || seconds > WAITING_TIME)
        {
            return;
        }

        remainingTime = seconds;
        ShowMap(selectedMap);
    }

    private void roomLoadGame(string scene)
    {
        if (!AcceptLoad(scene))
        {
            return;
        }

        // Held until the track's race controller is there to take them.
        Net.IsDelivering = false;
        Scenes.Load(scene);
    }
}
