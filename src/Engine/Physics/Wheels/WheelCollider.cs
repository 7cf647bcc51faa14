namespace Dromoria.Engine.Physics;

/// <summary>
/// A free-rolling wheel of a <see cref="Chassis"/>: a ray to the ground with a spring, a hard stop and side grip.
/// </summary>
/// <remarks>Its object marks the hub with the spring pressed fully in. It rolls on mesh colliders only.</remarks>
public sealed class WheelCollider : Component
{
    /// <summary>The ray starts this far above the hub, to find ground that rises within one step.</summary>
    private const float Lift = 0.8f;

    /// <summary>Steeper ground, measured against the chassis, is a wall.</summary>
    private const float LeastUprightness = 0.5f;

    private const int NoRow = -1;

    private Vector3 hub;
    private RayHit ground;
    private int stopRow = NoRow;

    public float Radius { get; init; } = 0.5f;

    public float Mass { get; init; } = 1;

    public float SuspensionDistance { get; init; }

    public float Spring { get; init; }

    public float Damper { get; init; }

    public FrictionCurve Friction { get; set; }

    internal bool IsGrounded { get; private set; }

    /// <summary>The ground that the wheel touched in the last step, if any.</summary>
    public bool GetGroundHit(out RayHit hit)
    {
        hit = ground;
        return IsGrounded;
    }

    internal void Mount(Transform chassis) => hub = chassis.InverseTransformPoint(Transform.Position);

    internal void AddRows(Rigidbody body, Surroundings surroundings, ContactSolver solver, float grip, float step)
    {
        Pose pose = body.Poses.Current;
        Motion motion = body.Motion;
        Vector3 up = pose.Direction(Vector3.UnitY);
        Vector3 centre = pose.Point(hub);
        Vector3 travel = motion.VelocityAt(centre) * step;
        float rise = Vector3.Dot(travel, up);

        // The ground that matters is where the wheel will be when the step ends.
        Vector3 origin = centre + travel + up * (Lift - rise);
        float distance = Lift + 2 * Radius + SuspensionDistance + Math.Max(0, -rise);
        Facet? facet = surroundings.Cast(origin, -up, ref distance);
        Vector3 normal = facet?.NormalTowards(origin) ?? default;
        IsGrounded = false;
        stopRow = NoRow;
        if (facet is null || Vector3.Dot(normal, up) < LeastUprightness)
        {
            return;
        }

        Vector3 tread = centre - up * Radius;
        float gap = facet.HeightOf(tread, normal);
        ground = new RayHit(facet.Collider, origin - up * distance, normal, gap);
        stopRow = solver.AddStop(new ImpulseRow(motion, tread, Motion.Fixed, tread, normal), gap);
        IsGrounded = gap + Math.Min(0, Vector3.Dot(travel, normal)) <= SuspensionDistance;
        if (!IsGrounded)
        {
            return;
        }

        // Taken at the height of the centre of mass, the side force cannot roll the body over.
        Vector3 side = Vector3.Normalize(Vector3.Cross(normal, pose.Direction(Vector3.UnitZ)));
        Vector3 level = centre + up * Vector3.Dot(motion.Centre - centre, up);
        float slip = Vector3.Dot(travel, side) / step;
        solver.AddGrip(new ImpulseRow(motion, level, Motion.Fixed, level, side), Friction.GripAt(slip) * Mass * grip);

        if (gap < SuspensionDistance)
        {
            float force = Spring * (SuspensionDistance - Math.Max(0, gap)) - Damper * Vector3.Dot(travel, normal) / step;
            motion.ApplyImpulse(normal * (Math.Max(0, force) * step), tread);
        }
    }

    /// <summary>The wheel's touch on the ground, when its stop took the load in this step.</summary>
    internal Contact? Bottomed(ContactSolver solver) =>
        stopRow != NoRow && solver.Bears(stopRow) ? new Contact(ground.Collider, ground.Point, ground.Normal) : null;
}
