namespace Dromoria.Content.Tracks;

/// <summary>A planned waypoint, and the distance within which a car has reached it.</summary>
public readonly record struct LinePoint(Spot Spot, float Reach);
