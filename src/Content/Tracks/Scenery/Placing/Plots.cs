/*
 * Files each circle under the 40 m squares its bounding box touches, so IsFree need only check
 * circles in the squares under the new one. Overlapping circles share a point and therefore a
 * square.
 */
namespace Dromoria.Content.Tracks.Scenery;

/// <summary>The circles of ground that are already taken.</summary>
internal sealed class Plots
{
    private const float CellSize = 40;

    private readonly Dictionary<(int, int), List<(Vector3 Centre, float Radius)>> cells = [];

    /// <summary>
    /// Height is ignored, and circles that just touch don't clash.
    /// </summary>
    public bool IsFree(Vector3 centre, float radius) => !CellsUnder(centre, radius).Any(cell =>
        cells.TryGetValue(cell, out var plots)
            && plots.Exists(plot => (plot.Centre - centre).Flat().Length() < plot.Radius + radius));

    public void Take(Vector3 centre, float radius)
    {
        foreach (var cell in CellsUnder(centre, radius))
        {
            cells.TryAdd(cell, []);
            cells[cell].Add((centre, radius));
        }
    }

    private static IEnumerable<(int, int)> CellsUnder(Vector3 centre, float radius) =>
        from x in Span(centre.X, radius) from z in Span(centre.Z, radius) select (x, z);

    /// <summary>
    /// Floor keeps squares even below zero: -5 falls in square -1, where a cast would give 0.
    /// </summary>
    private static IEnumerable<int> Span(float middle, float radius) =>
        Enumerable.Sequence((int)MathF.Floor((middle - radius) / CellSize), (int)MathF.Floor((middle + radius) / CellSize), 1);
}
