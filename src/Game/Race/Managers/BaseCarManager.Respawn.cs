using Dromoria.Core;

namespace Dromoria.Race;

// Puts cars that are stuck, fallen, lost or getting nowhere back into the race.
public abstract partial class BaseCarManager
{
    /// <summary>A car that has come no nearer the finish than this ...</summary>
    private const float LeastHeadway = 20;

    /// <summary>... in this long is put back: a race must end, however the car is held.</summary>
    private const float HeadwaySeconds = 6;

    private const float RepeatedRescueSeconds = 8;
    private const float TeleportSeconds = 0.2f;
    private const int FurthestRescue = 4;

    private readonly Headway[] headway;
    private float lastRescue = float.NegativeInfinity;
    private int rescueOffset;

    public int PlayerRespawns { get; private set; }

    /// <summary>The triggers that the player's car leaves now were not driven out of: it was put back elsewhere.</summary>
    public bool IsPlayerJustRespawned => GameTime.SceneTime - lastRescue < TeleportSeconds;

    public void respawnEnemyCar(int carID)
    {
        if (carID == POLICE_ID)
        {
            respawnPoliceCar();
        }
        else if (Game.IsRacing && GameData.isSinglePlayer && IsSlot(carID))
        {
            var progress = carInfo[carID];
            var from = progress.getCurrentWaypointPos();
            PutOnLine(progress.carData, from, progress.getNextWaypointPos() - from);
            headway[carID] = default;
        }
    }

    public void respawnPlayerCar()
    {
        // Being held by the police looks like being stuck.
        if (!Game.IsRacing || isPoliceCaught)
        {
            return;
        }

        // A rescue that did not help is tried from another waypoint, so that none can repeat for ever.
        bool isRepeated = GameTime.SceneTime - lastRescue < RepeatedRescueSeconds;
        rescueOffset = isRepeated ? rescueOffset % FurthestRescue + 1 : 1;
        lastRescue = GameTime.SceneTime;
        PlayerRespawns++;

        var line = MainProgress.Line;
        int from = MainProgress.WaypointBehind(rescueOffset);
        MainCar.resetStuck();
        MainCar.rigidbody.Velocity = Vector3.Zero;
        PutOnLine(MainCar, line[from], line[line.getNextWaypoint(from)] - line[from]);
        headway[mainPlayerID] = default;
    }

    /// <summary>
    /// Moves a car onto a waypoint, facing along the line. What it was doing, it goes on doing, its driver heading for the
    /// waypoint it had.
    /// </summary>
    private static void PutOnLine(CarData car, Vector3 waypoint, Vector3 heading)
    {
        car.Transform.Position = waypoint;
        car.Transform.Rotation = Rotations.Look(heading);
    }

    /// <summary>
    /// The stuck and wrong-way rules miss a car that is pinned and jolting against a wall or the back of a ramp, or that
    /// has slid by a waypoint and drives on. What they all have in common is that the car comes no nearer the finish.
    /// </summary>
    private void RescueTheStranded()
    {
        for (int slot = 0; slot < carInfo.Length; slot++)
        {
            bool isDrivenHere = slot == mainPlayerID || GameData.isSinglePlayer;
            if (slot == mainPlayerID && isPoliceCaught)
            {
                headway[slot] = default;
            }

            if (!isDrivenHere || !player[slot].Active || headway[slot].Made(carInfo[slot].RemainingDistance))
            {
                continue;
            }

            if (slot == mainPlayerID)
            {
                respawnPlayerCar();
            }
            else
            {
                respawnEnemyCar(slot);
            }
        }
    }

    /// <summary>The least distance to the finish a car has had, and since when.</summary>
    private record struct Headway(float Best, float Since, bool IsWatching)
    {
        /// <summary>Brings the watch up to date; false once the car has made no headway for too long.</summary>
        public bool Made(float remaining)
        {
            float now = GameTime.SceneTime;
            if (!IsWatching || remaining < Best - LeastHeadway)
            {
                this = new Headway(remaining, now, IsWatching: true);
            }

            return now - Since <= HeadwaySeconds;
        }
    }
}
