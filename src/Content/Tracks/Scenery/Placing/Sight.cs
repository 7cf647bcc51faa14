namespace Dromoria.Content.Tracks.Scenery;

/// <summary>From where a piece of scenery is seen, in metres, and from which graphics quality up.</summary>
public sealed record Sight(float From, float To, int MinQuality = 0, bool CastsShadow = true)
{
    /// <summary>Grass and clutter by the road, left out at the lowest quality.</summary>
    public static readonly Sight Detail = new(0, 130, MinQuality: 1, CastsShadow: false);

    /// <summary>Lamps, signs, awnings and the trimmings of buildings.</summary>
    public static readonly Sight Near = new(0, 240);

    /// <summary>Stands in for something <see cref="Near"/> once that is out of sight.</summary>
    public static readonly Sight Distant = new(240, 1300, CastsShadow: false);

    /// <summary>The bodies of houses and the like.</summary>
    public static readonly Sight Middle = new(0, 900);

    /// <summary>Landmarks and skylines.</summary>
    public static readonly Sight Always = new(0, float.PositiveInfinity);

    /// <summary>Scenery seen from afar is batched more coarsely, as there is little to gain from culling it finely.</summary>
    internal float BatchSize => From == 0 && To > Near.To ? 360 : 180;
}
