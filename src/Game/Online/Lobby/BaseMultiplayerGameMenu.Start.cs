using System.Text.Json;
using Dromoria.Core;
using Dromoria.Engine.Net;
using Dromoria.Race;
using Dromoria.Wire;

namespace Dromoria.Online;

// The start of a shared race: the host deals out the slots, gathers cars and names, sends the roster and has everyone load.
public abstract partial class BaseMultiplayerGameMenu
{
    private const float AnswerSeconds = 5;
    private const int UnknownCar = -1;

    private float stateTime;

    public enum SERVER_STATE { NOT_START, STARTING, READY }

    public SERVER_STATE serverState { get; protected set; }

    /// <summary>This player has a slot in a race, and so may be told to load it.</summary>
    protected bool HasSlot { get; set; }

    /// <summary>What this kind of lobby calls the three messages of the start.</summary>
    protected abstract (string GameData, string CarID, string Roster) Calls { get; }

    protected abstract void SendLoadGame(string scene);

    protected void BeginRace()
    {
        NetPlayer[] racers =
            [Net.LocalPlayer!, .. Net.Players.Where(player => !player.IsLocal).Take(Map.NUMBER_SPAWN_POINTS - 1)];
        GameData.numberRaces = getNumberRaces();
        TakeSlot(0, racers.Length);
        Net.AssignSeats(racers);
        for (int slot = 1; slot < racers.Length; slot++)
        {
            Net.Call(racers[slot], Calls.GameData, (int)GameData.selectedMap, GameData.numberRaces, racers.Length, slot);
        }

        (serverState, stateTime) = (SERVER_STATE.STARTING, GameTime.SceneTime);
    }

    /// <summary>The host's step of every frame once the race has been begun.</summary>
    protected void ContinueStart()
    {
        if (serverState == SERVER_STATE.READY)
        {
            SendLoadGame(GameData.getMapPath(GameData.selectedMap));
        }
        else if (serverState == SERVER_STATE.STARTING
            && (BaseCarManager.isInitCarID() || GameTime.SceneTime - stateTime > AnswerSeconds))
        {
            var roster = BaseCarManager.carID.Zip(BaseCarManager.playerName, (car, name) =>
                new CompactUserData { carID = car, name = name });
            Net.Call(NetSession.To.Others, Calls.Roster, JsonSerializer.Serialize(roster));
            serverState = SERVER_STATE.READY;
        }
    }

    /// <summary>
    /// Takes the names the roster has, and its cars only if it has one for every slot. An entry out of range keeps
    /// what its slot had.
    /// </summary>
    private static void syncPlayerData(string data)
    {
        CompactUserData?[] roster;
        try
        {
            roster = JsonSerializer.Deserialize<CompactUserData?[]>(data) ?? [];
        }
        catch (JsonException)
        {
            return;
        }

        int racers = BaseCarManager.carID.Length;
        foreach (var (slot, racer) in roster.Take(racers).Index())
        {
            // An empty name would show a rival as nameless in the race: the slot keeps the one it has.
            if (racer?.name is { Length: > 0 } name)
            {
                BaseCarManager.playerName[slot] = Protocol.ClipName(name);
            }
        }

        if (roster.Length < racers)
        {
            return;
        }

        foreach (var (slot, racer) in roster.Take(racers).Index())
        {
            if (racer is { carID: var car } && (IsCar(car) || car == UnknownCar))
            {
                BaseCarManager.carID[slot] = car;
            }
        }
    }

    private void TakeSlot(int slot, int racers)
    {
        HasSlot = true;
        GameData.numberPlayers = racers;
        BaseCarManager.mainPlayerID = slot;
        BaseCarManager.carID = [.. Enumerable.Repeat(UnknownCar, racers)];
        BaseCarManager.playerName = [.. Enumerable.Repeat(UserProfile.DEFAULT_NAME, racers)];
        (BaseCarManager.carID[slot], BaseCarManager.playerName[slot]) = (User.SelectedCar, Protocol.ClipName(User.PlayerName));
    }

    private void initGameData(NetPlayer host, int selectedMap, int numberRaces, int numberPlayers, int id)
    {
        if (!IsMap(selectedMap) || !Laps.Contains(numberRaces) || numberPlayers > Map.NUMBER_SPAWN_POINTS || id < 1
            || id >= numberPlayers)
        {
            return;
        }

        ShowMap(selectedMap);
        GameData.numberRaces = numberRaces;
        TakeSlot(id, numberPlayers);
        Net.Call(host, Calls.CarID, id, User.SelectedCar, BaseCarManager.playerName[id]);
    }

    private void initCarID(NetPlayer sender, int id, int carID, string playerName)
    {
        bool isOwnSlot = sender.Seat == id && id > 0 && id < BaseCarManager.carID.Length;
        if (serverState == SERVER_STATE.STARTING && isOwnSlot && IsCar(carID))
        {
            (BaseCarManager.carID[id], BaseCarManager.playerName[id]) = (carID, Protocol.ClipName(playerName));
        }
    }
}
