/*
 * Gives the ball as one corner, its centre, grown by the radius, so WithFacet tests a single point
 * against a triangle.
 */
namespace Dromoria.Engine.Physics;

/// <summary>A ball.</summary>
public sealed class SphereCollider : ConvexCollider
{
    private Vector3[]? corners;

    public float Radius { get; init; } = 0.5f;

    internal override Vector3 UnitInertia => new(0.4f * Radius * Radius);

    internal override Vector3[] Corners => corners ??= [Center];

    internal override float Rounding => Radius;

    private protected override Vector3 HalfSize => new(Radius);
}
