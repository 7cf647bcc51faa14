namespace Dromoria.Engine.Physics;

/// <summary>A box, whose front and back may be drawn to a point like a boat's bow.</summary>
public sealed class BoxCollider : ConvexCollider
{
    private Vector3[]? corners;

    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>
    /// How far the corners are set back from the ends. A pointed vehicle glances off what a blunt one sticks to.
    /// </summary>
    public float Bevel { get; init; }

    internal override Vector3 UnitInertia
    {
        get
        {
            Vector3 squared = Size * Size;
            return new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y) / 12;
        }
    }

    internal override Vector3[] Corners => corners ??= [.. Outline()];

    internal override float Rounding => 0;

    private protected override Vector3 HalfSize => Size / 2;

    private IEnumerable<Vector3> Outline()
    {
        Vector3 half = HalfSize;
        foreach (float y in new[] { -half.Y, half.Y })
        {
            foreach (int end in new[] { -1, 1 })
            {
                yield return Center + new Vector3(-half.X, y, end * (half.Z - Bevel));
                yield return Center + new Vector3(half.X, y, end * (half.Z - Bevel));
                if (Bevel > 0)
                {
                    yield return Center + new Vector3(0, y, end * half.Z);
                }
            }
        }
    }
}
