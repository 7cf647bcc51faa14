namespace Dromoria.Content.Tracks;

/// <summary>A place on a road: so far along it and so far to the right of its centre line.</summary>
public readonly record struct Spot(Route Route, float Distance, float Offset = 0)
{
    public RouteFrame Frame => Route.At(Distance);

    public Vector3 Position => Frame.Point(Offset);
}
