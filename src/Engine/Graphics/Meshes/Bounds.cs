/*
 * Grows a box over vertex positions, and measures a point's distance from it by clamping the point
 * into the box.
 */
namespace Dromoria.Engine.Graphics;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(ReadOnlySpan<Vertex> vertices)
    {
        // Starting from a real vertex keeps the origin out of the box unless the vertices reach
        // it; an empty span gives a box of no size at the origin.
        var min = vertices.IsEmpty ? Vector3.Zero : vertices[0].Position;
        var max = min;
        foreach (ref readonly var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new(min, max);
    }

    /// <summary>How far a point is from the box; 0 inside it.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));
}
