using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Dromoria.Engine.Physics;

/// <summary>A box or sphere that stands still: a trigger, or a solid fixture.</summary>
internal sealed class StaticConvex(ConvexCollider shape) : StaticShape(shape)
{
    public ConvexCollider Shape { get; } = shape;

    public Pose Pose { get; private set; }

    public void Place(in Pose pose)
    {
        Pose = pose;
        WorldBoundingBox = Shape.ExtentAt(pose).ToBox();
    }

    public override bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda) =>
        NarrowPhase.RayCast(Shape, Pose.Rotation, Pose.Position, origin, direction, out lambda, out normal);
}
