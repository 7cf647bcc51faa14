/*
 * Holds a hull's reach over a step, which BetweenBodies compares before any exact hull test.
 */
using Jitter2.LinearMath;

namespace Dromoria.Engine.Physics;

/// <summary>A box along the world's axes, for ruling out contacts cheaply.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// A travel of 2 along X raises only Max.X, so the start stays covered.
    /// </summary>
    public Extent Swept(Vector3 travel) => new(Vector3.Min(Min, Min + travel), Vector3.Max(Max, Max + travel));

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Overlaps(in Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public JBoundingBox ToBox() => new(Min, Max);
}
