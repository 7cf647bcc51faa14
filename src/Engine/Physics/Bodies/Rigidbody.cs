namespace Dromoria.Engine.Physics;

/// <summary>Lets forces and contacts move an object. Its shape is the box or sphere collider on the same object.</summary>
public sealed class Rigidbody : Component
{
    private const float MaxSpin = 8;
    private const float RestSpeedSquared = 0.1f * 0.1f;
    private const int StepsBeforeSleep = 15;

    private Vector3 force;
    private Vector3 torque;
    private int stepsAtRest;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its spin that the body loses in a second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In the object's own space; the middle of the collider when unset.</summary>
    public Vector3? CenterOfMass { get; set; }

    /// <summary>Held to after the step's forces have acted, so that no force, however large, carries the body past it.</summary>
    public float MaxSpeed { get; set; } = float.PositiveInfinity;

    public BodyConstraints Constraints { get; set; }

    public Vector3 Velocity
    {
        get => Motion.Velocity;
        set
        {
            Motion.Velocity = value;
            Wake();
        }
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion.Spin;
        set
        {
            Motion.Spin = value;
            Wake();
        }
    }

    internal Motion Motion { get; } = new();

    internal PoseHistory Poses { get; private set; } = null!;

    internal ConvexCollider Hull { get; private set; } = null!;

    internal Chassis? Chassis { get; private set; }

    /// <summary>Holds the hull over the whole of the coming step.</summary>
    internal Extent Reach { get; private set; }

    /// <summary>All the force on the body in the last step, its weight included.</summary>
    internal Vector3 Load { get; private set; }

    internal bool IsAwake => stepsAtRest < StepsBeforeSleep;

    private Vector3 LocalCentre => CenterOfMass ?? Hull.Center;

    /// <summary>Adds a force, in newtons, that acts during the next step.</summary>
    public void AddForce(Vector3 newtons) => force += newtons;

    public void AddForceAtPosition(Vector3 newtons, Vector3 position)
    {
        force += newtons;
        torque += Vector3.Cross(position - Transform.TransformPoint(LocalCentre), newtons);
    }

    /// <summary>
    /// Adds a force that fades to nothing at the radius and seems to come from <paramref name="lift"/> lower
    /// down.
    /// </summary>
    public void AddExplosionForce(float newtons, Vector3 origin, float radius, float lift)
    {
        Vector3 away = Transform.TransformPoint(LocalCentre) - origin;
        float strength = Math.Max(0, 1 - away.Length() / radius);
        force += (away + Vector3.UnitY * lift).Normalized() * (newtons * strength);
    }

    /// <summary>Carries the body to a position without changing its velocity.</summary>
    public void MovePosition(Vector3 position) => Transform.Position = position;

    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    internal void Wake() => stepsAtRest = 0;

    internal void TakeMoveBetweenSteps()
    {
        if (Poses.TakeMoveBetweenSteps())
        {
            Wake();
        }
    }

    /// <summary>Turns the gathered forces into velocity. A body asleep stays so while its load is unchanged.</summary>
    internal void ApplyForces(Vector3 gravity, float step)
    {
        Vector3 load = force + gravity * Mass;
        if (Poses.TakeMoveInStep() || load != Load || Chassis is not null)
        {
            Wake();
        }

        if (IsAwake)
        {
            MeasureMass();
            Motion.Velocity += load * Motion.InverseMass * step;
            Motion.Spin = (Motion.Spin + Motion.SpinFrom(torque) * step) * Math.Max(0, 1 - AngularDrag * step);
            Reach = Hull.ExtentAt(Poses.Current).Swept(Motion.Velocity * step);
        }

        Load = load;
        force = torque = default;
    }

    /// <summary>Moves the body by its solved velocities.</summary>
    internal void Integrate(Surroundings surroundings, float step)
    {
        Motion.Velocity = Limited(Motion.Velocity, MaxSpeed);
        Motion.Spin = Limited(Motion.Spin, MaxSpin);
        Vector3 centre = Motion.Centre + (Motion.Velocity + Motion.Push) * step;
        centre = surroundings.StopAtSurface(Motion, Poses.Previous.Point(LocalCentre), centre);
        Quaternion rotation = Poses.Current.Rotation;
        var halfTurn = new Quaternion((Motion.Spin + Motion.PushSpin) * (step / 2), 0);
        rotation = Quaternion.Normalize(rotation + halfTurn * rotation);
        rotation = Chassis?.LimitTilt(rotation) ?? rotation;
        Poses.Advance(new Pose(centre - Vector3.Transform(LocalCentre, rotation), rotation));

        Motion.Push = Motion.PushSpin = default;
        bool atRest = Motion.Velocity.LengthSquared() + Motion.Spin.LengthSquared() < RestSpeedSquared;
        stepsAtRest = atRest ? stepsAtRest + 1 : 0;
        if (!IsAwake)
        {
            Motion.Velocity = Motion.Spin = default;
        }
    }

    protected override void OnEnable()
    {
        Hull = Owner.Get<ConvexCollider>();
        Chassis = Owner.Find<Chassis>();
        Poses = new PoseHistory(Transform);
        Reach = Hull.ExtentAt(Poses.Current);
        Wake();
        PhysicsWorld.Bodies.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Bodies.Remove(this);

    private static Vector3 Limited(Vector3 vector, float most) => vector.Length() > most ? vector.Normalized() * most : vector;

    private void MeasureMass()
    {
        var free = new Vector3(Free(BodyConstraints.PositionX), Free(BodyConstraints.PositionY), Free(BodyConstraints.PositionZ));
        Motion.Centre = Poses.Current.Point(LocalCentre);
        Motion.InverseMass = free / Mass;
        Motion.Velocity *= free;
        Motion.Spin *= Free(BodyConstraints.Rotation);

        var axes = Matrix4x4.CreateFromQuaternion(Poses.Current.Rotation);
        var principal = Matrix4x4.CreateScale(new Vector3(Free(BodyConstraints.Rotation) / Mass) / Hull.UnitInertia);
        Motion.InverseInertia = Matrix4x4.Transpose(axes) * principal * axes;

        float Free(BodyConstraints axis) => (Constraints & axis) == 0 ? 1 : 0;
    }
}
