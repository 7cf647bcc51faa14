namespace Dromoria.Desktop.Graphics;

/// <summary>The four sides of what a camera or the sun can see.</summary>
internal readonly struct Frustum
{
    // One plane in each lane, so that a box is tested against all four at once.
    private readonly Vector4 x;
    private readonly Vector4 y;
    private readonly Vector4 z;
    private readonly Vector4 offset;

    public Frustum(in Matrix4x4 viewProjection)
    {
        static Vector4 Sides(Vector4 row) => new(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y);

        x = Sides(viewProjection[0]);
        y = Sides(viewProjection[1]);
        z = Sides(viewProjection[2]);
        offset = Sides(viewProjection[3]);
    }

    public bool Touches(Vector3 centre, Vector3 extents)
    {
        var reach = Vector4.Abs(x) * extents.X + Vector4.Abs(y) * extents.Y + Vector4.Abs(z) * extents.Z;
        var inside = x * centre.X + y * centre.Y + z * centre.Z + offset + reach;
        return Vector4.GreaterThanOrEqualAll(inside, Vector4.Zero);
    }
}
