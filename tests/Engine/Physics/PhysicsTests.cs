/*
 * Tests rigid bodies, contacts, triggers and queries in a played session. Sheet lays a flat
 * collider and Box makes a body with a component that writes down its contacts and triggers; a
 * test then sets velocities, runs the session and checks positions and the notices heard. Gravity
 * and layer rules are set on PhysicsWorld itself, so a test sets them before time runs.
 */
using Dromoria.Engine.Physics;

namespace Dromoria.Tests.EngineTests;

public class PhysicsTests
{
    private const float Fastest = 150;

    [Fact]
    public void ACrateRestsOnTheGroundUntilAnExplosionThrowsIt() => Session.Play(session =>
    {
        Sheet(new(-50, 0, -50), new(100, 0, 0), new(0, 0, 100));
        var (crate, notices) = Box(new Vector3(0, 2, 0), friction: 0.6f);
        session.Run(2);
        // The box is 1 high, so at rest its centre is 0.5 above the ground and its top at 1; the
        // ray from 9 therefore travels 8.
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.02f);
        Assert.Equal(Vector3.Zero, crate.Velocity);
        Assert.True(PhysicsWorld.Raycast(new Vector3(0, 9, 0), -Vector3.UnitY, 20, out RayHit hit));
        Assert.Equal((crate, 8), (hit.Collider.Body, MathF.Round(hit.Distance)));

        List<Collider> near = [];
        // The crate's near side is at x = 0.5. A radius of 2 around x = 3 reaches only to 1, while
        // 5 reaches past it. The ground sheet is not reported, though it runs through the sphere.
        PhysicsWorld.OverlapSphere(new Vector3(3, 0, 0), 2, near);
        Assert.Empty(near);
        PhysicsWorld.OverlapSphere(new Vector3(3, 0, 0), 5, near);
        Assert.Single(near).Body!.AddExplosionForce(1000, new Vector3(3, 0, 0), 5, 10);
        session.Run(0.5f);
        Assert.True(crate.Transform.Position is { X: < -0.5f, Y: > 2 });
        // One begin and one end: the contact held without a break while the crate rested.
        Assert.Equal(["begin", "end"], notices.Heard);
    });

    [Fact]
    public void NoSpeedSkipsATriggerOrPassesAWallButAnotherLayerDoes() => Session.Play(session =>
    {
        PhysicsWorld.Gravity = Vector3.Zero;
        PhysicsWorld.SetLayersCollide(0, 1, false);
        Sheet(new(-50, -50, 60), new(100, 0, 0), new(0, 100, 0));
        // The gate is 0.1 thick, while a body at 150 covers 5 in a frame of 1/30 second, so
        // checking positions frame by frame would miss it.
        new SceneObject("Gate").At(new Vector3(0, 0, 31.5f)).Add(new BoxCollider { Size = new(40, 9, 0.1f), IsTrigger = true });
        var (solid, heard) = Box(Vector3.Zero);
        var (ghost, unheard) = Box(new Vector3(5, 0, 0));
        ghost.Owner.Layer = 1;
        solid.Velocity = ghost.Velocity = new Vector3(0, 0, Fastest);
        session.Run(0.5f);
        Assert.Equal(["enter", "exit", "begin"], heard.Heard.Take(3));
        // The wall is at 60 and the box reaches 0.5 ahead of its centre, so it should stop near
        // 59.5.
        Assert.InRange(solid.Transform.Position.Z, 58, 59.6f);
        Assert.Empty(unheard.Heard);
        // Unhindered, 0.5 seconds at 150 carry the ghost to 75, well past the wall.
        Assert.True(ghost.Transform.Position.Z > 65);
    });

    [Fact]
    public void ANearMissIsNoContactAndAHitSharesTheMomentum() => Session.Play(session =>
    {
        PhysicsWorld.Gravity = Vector3.Zero;
        var (fast, _) = Box(Vector3.Zero);
        // Boxes 1 wide touch when their centres are 1 apart, so 1.1 leaves a gap of 0.1.
        var (beside, missed) = Box(new Vector3(1.1f, 0, 20));
        var (ahead, struck) = Box(new Vector3(0, 0, 40));
        fast.Constraints = ahead.Constraints = BodyConstraints.Rotation;
        fast.Velocity = new Vector3(0, 0, Fastest);
        session.Run(1);
        Assert.Equal((0, Vector3.Zero), (missed.Heard.Count, beside.Velocity));
        Assert.Equal("begin", struck.Heard[0]);
        // The boxes are alike in mass, so the sum of their speeds stands for the momentum.
        Assert.Equal(Fastest, fast.Velocity.Z + ahead.Velocity.Z, 0.1f);
        // The struck box may not be slower than the one behind it, or they would pass through each
        // other.
        Assert.True(ahead.Velocity.Z >= fast.Velocity.Z - 0.1f);
    });

    [Fact]
    public void ABodyIsDrawnTheSameDistanceOnInEveryFrame() => Session.Play(session =>
    {
        PhysicsWorld.Gravity = Vector3.Zero;
        var (body, _) = Box(Vector3.Zero);
        body.Velocity = new Vector3(0, 0, 90);
        session.Frames(2);
        for (int frame = 0; frame < 10; frame++)
        {
            float before = body.Transform.Position.Z;
            session.Frame();
            // 90 a second over a frame of 1/30 second is 3.
            Assert.Equal(3, body.Transform.Position.Z - before, 0.001f);
        }
    });

    /// <summary>
    /// Two triangles share the diagonal from corner to corner + u + v.
    /// </summary>
    private static void Sheet(Vector3 corner, Vector3 u, Vector3 v) => new SceneObject("Sheet").Add(
        new MeshCollider { Vertices = [corner, corner + u, corner + u + v, corner + v], Indices = [0, 1, 2, 0, 2, 3] });

    /// <summary>
    /// Friction is 0 unless asked for, so a sliding box is not slowed by what it touches.
    /// </summary>
    private static (Rigidbody, Notices) Box(Vector3 position, float friction = 0) => Scenes.Construct(() =>
    {
        SceneObject box = new SceneObject("Box").At(position);
        box.Add(new BoxCollider { Friction = friction });
        return (box.Add(new Rigidbody()), box.Add(new Notices()));
    });

    private sealed class Notices : Component, IContactListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnContactBegin(in Contact contact) => Heard.Add("begin");

        public void OnContactEnd(in Contact contact) => Heard.Add("end");

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
