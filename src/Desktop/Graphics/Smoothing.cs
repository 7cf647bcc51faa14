namespace Dromoria.Desktop.Graphics;

/// <summary>The ways to take the steps out of slanting edges, cheapest first.</summary>
internal enum Smoothing
{
    None,

    /// <summary>Blurs along the edges found in the finished picture.</summary>
    Filter,

    Multisample,
}
