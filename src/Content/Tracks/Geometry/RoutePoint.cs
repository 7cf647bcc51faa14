namespace Dromoria.Content.Tracks;

/// <summary>Where a place lies relative to a route, seen from above.</summary>
/// <param name="Distance">Along the route to the nearest point of its centre line.</param>
/// <param name="Offset">From that point to the place; positive to the right.</param>
/// <param name="Position">That point, at the height of the road.</param>
public readonly record struct RoutePoint(Route Route, float Distance, float Offset, Vector3 Position)
{
    /// <summary>How far the place is beyond the barrier; negative on the road.</summary>
    public float Clearance => MathF.Abs(Offset) - Route.HalfWidth;
}
