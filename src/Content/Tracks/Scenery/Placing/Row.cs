namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Props lined up beside the road and facing it. Those that would not fit are left out.</summary>
/// <param name="From">A lap fraction; the row may run across the start line.</param>
/// <param name="Spacing">Metres from one to the next, measured along the row itself.</param>
/// <param name="Setback">Metres from the barrier to each prop's origin.</param>
public sealed record Row(float From, float To, float Spacing, float Setback, params Prop[] Props)
{
    public Sides Sides { get; init; } = Sides.Both;

    /// <summary>Another road than the main one; the fractions are then of its length.</summary>
    public Route? Route { get; init; }

    /// <summary>Stands at the height of the road whatever the ground does, as on a bridge.</summary>
    public bool IsAtRoadLevel { get; init; }

    /// <summary>From 0, all alike and in line, to 1, as unruly in size, turn and place as things that grew there.</summary>
    public float Unruliness { get; init; }
}
