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
        remoteCars = Array.ConvertAll(carInfo, progress => new RemoteCar(progress.carData));

        // A racer who never reports would otherwise have no distance left, and lead for ever.
        Array.ForEach(carInfo, progress => progress.Update());
        Update();
    }

    public void syncTransform(int id, Vector3 position, Quaternion rotation, float remainingDistance)
    {
        if (!IsGridComplete || id == mainPlayerID)
        {
            return;
        }

        carInfo[id].RemainingDistance = remainingDistance;
        remoteCars[id].Report(position, rotation);
    }

    /// <summary>Guests of a local game reach only the host, which sends every car's pose on.</summary>
    public void SendPoses(NetSession net)
    {
        if (GameTime.SceneTime - lastSendRPC <= (GameData.isWifiMode ? WIFI_RPC_DELTA_TIME : INTERNET_RPC_DELTA_TIME))
        {
            return;
        }

        lastSendRPC = GameTime.SceneTime;
        var audience = GameData.isWifiMode && !net.IsHost ? NetSession.To.Host : NetSession.To.Others;
        for (int id = 0; id < player.Length; id++)
        {
            var car = player[id].Transform;
            if (id == mainPlayerID || (GameData.isWifiMode && net.IsHost))
            {
                net.Stream(audience, "syncTransform", id, car.Position, car.Rotation, carInfo[id].RemainingDistance);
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
        MainProgress.Update();
        if (Game.IsRacing && MainProgress.RemainingDistance < 0)
        {
            FinishInPlace(getOrder(mainPlayerID));
        }
    }
}
