namespace Dromoria.Content.Tracks;

/// <summary>A side road that leaves the lap at one lap fraction and rejoins it at a later one.</summary>
/// <param name="Side">Which side of the main road it lies on: -1 left, +1 right.</param>
/// <param name="Rise">How far its middle climbs above, or dips below, an even slope between its ends.</param>
public sealed record ShortcutLayout(float From, float To, int Side, float Rise = 0);
