namespace Dromoria.Content.Tracks;

/// <summary>How race progress follows a car through a shortcut: its own line, and a trigger across each end.</summary>
/// <param name="LeavesAt">The race-line waypoint that a car backing out of the entrance makes for.</param>
/// <param name="RejoinsAt">The race-line waypoint that a car leaving the exit makes for.</param>
public sealed record Fork(Shortcut Shortcut, LinePoint[] Line, Spot Entrance, Spot Exit, int LeavesAt, int RejoinsAt);
