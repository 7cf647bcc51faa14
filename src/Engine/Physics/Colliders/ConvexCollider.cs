using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Dromoria.Engine.Physics;

/// <summary>A collider that can be a body's hull or a trigger. Its size is in metres.</summary>
public abstract class ConvexCollider : Collider, ISupportMappable
{
    public Vector3 Center { get; init; }

    /// <summary>A trigger stops nothing; it reports the bodies that pass through it. It cannot be a body's hull.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>How a hull grips what it touches; between two bodies the lower value holds.</summary>
    public float Friction { get; init; }

    /// <summary>The corner of the collider's world bounds with the largest coordinates.</summary>
    public Vector3 BoundsMax => ExtentAt(Pose.Of(Transform)).Max;

    /// <summary>The moments of inertia of one kilogram of this shape.</summary>
    internal abstract Vector3 UnitInertia { get; }

    /// <summary>The local points which, grown by <see cref="Rounding"/>, span the shape.</summary>
    internal abstract Vector3[] Corners { get; }

    internal abstract float Rounding { get; }

    private protected abstract Vector3 HalfSize { get; }

    internal Extent ExtentAt(in Pose pose)
    {
        Vector3 half = HalfSize;
        Vector3 reach = Vector3.Abs(pose.Direction(Vector3.UnitX)) * half.X
            + Vector3.Abs(pose.Direction(Vector3.UnitY)) * half.Y
            + Vector3.Abs(pose.Direction(Vector3.UnitZ)) * half.Z;
        Vector3 middle = pose.Point(Center);
        return new Extent(middle - reach, middle + reach);
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        Vector3 farthest = default;
        float best = float.MinValue;
        foreach (Vector3 corner in Corners)
        {
            float along = Vector3.Dot(corner, towards);
            if (along > best)
            {
                best = along;
                farthest = corner;
            }
        }

        result = Rounding > 0 ? farthest + towards.Normalized() * Rounding : farthest;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = Center;

    private protected override void PlaceShapes()
    {
        if (Shapes.Count == 0)
        {
            Shapes.Add(new StaticConvex(this));
        }

        ((StaticConvex)Shapes[0]).Place(Pose.Of(Transform));
    }
}
