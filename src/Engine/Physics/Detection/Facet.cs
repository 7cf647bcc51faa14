using Jitter2.LinearMath;

namespace Dromoria.Engine.Physics;

/// <summary>One triangle of a mesh collider. It only ever pushes along its normal, so its edges cannot snag a body.</summary>
internal sealed class Facet : StaticShape
{
    /// <summary>Neighbours overlap by this much, so that nothing slips between them.</summary>
    private const float Overlap = 0.02f;

    private readonly Vector3 a;
    private readonly Vector3 b;
    private readonly Vector3 normal;
    private readonly Vector3 inwardFromAB;
    private readonly Vector3 inwardFromBC;
    private readonly Vector3 inwardFromCA;

    public Facet(Collider collider, Vector3 a, Vector3 b, Vector3 c)
        : base(collider)
    {
        this.a = a;
        this.b = b;
        normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        inwardFromAB = Vector3.Normalize(Vector3.Cross(normal, b - a));
        inwardFromBC = Vector3.Normalize(Vector3.Cross(normal, c - b));
        inwardFromCA = Vector3.Normalize(Vector3.Cross(normal, a - c));
        WorldBoundingBox = new Extent(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))).ToBox();
    }

    public Vector3 NormalTowards(Vector3 point) => Vector3.Dot(point - a, normal) >= 0 ? normal : -normal;

    public float HeightOf(Vector3 point, Vector3 side) => Vector3.Dot(point - a, side);

    /// <summary>Whether the point lies straight over or under the triangle.</summary>
    public bool Covers(Vector3 point) =>
        Vector3.Dot(point - a, inwardFromAB) >= -Overlap
        && Vector3.Dot(point - b, inwardFromBC) >= -Overlap
        && Vector3.Dot(point - a, inwardFromCA) >= -Overlap;

    /// <summary>Where a ray meets the triangle, in lengths of its direction; infinity when it misses.</summary>
    public float Cast(Vector3 origin, Vector3 direction)
    {
        float along = Vector3.Dot(a - origin, normal) / Vector3.Dot(direction, normal);
        return along >= 0 && Covers(origin + direction * along) ? along : float.PositiveInfinity;
    }

    public override bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        lambda = Cast(origin, direction);
        normal = NormalTowards(origin);
        return float.IsFinite(lambda);
    }
}
