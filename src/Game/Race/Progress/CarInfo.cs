using Dromoria.Core;

namespace Dromoria.Race;

/// <summary>One racer's progress: the distance left to the finish, laps included. Below zero the car has finished.</summary>
public sealed class CarInfo(Game game, SceneObject carObject)
{
    private const float FinishTextDistance = 200;

    // Against the line means more than 120 degrees off it, which no bend or drift comes near.
    private const float AgainstLine = -0.5f;
    private const float WrongWaySpeed = 3;
    private const float WrongWayReverseSpeed = 20;

    public readonly CarData carData = carObject.Get<CarData>();

    private readonly Transform car = carObject.Transform;
    private readonly Path[] pathList = game.map.path;

    public int ID => carData.ID;

    /// <summary>Passes of waypoint 0 still to be counted, the one just after the grid included; -1 at the finish.</summary>
    public int NumberRaces { get; private set; } = GameData.numberRaces;

    public float RemainingDistance { get; set; }

    public int NextWaypoint { get; set; }

    /// <summary>The fork through which the car entered the shortcut it is on.</summary>
    public PathChangingController? PathChanger { get; set; }

    public Vector3 Direction { get; private set; }

    /// <summary>Where a driver who knows no shortcuts should head for.</summary>
    public int NextRaceLineWaypoint => PathChanger?.outWaypointID ?? NextWaypoint;

    /// <summary>The line the car is on.</summary>
    public Path Line => pathList[PathChanger?.subPathID ?? 0];

    private bool IsMainPlayer => ID == BaseCarManager.mainPlayerID;

    public void Update()
    {
        if (Line.isReachWaypoint(car.Position, NextWaypoint))
        {
            PassWaypoint();
        }

        RemainingDistance = Vector3.Distance(car.Position, getNextWaypointPos())
            + pathList[0].fastGetDistance(NextRaceLineWaypoint, 0, NumberRaces);
        if (PathChanger != null)
        {
            RemainingDistance += Line.fastGetDistance(NextWaypoint, Line.Count - 1, 0);
        }

        Direction = getNextWaypointPos() - getCurrentWaypointPos();

        if (IsMainPlayer && RemainingDistance <= FinishTextDistance && GameData.selectedMode != GameData.GAME_MODE.ELIMINATION)
        {
            game.map.activateFinishText();
        }
    }

    public Vector3 getNextWaypointPos() => Line[NextWaypoint];

    public Vector3 getCurrentWaypointPos() => getPreviousWaypointPos(1);

    public Vector3 getPreviousWaypointPos(int offset) => Line[WaypointBehind(offset)];

    /// <summary>The index some places before the next waypoint. A shortcut is no loop: nothing lies before its start.</summary>
    public int WaypointBehind(int offset) =>
        PathChanger == null ? Line.getPreviousWaypoint(NextWaypoint, offset) : Math.Max(0, NextWaypoint - offset);

    /// <summary>
    /// Travelling against the line. Steering does not excuse it: a car that has spun round is still
    /// in a drift while its driver fights the wheel, and a drift the right way never travels against the line.
    /// </summary>
    public bool isWrongWay()
    {
        var velocity = carData.rigidbody.Velocity;
        float speed = velocity.Length();
        var along = Direction.Normalized();
        if (speed < WrongWaySpeed || Vector3.Dot(velocity, along) > AgainstLine * speed)
        {
            return false;
        }

        // Bouncing off a bus or backing away from a wall is not driving the wrong way.
        return Vector3.Dot(car.Forward, along) < AgainstLine || speed > WrongWayReverseSpeed;
    }

    private void PassWaypoint()
    {
        if (PathChanger != null)
        {
            // The last waypoint stays the target until the exit fork hands the car back to the race line.
            NextWaypoint = Math.Min(NextWaypoint + 1, Line.Count - 1);
            return;
        }

        if (NextWaypoint == 0)
        {
            NumberRaces--;
            if (IsMainPlayer)
            {
                game.map.resetCheckPoint();
            }
        }

        NextWaypoint = Line.getNextWaypoint(NextWaypoint);
    }
}
