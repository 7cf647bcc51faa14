/*
 * Drives a traffic vehicle from waypoint to waypoint of its Path by moving and turning its
 * rigidbody at each physics step. OnStart sets it on currentWaypoint, and the steps then advance
 * that index, backwards if isReverse is set. A car's contact raises isCrash and starts Recover,
 * which lowers it again after a wait. Until then further contacts are ignored and the down force
 * is doubled, while the driving goes on.
 */
using Dromoria.Engine.Physics;

namespace Dromoria.Race;

/// <summary>
/// A traffic vehicle, going round a loop of its own. The player's car throws it into the air, unless it is a bus.
/// </summary>
public sealed class VehicleController : CachingComponent, IContactListener
{
    public const float POWER = 2000;

    public required Path path;

    /// <summary>In metres a second.</summary>
    public float speed = 1;
    public int currentWaypoint;
    public bool isReverse;
    public bool isBus;
    public Transform[] wheel = [];

    private const float WheelDegreesPerMetre = 40;
    private const float MostDegreesPerStep = 5;
    private const float Upright = 0.95f;

    public bool isCrash { get; private set; }

    public void OnContactBegin(in Contact contact)
    {
        int layer = contact.Other.Owner.Layer;
        if (isBus || isCrash || !CarLayers.IsCar(layer))
        {
            return;
        }

        isCrash = true;
        // Only the PLAYER layer throws the vehicle and later has it put back on its path; another
        // car just marks it as crashed for one second.
        bool isThrown = layer == LayerDefinition.PLAYER;
        if (isThrown)
        {
            rigidbody.AddForceAtPosition(Vector3.UnitY * POWER * rigidbody.Mass, Owner.Get<ConvexCollider>().BoundsMax);
        }

        StartRoutine(Recover(isThrown));
    }

    protected override void OnStart() => PutOnPath();

    protected override void OnPhysicsStep()
    {
        // A step that finds the waypoint reached only changes the index; driving towards the new
        // one starts with the next step.
        if (path.isReachWaypoint(transform.Position, currentWaypoint))
        {
            currentWaypoint = isReverse ? path.getPreviousWaypoint(currentWaypoint) : path.getNextWaypoint(currentWaypoint);
        }
        else
        {
            Drive();
        }

        rigidbody.AddForce(CarData.Fall * (isCrash ? 2 : 1) * rigidbody.Mass);
    }

    private void Drive()
    {
        var spin = Rotations.Euler(speed * WheelDegreesPerMetre * GameTime.Delta, 0, 0);
        foreach (var model in wheel)
        {
            model.LocalRotation *= spin;
        }

        var velocity = ((path[currentWaypoint] - transform.Position).Normalized() * speed * GameTime.Step).Flat();
        rigidbody.MovePosition(transform.Position + velocity);

        // On its wheels it keeps the slope of the road; knocked over, it rights itself.
        var up = transform.Up.Y > Upright ? transform.Up : Vector3.UnitY;
        // Taking out the part of the velocity that lies along up leaves a heading at right angles
        // to it, so the vehicle faces its way without losing its slope.
        var wanted = Rotations.Look(velocity - up * Vector3.Dot(velocity, up), up);
        // Abs is needed because a quaternion and its negative are the same rotation, and Min keeps
        // rounding above 1 from making Acos return NaN.
        float degrees =
            2 * MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(transform.Rotation, wanted)))) * Maths.RadiansToDegrees;
        // The fraction limits the turn to 5 degrees a step: 20 degrees off gives 5 / 20, a quarter
        // of the way.
        rigidbody.MoveRotation(Rotations.Slerp(transform.Rotation, wanted, MostDegreesPerStep / degrees));
    }

    private IEnumerable<Wait> Recover(bool isThrown)
    {
        yield return Wait.Seconds(isThrown ? 2 : 1);
        isCrash = false;
        if (isThrown)
        {
            PutOnPath();
        }
    }

    private void PutOnPath()
    {
        // Its own height would be under the road where the waypoint lies uphill.
        var waypoint = path[currentWaypoint];
        transform.Position = waypoint with { Y = Math.Max(transform.Position.Y, waypoint.Y) };
        transform.Rotation = Rotations.Look(waypoint - path[path.getPreviousWaypoint(currentWaypoint)]);
        // Clears what is left of the throw, which would otherwise carry the vehicle off its
        // waypoint again.
        rigidbody.Velocity = rigidbody.AngularVelocity = Vector3.Zero;
    }
}
