namespace Dromoria.Race;

/// <summary>One point of a <see cref="Path"/>, and how near a car must come to have reached it.</summary>
public sealed class Waypoint
{
    public bool useDefault = true;
    public float radius = 1;
    public Vector3 waypointPos;

    public bool isReachWaypoint(Vector3 currentPos) => isReachWaypoint(currentPos, radius);

    public bool isReachWaypoint(Vector3 currentPos, float r) => Vector3.DistanceSquared(currentPos, waypointPos) <= r * r;
}
