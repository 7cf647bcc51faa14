namespace Dromoria.Engine.Ui;

/// <summary>How a text looks. <see cref="Size"/> is the largest it may be: a text shrinks until it fits its rectangle.</summary>
public readonly record struct TextStyle(Font Font, float Size, Color Color)
{
    public Align Align { get; init; }
    public Align VerticalAlign { get; init; } = Align.Center;

    /// <summary>Whether lines are broken between words. A line break in the text always counts.</summary>
    public bool Wrap { get; init; }

    public bool UpperCase { get; init; }

    /// <summary>Extra room after each letter, as a share of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>A soft dark shadow that keeps the text readable over a picture.</summary>
    public bool Shadow { get; init; }

    /// <summary>Whether what stands between &lt;b&gt; and &lt;/b&gt; is emphasised.</summary>
    public bool Markup { get; init; }

    /// <summary>
    /// Whether a line that would have to shrink below <see cref="TextLayout.SmallestShare"/> of its size keeps that size and
    /// is cut at the end with "…" instead. For what a player wrote, such as a name, which may be of any length.
    /// </summary>
    public bool Elide { get; init; }

    public TextStyle Centered => this with { Align = Align.Center };
    public TextStyle Right => this with { Align = Align.End };
    public TextStyle Top => this with { VerticalAlign = Align.Start };
    public TextStyle Wrapped => this with { Wrap = true };
    public TextStyle Shadowed => this with { Shadow = true };
    public TextStyle Elided => this with { Elide = true };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Color color) => this with { Color = color };
}
