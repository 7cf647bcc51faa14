/*
 * Carries local points into the world by turning them first and moving them after, without scale.
 */
namespace Dromoria.Engine.Physics;

/// <summary>A position and a rotation in the world.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    /// <summary>
    /// Quaternion.Lerp takes the shorter way round and normalizes, so the blend remains a rotation.
    /// </summary>
    public static Pose Between(in Pose from, in Pose to, float fraction) =>
        new(Vector3.Lerp(from.Position, to.Position, fraction), Quaternion.Lerp(from.Rotation, to.Rotation, fraction));

    public Vector3 Point(Vector3 local) => Position + Direction(local);

    public Vector3 Direction(Vector3 local) => Vector3.Transform(local, Rotation);
}
