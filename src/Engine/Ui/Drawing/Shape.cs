namespace Dromoria.Engine.Ui;

/// <summary>
/// The recipe of a panel, button face or bar. It is drawn at whatever size it is given, so it is never stretched.
/// </summary>
public sealed record Shape
{
    /// <summary>How far a slanted side leans to the right for each unit of height: 12 degrees.</summary>
    public const float Lean = 0.2126f;

    /// <summary>A corner radius that makes a circle or a pill of any rectangle.</summary>
    public const float Round = 1000;

    public Color Fill { get; init; }

    /// <summary>The colour the fill runs to, from top to bottom unless <see cref="Horizontal"/>.</summary>
    public Color? FillTo { get; init; }

    public bool Horizontal { get; init; }
    public Sides Slant { get; init; }
    public float Radius { get; init; }
    public Color Stroke { get; init; }
    public float StrokeWidth { get; init; } = 1;

    /// <summary>A thin line of light along the top, as on the edge of a pane of glass.</summary>
    public Color TopEdge { get; init; }

    /// <summary>A halo outside the shape; a dark one is a shadow.</summary>
    public Color Glow { get; init; }

    public float GlowSize { get; init; }

    [Flags]
    public enum Sides
    {
        None = 0,
        Left = 1,
        Right = 2,
        Both = Left | Right,
    }
}
