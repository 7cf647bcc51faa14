/*
 * Pushes nearby bodies away from a point and removes pieces after a delay.
 */
using Dromoria.Engine.Physics;

namespace Dromoria.Race;

/// <summary>How obstacles and finish letters burst and clear away.</summary>
internal static class Debris
{
    private const float Lift = 10;

    private static readonly List<Collider> Nearby = [];

    public static void Burst(Vector3 origin, float force, float radius)
    {
        PhysicsWorld.OverlapSphere(origin, radius, Nearby);
        foreach (var collider in Nearby)
        {
            // Colliders without a body are skipped; a body with several colliders is pushed once
            // for each.
            collider.Body?.AddExplosionForce(force, origin, radius, Lift);
        }
    }

    /// <summary>
    /// Runs only when started as a routine.
    /// </summary>
    public static IEnumerable<Wait> RemoveAfter(SceneObject piece, float seconds)
    {
        yield return Wait.Seconds(seconds);
        piece.Destroy();
    }
}
