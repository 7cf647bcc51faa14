using Dromoria.Core;

namespace Dromoria.Race;

// Puts cars that are stuck, overturned, fallen or lost back into the race.
public abstract partial class BaseCarManager
{
    private const float StrayedLimit = 2.5f;
    private const float StalledLimit = 4;
    private const float LeastHeadway = 5;
    private const float OverturnedBelow = 0.3f;
    private const float RepeatedRescueSeconds = 8;
    private const float LiftSeconds = 0.2f;
    private const int FurthestRescue = 4;

    private static readonly Vector3 RespawnLift = new(0, 1, 0);

    private readonly float[] strayedSeconds;
    private float lastRescue = float.NegativeInfinity;
    private int rescueOffset;

    public int PlayerRespawns { get; private set; }

    /// <summary>The triggers that the player's car leaves now were not driven out of: it was lifted away.</summary>
    public bool IsPlayerJustRespawned => GameTime.SceneTime - lastRescue < LiftSeconds;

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
            PutOnLine(progress.carData, from, progress.getNextWaypointPos() - from, progress.NextWaypoint);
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
        PutOnLine(MainCar, line[from], line[line.getNextWaypoint(from)] - line[from], MainProgress.NextRaceLineWaypoint);
    }

    private static void PutOnLine(CarData car, Vector3 waypoint, Vector3 heading, int nextWaypoint)
    {
        car.Transform.Position = waypoint + RespawnLift;
        car.Transform.Rotation = Rotations.Look(heading);

        // Only the speed along the line is kept: the rest would carry the car straight back into trouble.
        var forward = car.Transform.Forward;
        car.rigidbody.Velocity = forward * MathF.Max(0, Vector3.Dot(car.rigidbody.Velocity, forward));
        car.rigidbody.AngularVelocity = Vector3.Zero;
        car.CarController.aimAt(nextWaypoint);
    }

    /// <summary>A car bouncing against something is too lively to count as stuck, yet gets nowhere.</summary>
    private bool IsStalledOpponent(int slot) => slot != mainPlayerID
        && Vector3.Dot(carInfo[slot].carData.rigidbody.Velocity, carInfo[slot].Direction.Normalized()) < LeastHeadway;

    /// <summary>A missed waypoint is a race that cannot end, and a car on its roof may slide a long way.</summary>
    private void RescueStrays()
    {
        for (int slot = 0; slot < carInfo.Length; slot++)
        {
            bool isDrivenHere = slot == mainPlayerID || GameData.isSinglePlayer;
            if (!isDrivenHere || !player[slot].Active)
            {
                continue;
            }

            bool hasStrayed = carInfo[slot].IsPastWaypoint || player[slot].Transform.Up.Y < OverturnedBelow;
            strayedSeconds[slot] = hasStrayed || IsStalledOpponent(slot) ? strayedSeconds[slot] + GameTime.Delta : 0;
            if (strayedSeconds[slot] <= (hasStrayed ? StrayedLimit : StalledLimit))
            {
                continue;
            }

            strayedSeconds[slot] = 0;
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
}
