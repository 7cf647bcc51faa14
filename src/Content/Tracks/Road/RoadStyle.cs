namespace Dromoria.Content.Tracks;

/// <summary>How a country builds and paints its roads.</summary>
public sealed record RoadStyle
{
    public enum Paving { Asphalt, Slabs }

    public enum Barriers
    {
        /// <summary>Concrete blocks, in two colours by turns.</summary>
        Blocks,

        /// <summary>A steel rail on posts, which leaves the view open.</summary>
        Rail,

        /// <summary>A stone wall under a coping.</summary>
        Wall,

        /// <summary>A stone wall with merlons.</summary>
        Battlement,

        /// <summary>Two rails between capped pillars.</summary>
        Balustrade,
    }

    public Paving Surface { get; init; }

    public Color SurfaceColor { get; init; } = Color.Hex(0x74767C);

    public Color Lines { get; init; } = Color.Hex(0xF2F2EC);

    public Color CentreLine { get; init; } = Color.Hex(0xFFC531);

    public (Color, Color) Kerbs { get; init; } = (Color.Hex(0xD8342A), Color.Hex(0xF2F2EC));

    public Barriers Barrier { get; init; }

    /// <summary>The barrier's body, and its trim.</summary>
    public (Color Body, Color Trim) BarrierColors { get; init; } = (Color.Hex(0xD4D2CC), Color.Hex(0xD8342A));
}
