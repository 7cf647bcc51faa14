/*
 * Holds an ordered ring of waypoints and answers whether a position has reached one, which index
 * comes next or before, and how far it is along the ring. OnCreate measures the segments into
 * distanceList and loopLength, and fastGetDistance relies on that cache. The editing methods
 * change waypointList without measuring again, so after an insert or delete the cached lengths are
 * out of step until getDistance runs. An index out of range makes the reach tests false and the
 * distances 0.
 */
namespace Dromoria.Race;

/// <summary>A closed loop of waypoints: the race line, the line of a shortcut or the round of a traffic vehicle.</summary>
public sealed class Path : Component
{
    public Waypoint[] waypointList = [];
    public float defaultRadius = 1;

    /// <summary>
    /// Entry i is the length from waypoint i to the one after it; the last entry closes the loop
    /// back to waypoint 0.
    /// </summary>
    private float[] distanceList = [];
    private float loopLength;
    private int selectedWaypoint;

    /// <summary>The waypoint that <see cref="insert"/> and <see cref="delete"/> work on.</summary>
    public int SelectedWaypoint
    {
        // Reading repairs a stale selection: an index out of range is stored as 0 before it is
        // returned, even when the path is empty.
        get => isValidWaypointIndex(selectedWaypoint) ? selectedWaypoint : selectedWaypoint = 0;
        set => selectedWaypoint = value;
    }

    public Vector3 this[int index] => waypointList[index].waypointPos;

    public int Count => waypointList.Length;

    protected override void OnCreate() => Measure();

    public bool isValidWaypointIndex(int index) => index >= 0 && index < Count;

    public bool isReachWaypoint(Vector3 position, int waypointIndex) =>
        isValidWaypointIndex(waypointIndex) && isReachWaypoint(position, waypointIndex, ReachOf(waypointList[waypointIndex]));

    public bool isReachWaypoint(Vector3 position, int waypointIndex, float customRadius) =>
        isValidWaypointIndex(waypointIndex) && waypointList[waypointIndex].isReachWaypoint(position, customRadius);

    public bool isReachAnyWaypointExcept(Vector3 position, int nextWaypoint, int currentWaypoint) =>
        waypointList.Where((_, i) => i != nextWaypoint && i != currentWaypoint).Any(other => other.isReachWaypoint(position));

    /// <summary>
    /// Wraps at the end: with 5 waypoints, 4 leads to 0. The path must not be empty, as the
    /// remainder by a Count of zero throws.
    /// </summary>
    public int getNextWaypoint(int index) => (index + 1) % Count;

    /// <summary>
    /// Wraps once at most: with 5 waypoints, index 1 and offset 3 give 1 + 5 - 3 = 3. An offset
    /// above index + Count would give a negative index.
    /// </summary>
    public int getPreviousWaypoint(int index, int offset = 1) => index < offset ? index + Count - offset : index - offset;

    /// <summary>The way from one waypoint forward to another plus whole laps, from the cached segment lengths.</summary>
    public float fastGetDistance(int start, int destination, int numberRace)
    {
        if (!AreValid(start, destination))
        {
            return 0;
        }

        float distance = 0;
        // Walks forward only, through the wrap: of 4 waypoints, 3 to 1 adds segments 3 and 0.
        // Equal ends add nothing, which leaves just the whole laps.
        for (int i = start; i != destination; i = getNextWaypoint(i))
        {
            distance += distanceList[i];
        }

        return distance + numberRace * loopLength;
    }

    /// <summary>The same as <see cref="fastGetDistance"/>, for a path whose scene has not started.</summary>
    public float getDistance(int start, int destination, int numberRace)
    {
        // This also refreshes the cache that later calls of fastGetDistance read.
        Measure();
        return fastGetDistance(start, destination, numberRace);
    }

    public float getPathLength() => Enumerable.Range(0, Count).Sum(SegmentLength);

    public void insert()
    {
        if (isValidWaypointIndex(selectedWaypoint))
        {
            // The new point goes in before the selected one and takes over its index, so it
            // becomes the selection. With 2 selected at (10, 0, 10), the new 2 is at (9, 0, 9) and
            // the old one becomes 3.
            var added = new Waypoint { waypointPos = this[selectedWaypoint] - new Vector3(1, 0, 1) };
            waypointList = [.. waypointList[..selectedWaypoint], added, .. waypointList[selectedWaypoint..]];
            return;
        }

        selectedWaypoint = 0;
        if (Count == 0)
        {
            waypointList = [new Waypoint { waypointPos = Transform.Position }];
        }
    }

    public void delete()
    {
        if (isValidWaypointIndex(selectedWaypoint))
        {
            // The selection index stays and now means the following waypoint. After the last one
            // is deleted it equals Count, and the SelectedWaypoint getter turns that into 0.
            waypointList = [.. waypointList[..selectedWaypoint], .. waypointList[(selectedWaypoint + 1)..]];
        }
        else
        {
            selectedWaypoint = 0;
        }
    }

    public void moveAllWaypoints(float deltaX, float deltaY, float deltaZ)
    {
        foreach (var waypoint in waypointList)
        {
            waypoint.waypointPos += new Vector3(deltaX, deltaY, deltaZ);
        }
    }

    private void Measure()
    {
        distanceList = [.. Enumerable.Range(0, Count).Select(SegmentLength)];
        loopLength = getPathLength();
    }

    private float ReachOf(Waypoint waypoint) => waypoint.useDefault ? defaultRadius : waypoint.radius;

    private float SegmentLength(int from) => Vector3.Distance(this[from], this[getNextWaypoint(from)]);

    private bool AreValid(int start, int destination)
    {
        if (isValidWaypointIndex(start) && isValidWaypointIndex(destination))
        {
            return true;
        }

        Log.Info("Invalid waypoint index");
        return false;
    }
}
