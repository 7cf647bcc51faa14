using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Dromoria.Engine.Physics;

/// <summary>The world of rigid bodies: its settings, its queries, and the step that the frame loop takes.</summary>
public static class PhysicsWorld
{
    public const int AllLayers = ~0;

    private static readonly ContactSolver Solver = new();
    private static readonly ContactFinder Finder = new(Solver);
    private static readonly TouchLog Touches = new();
    private static readonly List<(Rigidbody Body, Surroundings Surroundings)> Moving = [];
    private static readonly List<Surroundings> SurroundingsPool = [];

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal static List<Rigidbody> Bodies { get; } = [];

    internal static StaticGeometry Statics { get; } = new();

    internal static LayerMatrix Layers { get; } = new();

    /// <summary>Says whether colliders and triggers of two layers meet.</summary>
    public static void SetLayersCollide(int a, int b, bool collide) => Layers.Set(a, b, collide);

    /// <summary>Finds the first solid collider on a ray. Hulls that the ray starts inside are passed over.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float distance, out RayHit hit, int layerMask = AllLayers)
    {
        direction = direction.Normalized();
        RayHit? nearest = Statics.Raycast(origin, direction, distance, layerMask);
        Extent path = new Extent(origin, origin).Swept(direction * distance);
        foreach (Rigidbody body in Bodies)
        {
            if (!path.Overlaps(body.Reach) || !LayerMatrix.Holds(layerMask, body.Owner.Layer))
            {
                continue;
            }

            var pose = Pose.Of(body.Transform);
            if (NarrowPhase.RayCast(body.Hull, pose.Rotation, pose.Position, origin, direction, out float along, out var normal)
                && along > 0 && along < (nearest?.Distance ?? distance))
            {
                nearest = new RayHit(body.Hull, origin + direction * along, normal, along);
            }
        }

        hit = nearest.GetValueOrDefault();
        return nearest.HasValue;
    }

    /// <summary>Fills the list with the hulls of the rigid bodies that reach into a sphere.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, List<Collider> found)
    {
        found.Clear();
        Extent around = new Extent(centre, centre).Grown(radius);
        var sphere = SupportPrimitives.CreateSphere(radius);
        foreach (Rigidbody body in Bodies)
        {
            Pose pose = body.Poses.Current;
            if (around.Overlaps(body.Reach)
                && NarrowPhase.Overlap(body.Hull, sphere, pose.Rotation, JQuaternion.Identity, pose.Position, centre))
            {
                found.Add(body.Hull);
            }
        }
    }

    /// <summary>Puts every body's transform on its true pose, for the components' physics pass.</summary>
    internal static void BeginStep()
    {
        foreach (Rigidbody body in Bodies)
        {
            body.TakeMoveBetweenSteps();
            body.Poses.BeginStep();
        }
    }

    /// <summary>Moves the bodies through one step, then sends the contact and trigger notices.</summary>
    internal static void Step(float step)
    {
        foreach (Rigidbody body in Bodies)
        {
            body.ApplyForces(Gravity, step);
        }

        Solver.Begin(step);
        Finder.BetweenBodies(Bodies, step);
        MeetSurroundings(step);
        Solver.Solve();
        Solver.Report(Touches);
        foreach ((Rigidbody body, Surroundings surroundings) in Moving)
        {
            body.Chassis?.ReportLanding(body, Solver, Touches);
            body.Integrate(surroundings, step);
            SweepTriggers(body, surroundings);
        }

        Touches.Announce();
    }

    /// <summary>Puts every body's transform the given fraction of the way from its previous pose to its present one.</summary>
    internal static void Interpolate(float fraction)
    {
        foreach (Rigidbody body in Bodies)
        {
            body.TakeMoveBetweenSteps();
            body.Poses.Blend(fraction);
        }
    }

    private static void MeetSurroundings(float step)
    {
        Moving.Clear();
        foreach (Rigidbody body in Bodies)
        {
            if (!body.IsAwake)
            {
                continue;
            }

            if (SurroundingsPool.Count == Moving.Count)
            {
                SurroundingsPool.Add(new Surroundings());
            }

            Surroundings surroundings = SurroundingsPool[Moving.Count];
            surroundings.Gather(body);
            Finder.WithSurroundings(body, surroundings, step);
            body.Chassis?.AddRows(body, surroundings, Solver, step);
            Moving.Add((body, surroundings));
        }
    }

    private static void SweepTriggers(Rigidbody body, Surroundings surroundings)
    {
        Pose from = body.Poses.Previous;
        Vector3 travel = body.Poses.Current.Position - from.Position;
        foreach (StaticConvex trigger in surroundings.Triggers)
        {
            if (ContactFinder.Sweep(body.Hull, from, travel, trigger.Shape, trigger.Pose))
            {
                Touches.Touch(body.Hull, new Contact(trigger.Shape, from.Position, default));
            }
        }
    }
}
