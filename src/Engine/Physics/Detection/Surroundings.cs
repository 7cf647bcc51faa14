using Jitter2.Collision;

namespace Dromoria.Engine.Physics;

/// <summary>The static shapes within a body's reach in this step, looked up once for its hull, wheels and triggers.</summary>
internal sealed class Surroundings
{
    /// <summary>Covers the wheels, and what the solver may add to the body's travel.</summary>
    private const float Margin = 1;
    private const float Clearance = 0.05f;

    private readonly List<IDynamicTreeProxy> found = [];

    public List<Facet> Facets { get; } = [];

    public List<StaticConvex> Fixtures { get; } = [];

    public List<StaticConvex> Triggers { get; } = [];

    public void Gather(Rigidbody body)
    {
        found.Clear();
        Facets.Clear();
        Fixtures.Clear();
        Triggers.Clear();
        PhysicsWorld.Statics.Query(body.Reach.Grown(Margin), found);
        foreach (IDynamicTreeProxy proxy in found)
        {
            var shape = (StaticShape)proxy;
            if (!PhysicsWorld.Layers.Meet(body.Hull, shape.Collider))
            {
                continue;
            }

            if (shape is StaticConvex convex)
            {
                (convex.Shape.IsTrigger ? Triggers : Fixtures).Add(convex);
            }
            else
            {
                Facets.Add((Facet)shape);
            }
        }
    }

    /// <summary>
    /// The first triangle on a ray within <paramref name="along"/> lengths of it, which is shortened to the hit.
    /// </summary>
    public Facet? Cast(Vector3 origin, Vector3 direction, ref float along)
    {
        Facet? nearest = null;
        foreach (Facet facet in Facets)
        {
            float distance = facet.Cast(origin, direction);
            if (distance < along)
            {
                along = distance;
                nearest = facet;
            }
        }

        return nearest;
    }

    /// <summary>Where a body's centre ends its travel. Whatever the solver made of a pile-up, it crosses no triangle.</summary>
    public Vector3 StopAtSurface(Motion motion, Vector3 from, Vector3 to)
    {
        float share = 1;
        if (Cast(from, to - from, ref share) is not { } facet)
        {
            return to;
        }

        Vector3 normal = facet.NormalTowards(from);
        motion.Velocity -= normal * Math.Min(0, Vector3.Dot(motion.Velocity, normal));
        Vector3 stop = Vector3.Lerp(from, to, share) + normal * Clearance;

        // In a wedge, standing clear of one face would mean going through the other.
        share = 1;
        if (Cast(from, stop - from, ref share) is null)
        {
            return stop;
        }

        motion.Velocity = Vector3.Zero;
        return from;
    }
}
