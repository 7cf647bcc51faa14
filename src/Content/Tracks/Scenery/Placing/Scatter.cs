namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Props strewn over the land, thicker towards the road. Those that would not fit are left out.</summary>
/// <param name="Nearest">Metres beyond the barriers.</param>
public sealed record Scatter(int Tries, float Nearest, float Farthest, params Prop[] Props)
{
    /// <summary>The odds, from 0 to 1, that a try at a place is kept.</summary>
    public Func<Place, Ground, float> Odds { get; init; } = (_, _) => 1;

    public (float Least, float Most) Scale { get; init; } = (0.8f, 1.3f);

    public float SteepestSlope { get; init; } = 38;

    /// <summary>Goes on the water instead of the land.</summary>
    public bool Floats { get; init; }

    /// <summary>Turns in right angles only, as the buildings of a planned town do.</summary>
    public bool IsSquared { get; init; }
}
