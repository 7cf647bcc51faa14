namespace Dromoria.Content.Tracks;

/// <summary>A wedge against the left barrier, clear of the opponents' line. Its open side slopes down to the road.</summary>
/// <param name="Lip">The middle of its top edge, at road level.</param>
public sealed record Ramp(Spot Lip)
{
    public const float Length = 14, Height = 4.2f, Width = 6.5f, SideSlope = 1.5f;

    /// <summary>How far beyond the lip, and how far above the road, the fastest car may still be flying.</summary>
    public const float LongestFlight = 130, HighestFlight = 15;

    public static Ramp At(Route route, float distance) => new(new Spot(route, distance, Width / 2 - route.HalfWidth));

    /// <summary>Whether a car that took this ramp may be on it or in the air at that distance along a road.</summary>
    public bool Spans(Route route, float distance, float margin = 0) =>
        route == Lip.Route && distance > Lip.Distance - Length - margin && distance < Lip.Distance + LongestFlight + margin;

    /// <param name="along">0 at the foot, 1 at the lip.</param>
    /// <param name="across">-1 at the barrier, +1 at the open side.</param>
    public Vector3 Deck(float along, float across) =>
        Lip.Route.At(Lip.Distance - (1 - along) * Length).Point(Lip.Offset + across * Width / 2, along * Height);

    /// <summary>Where the open side meets the road.</summary>
    public Vector3 Skirt(float along) =>
        Lip.Route.At(Lip.Distance - (1 - along) * Length).Point(Lip.Offset + Width / 2 + along * SideSlope);
}
