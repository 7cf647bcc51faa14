namespace Dromoria.Content.Tracks;

/// <summary>A named part of the lap, such as a bridge or a bazaar, between two lap fractions.</summary>
public sealed record Stretch(string Name, float From, float To);
