namespace Dromoria.Content.Tracks;

/// <summary>The short description of a track from which its <see cref="Course"/> is sampled.</summary>
public sealed record TrackLayout
{
    public required string Name { get; init; }

    /// <summary>Metres. The plan is scaled to this, so lap fractions keep their meaning when it is tuned.</summary>
    public required float LapLength { get; init; }

    /// <summary>In driving order. The start line is on the straight from the last bend to the first.</summary>
    public required Bend[] Bends { get; init; }

    /// <summary>The road's height above the sea at rising lap fractions, the first of them 0.</summary>
    public required (float At, float Height)[] Heights { get; init; }

    public required ShortcutLayout[] Shortcuts { get; init; }

    public required Stretch[] Stretches { get; init; }

    public Stretch Stretch(string name) => Stretches.First(stretch => stretch.Name == name);
}
