/*
 * Adapts a collider to the tree's interfaces: a subclass sets the bounding box and answers rays,
 * while NodePtr and SetIndex are left for the tree's own bookkeeping.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Dromoria.Engine.Physics;

/// <summary>One leaf of the tree of static geometry.</summary>
internal abstract class StaticShape(Collider collider) : IDynamicTreeProxy, IRayCastable
{
    public Collider Collider { get; } = collider;

    public JBoundingBox WorldBoundingBox { get; protected set; }

    public JVector Velocity => JVector.Zero;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public abstract bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda);
}
