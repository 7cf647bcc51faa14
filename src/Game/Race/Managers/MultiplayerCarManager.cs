using Dromoria.Core;
using Dromoria.Engine.Net;

namespace Dromoria.Race;

/// <summary>The car manager of a shared race. Only the local car's progress and finish are decided here.</summary>
public sealed class MultiplayerCarManager(Game game) : BaseCarManager(game)
{
    public const float WIFI_RPC_DELTA_TIME = 0.04f;
    public const float INTERNET_RPC_DELTA_TIME = 0.08f;

    private RemoteCar[] remoteCars = [];
    private float lastSendRPC;

    /// <summary>One lap of the race line.</summary>
    private float lap;

    public static bool isLoadingComplete() => !isFinishedLoading.Contains(false);

    /// <summary>Puts a racer's car on its grid slot, unless it stands there already.</summary>
    public void initPlayer(int index)
    {
        if (!IsSlot(index) || player[index] != null)
        {
            return;
        }

        var slot = game.map.spawnPointsList[index];
        PlaceOnGrid(index, playerName[index], slot.Position, slot.Rotation);
        if (player.Contains(null))
        {
            return;
        }

        StartTrackingProgress();
        lap = game.map.path[0].getPathLength();
        remoteCars = Array.ConvertAll(carInfo, progress => new RemoteCar(progress.carData));
        Update();
    }

    public void syncTransform(int id, Vector3 position, Quaternion rotation, float remainingDistance)
    {
        if (!IsGridComplete || id == mainPlayerID || !IsReportable(remainingDistance))
        {
            return;
        }

        carInfo[id].RemainingDistance = remainingDistance;
        remoteCars[id].Report(position, rotation);
    }

    /// <summary>Guests of a local game reach only the host, which sends every car's pose on.</summary>
    public void SendPoses(NetSession net)
    {
        // Were a paused host to stop relaying, each guest would pass the others where they last stood, and win.
        bool relays = GameData.isWifiMode && net.IsHost;
        float now = relays ? GameTime.Real : GameTime.SceneTime;
        if (now - lastSendRPC <= (GameData.isWifiMode ? WIFI_RPC_DELTA_TIME : INTERNET_RPC_DELTA_TIME))
        {
            return;
        }

        lastSendRPC = now;
        var audience = GameData.isWifiMode && !net.IsHost ? NetSession.To.Host : NetSession.To.Others;
        for (int id = 0; id < player.Length; id++)
        {
            if (id == mainPlayerID || relays)
            {
                var (position, rotation) = PoseOf(id);
                net.Stream(audience, "syncTransform", id, position, rotation, carInfo[id].RemainingDistance);
            }
        }
    }

    public void EaseOtherCars()
    {
        for (int id = 0; id < remoteCars.Length; id++)
        {
            if (id != mainPlayerID)
            {
                remoteCars[id].Ease();
            }
        }
    }

    /// <summary>The standings of a shared race stay live.</summary>
    public override void preGameOver()
    {
    }

    protected override void postUpdate()
    {
        float before = MainProgress.RemainingDistance;
        MainProgress.Update();
        if (Game.gameState >= Game.GAME_STATE.PRE_GAME_OVER)
        {
            // Knocked back over the line or off its waypoints, the car would tell the others that its place is still free.
            // The computer drives it on for as long as the results are read, but it is counted a lap past the line at most.
            MainProgress.RemainingDistance = Math.Max(Math.Min(before, MainProgress.RemainingDistance), -lap);
        }
        else if (Game.IsRacing && MainProgress.RemainingDistance < 0)
        {
            FinishInPlace(getOrder(mainPlayerID));
        }
    }

    /// <summary>
    /// What a car on this race can say: from the grid it has the laps to go and the way to the line; once finished, a lap
    /// past the line at most. A lap more each way is a margin that no car comes near, late, off its line or respawned.
    /// </summary>
    private bool IsReportable(float remainingDistance) =>
        remainingDistance >= -2 * lap && remainingDistance <= (GameData.numberRaces + 1) * lap;

    /// <summary>During a pause the other cars stand still here, and only their reports move on.</summary>
    private (Vector3, Quaternion) PoseOf(int id) => id != mainPlayerID && Game.gameState == Game.GAME_STATE.PAUSE
        ? remoteCars[id].Pose
        : (player[id].Transform.Position, player[id].Transform.Rotation);
}
