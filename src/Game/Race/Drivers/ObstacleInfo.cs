namespace Dromoria.Race;

/// <summary>How far away a driver's three rays see another racer, and which way that tells it to lean.</summary>
public sealed class ObstacleInfo
{
    private static readonly ObstacleAvoidance[] Rays =
        [ObstacleAvoidance.LEFT, ObstacleAvoidance.STRAIGHT, ObstacleAvoidance.RIGHT];

    /// <summary>From left to right; 0 means free.</summary>
    private readonly float[] obstacles = new float[Rays.Length];

    public enum ObstacleAvoidance { LEFT, RIGHT, STRAIGHT }

    public void calculateAvoidancePriority(int layer, float distance, ObstacleAvoidance ray) =>
        obstacles[Array.IndexOf(Rays, ray)] = CarLayers.IsRacer(layer) ? distance : 0;

    public ObstacleAvoidance getAvoidanceDirection() =>
        obstacles.Max() > 0 ? Rays[Array.IndexOf(obstacles, obstacles.Min())] : ObstacleAvoidance.STRAIGHT;
}
