using Dromoria.Core;
using Dromoria.Engine.Net;

namespace Dromoria.Race;

// A race between players: the handshake that starts it, and the exchange of poses. Each player drives only their own car.
public sealed partial class Game : IWifiLevelListener
{
    /// <summary>The seconds that the host waits for all racers to load.</summary>
    public const float TIME_OUT = 10;

    /// <summary>A guest who has heard nothing for this long takes the host for gone.</summary>
    private const float GuestTimeOut = 3 * TIME_OUT;

    private NetView? view;

    private static NetSession Net => GameData.isWifiMode ? Network.Lan : Network.Rooms;

    public void OnWifiLevelLoaded() => ReportLoaded();

    protected override void OnDestroy() => view?.Dispose();

    private static void ReportLoaded()
    {
        GameTime.Scale = 0;
        BaseCarManager.isFinishedLoading[BaseCarManager.mainPlayerID] = true;
        if (!Net.IsHost)
        {
            Net.Call(NetSession.To.Host, "finishLoading", BaseCarManager.mainPlayerID);
            return;
        }

        for (int slot = 0; slot < GameData.numberPlayers; slot++)
        {
            Net.Call(NetSession.To.Everyone, "initPlayer", slot);
        }
    }

    /// <summary>A player speaks only for their own car, but the host of a local game passes on everyone's.</summary>
    private static bool SpeaksFor(NetPlayer sender, int slot) =>
        slot >= 0 && slot < GameData.numberPlayers && (sender.Seat == slot || (GameData.isWifiMode && sender.IsHost));

    private void JoinSharedRace()
    {
        var shared = new MultiplayerCarManager(this);
        carManager = shared;

        // Until the host has placed the cars there is nothing to follow, and the camera would look out from under the ground.
        var ownSlot = map.spawnPointsList[BaseCarManager.mainPlayerID];
        (autoCam.Transform.Position, autoCam.Transform.Rotation) = (ownSlot.Position, ownSlot.Rotation);
        view = Net.OpenView()
            .On<int>("finishLoading", NetView.From.Anyone, finishLoading)
            .On<int>("initPlayer", NetView.From.Host, (_, slot) => shared.initPlayer(slot))
            .On("startGame", NetView.From.Host, _ => startGame(shared))
            .On<int, Vector3, Quaternion, float>("syncTransform", NetView.From.Anyone, (sender, slot, place, turn, distance) =>
            {
                if (SpeaksFor(sender, slot))
                {
                    shared.syncTransform(slot, place, turn, distance);
                }
            });
        if (!GameData.isWifiMode)
        {
            ReportLoaded();
        }
    }

    private static void finishLoading(NetPlayer sender, int slot)
    {
        if (SpeaksFor(sender, slot))
        {
            BaseCarManager.isFinishedLoading[slot] = true;
        }
    }

    private void startGame(MultiplayerCarManager shared)
    {
        if (gameState != GAME_STATE.INIT)
        {
            return;
        }

        // A host that vanished while loading may not have placed them all.
        for (int slot = 0; slot < GameData.numberPlayers; slot++)
        {
            shared.initPlayer(slot);
        }

        gameState = GAME_STATE.START;
        GameTime.Scale = 1;

        // The host's phone counts down for the room.
        if (Net.IsHost)
        {
            soundManager.playCountDown();
        }
    }

    private void StepShared(MultiplayerCarManager shared)
    {
        if (gameState == GAME_STATE.INIT)
        {
            WaitForRacers(shared);
        }
        else if (gameState == GAME_STATE.START)
        {
            StartAfterCountDown();
        }
        else
        {
            shared.Update();
            StateTime += GameTime.Delta;
            shared.SendPoses(Net);
            shared.EaseOtherCars();
        }
    }

    private void WaitForRacers(MultiplayerCarManager shared)
    {
        if (!BaseCarManager.isFinishedLoading[BaseCarManager.mainPlayerID])
        {
            return;
        }

        if (Net.IsHost && (MultiplayerCarManager.isLoadingComplete() || SecondsWaited > TIME_OUT))
        {
            Net.Call(NetSession.To.Everyone, "startGame");
        }
        else if (Net.Host == null || SecondsWaited > GuestTimeOut)
        {
            startGame(shared);
        }
    }
}
