using Dromoria.Core;
using Dromoria.Engine.Physics;

namespace Dromoria.Race;

/// <summary>A car's driver. Every kind can follow the race line by itself, which the player's does under auto-steer.</summary>
public abstract class BaseCarController(CarData carData, Game game)
{
    public const float MIN_RAYCAST_DISTANCE = 20;

    private const float BrakeThrottle = -0.5f;
    private const float SteerResponse = 20;
    private const float AvoidanceNudge = 0.2f;

    private readonly ObstacleInfo obstacleInfo = new();

    private int nextWaypoint = FirstWaypoint(carData, game);

    public CarData carData { get; } = carData;

    public HandlingInfo handlingInfo { get; } = new();

    protected Game game { get; } = game;

    private static float TouchSteer => (ProfileManager.setttings.Sensitivity + 50) / 200;

    /// <summary>
    /// The turn from <paramref name="a"/> to <paramref name="b"/> about <paramref name="n"/>, from 0 up to 360.
    /// </summary>
    public static float SignedAngleBetween(Vector3 a, Vector3 b, Vector3 n) =>
        (Maths.Angle(a, b) * (Vector3.Dot(n, Vector3.Cross(a, b)) < 0 ? -1 : 1) + 360) % 360;

    /// <summary>
    /// A driver starts from the line's start, the police car's too. One that takes over a car that finished elsewhere, as
    /// the winner of an elimination does, picks up the race where the car is: from there, the line's start may lie behind
    /// a wall.
    /// </summary>
    private static int FirstWaypoint(CarData car, Game game) =>
        car.isPolice || !Game.IsRacing || game.map.path[0].isReachWaypoint(car.transform.Position, 0)
            ? 0
            : game.carManager.carInfo[BaseCarManager.mainPlayerID].NextRaceLineWaypoint;

    /// <summary>Brings <see cref="handlingInfo"/> up to date.</summary>
    public abstract void getHandlingInput();

    public void useBrake(bool on)
    {
        handlingInfo.throttle = on ? BrakeThrottle : 1;
        if (on)
        {
            carData.useNitro(false);
        }

        carData.useBrake(on);
    }

    public void useNitro(bool on) => carData.useNitro(on);

    public bool isBrakeUsing() => handlingInfo.throttle < 0;

    public bool isNitroUsing() => carData.NitroBar > CarData.LeastNitro && handlingInfo.isNitroUsing;

    public void steerLeft() => handlingInfo.steer = -TouchSteer;

    public void steerRight() => handlingInfo.steer = TouchSteer;

    public void stopSteer() => handlingInfo.steer = 0;

    /// <summary>Steers for the next waypoint, or for <paramref name="quarry"/> if there is one, and round other racers.</summary>
    protected void FollowRaceLine(Vector3? quarry = null)
    {
        var line = game.map.path[0];
        if (line.isReachWaypoint(carData.transform.Position, nextWaypoint))
        {
            nextWaypoint = line.getNextWaypoint(nextWaypoint);
        }

        // With its aim behind it the driver holds the wheel; nudges would pile up on that without bound.
        if (!SteerTowards(quarry ?? line[nextWaypoint]))
        {
            return;
        }

        Look(-0.5f, ObstacleInfo.ObstacleAvoidance.LEFT);
        Look(0, ObstacleInfo.ObstacleAvoidance.STRAIGHT);
        Look(0.5f, ObstacleInfo.ObstacleAvoidance.RIGHT);
        handlingInfo.steer += obstacleInfo.getAvoidanceDirection() switch
        {
            ObstacleInfo.ObstacleAvoidance.LEFT => -AvoidanceNudge,
            ObstacleInfo.ObstacleAvoidance.RIGHT => AvoidanceNudge,
            _ => 0,
        };
    }

    /// <summary>The two sides differ on purpose: a computer car keeps its aim a little to its right.</summary>
    private bool SteerTowards(Vector3 aim)
    {
        float signedAngle = SignedAngleBetween(aim - carData.transform.Position, carData.transform.Forward, Vector3.UnitY);
        if (signedAngle is >= 90 and <= 270)
        {
            return false;
        }

        float wanted = signedAngle > 270 ? (360 - signedAngle) / 180 : (90 - signedAngle) / -180;
        handlingInfo.steer = Maths.Lerp(handlingInfo.steer, wanted, SteerResponse * GameTime.Delta);
        return true;
    }

    private void Look(float sideways, ObstacleInfo.ObstacleAvoidance ray)
    {
        var car = carData.transform;
        var eye = car.TransformPoint(carData.centerOfMass);
        float distanceRaycast = Math.Max(carData.VelocityMagnitude, MIN_RAYCAST_DISTANCE);
        bool sees = PhysicsWorld.Raycast(eye, car.Forward + car.Right * sideways, distanceRaycast, out var hit);
        obstacleInfo.calculateAvoidancePriority(sees ? hit.Collider.Owner.Layer : 0, hit.Distance, ray);
    }
}
