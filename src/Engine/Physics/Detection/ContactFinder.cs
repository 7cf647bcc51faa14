/*
 * Turns nearby hulls and triangles into contacts for the solver, with a normal that points towards
 * the body and a gap that is negative on overlap. BetweenBodies pairs up bodies and
 * WithSurroundings takes one body against its fixtures, both through BetweenHulls; triangles are
 * met corner by corner in WithFacet. These read Reach and Motion, so ApplyForces must have set
 * them for the step first.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Dromoria.Engine.Physics;

/// <summary>Finds where hulls touch or will touch within the step, so that no speed carries one through another.</summary>
internal sealed class ContactFinder(ContactSolver solver)
{
    /// <summary>A corner this near a surface is watched even when it is not closing: another contact may swing it in.</summary>
    private const float WatchedGap = 0.25f;

    /// <summary>Anything lighter than this share of a vehicle's mass is knocked aside without upsetting its tyres.</summary>
    private const float UpsettingMass = 0.1f;
    private const float RunUp = 0.1f;

    /// <summary>
    /// A share above 1 is a hit beyond the travel, so 1.5 counts as a miss.
    /// </summary>
    public static bool Sweep(ConvexCollider moving, in Pose from, Vector3 travel, ConvexCollider still, in Pose at) =>
        NarrowPhase.Sweep(
            moving, still, from.Rotation, at.Rotation, from.Position, at.Position, travel, JVector.Zero,
            out _, out _, out _, out float share) && share <= 1;

    public void BetweenBodies(List<Rigidbody> bodies, float step)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            Rigidbody body = bodies[i];
            if (!body.IsAwake)
            {
                continue;
            }

            for (int k = 0; k < bodies.Count; k++)
            {
                Rigidbody other = bodies[k];
                // Two awake bodies are taken when k > i, which also keeps a body from meeting
                // itself. A sleeping one gets no turn as body, so an awake one at 2 takes it at 0.
                bool isOurTurn = k > i || !other.IsAwake;
                if (isOurTurn && body.Reach.Overlaps(other.Reach) && PhysicsWorld.Layers.Meet(body.Hull, other.Hull))
                {
                    BetweenHulls(body, other.Hull, other.Poses.Current, step);
                }
            }
        }
    }

    public void WithSurroundings(Rigidbody body, Surroundings surroundings, float step)
    {
        foreach (StaticConvex fixture in surroundings.Fixtures)
        {
            BetweenHulls(body, fixture.Shape, fixture.Pose, step);
        }

        Vector3[] corners = body.Hull.Corners;
        Span<Vector3> points = stackalloc Vector3[corners.Length];
        Span<Vector3> travels = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            points[i] = body.Poses.Current.Point(corners[i]);
            // Spin counts here, so a corner can close on a wall while the centre stands still.
            travels[i] = body.Motion.VelocityAt(points[i]) * step;
        }

        foreach (Facet facet in surroundings.Facets)
        {
            WithFacet(body, facet, points, travels);
        }
    }

    private void WithFacet(Rigidbody body, Facet facet, ReadOnlySpan<Vector3> points, ReadOnlySpan<Vector3> travels)
    {
        // The centre of mass picks the side, so a corner already through the surface gets a
        // negative gap instead of a flipped normal.
        Vector3 normal = facet.NormalTowards(body.Motion.Centre);
        float rounding = body.Hull.Rounding;
        for (int i = 0; i < points.Length; i++)
        {
            float gap = facet.HeightOf(points[i], normal) - rounding;
            float closing = Math.Max(0, -Vector3.Dot(travels[i], normal));
            if (gap > closing + WatchedGap)
            {
                continue;
            }

            // With a gap of 0.1 and a closing of 0.4 the corner is tested a quarter of the way
            // along. When closing is 0 the division gives infinity, and Min makes that 1, the end
            // of the step.
            float impact = gap <= 0 ? 0 : Math.Min(1, gap / closing);
            if (facet.Covers(points[i] + travels[i] * impact))
            {
                Vector3 point = points[i] - normal * rounding;
                solver.AddContact(body.Hull, facet.Collider, point, point, normal, gap);
                if (gap < closing)
                {
                    body.Chassis?.Scrape(normal, onWall: true);
                }
            }
        }
    }

    private void BetweenHulls(Rigidbody body, ConvexCollider other, in Pose at, float step)
    {
        Pose from = body.Poses.Current;
        Vector3 travel = (body.Velocity - (other.Body?.Velocity ?? default)) * step;

        // A sweep finds no normal between hulls that just touch, so it starts a little way back.
        Vector3 runUp = travel.Normalized() * RunUp;
        float gap;
        if (NarrowPhase.MprEpa(
            body.Hull, other, from.Rotation, at.Rotation, from.Position, at.Position,
            out JVector point, out JVector otherPoint, out JVector towardsOther, out float depth))
        {
            gap = -depth;
        }
        else if (NarrowPhase.Sweep(
            body.Hull, other, from.Rotation, at.Rotation, from.Position - runUp, at.Position, travel + runUp, JVector.Zero,
            out point, out otherPoint, out towardsOther, out float share) && share <= 1)
        {
            // The sweep began runUp behind the hull, so its point is moved forward by as much.
            point = (Vector3)point + runUp;
            // Moving 1 straight at a hull 0.4 away, the sweep is 1.1 long and hits after 0.5 of
            // that; less the run-up of 0.1, the gap is 0.4.
            gap = Vector3.Dot((travel + runUp) * share - runUp, towardsOther);
        }
        else
        {
            return;
        }

        Vector3 normal = -(Vector3)towardsOther;
        if (normal == Vector3.Zero)
        {
            return;
        }

        other.Body?.Wake();
        solver.AddContact(body.Hull, other, point, otherPoint, normal, gap);
        Upset(body, other.Body, normal);
        Upset(other.Body, body, -normal);
    }

    private static void Upset(Rigidbody? body, Rigidbody? by, Vector3 normal)
    {
        // A vehicle of 1000 kg is upset by bodies above 100 kg, and by anything without a rigid
        // body.
        if (body?.Chassis is { } chassis && (by is null || by.Mass > body.Mass * UpsettingMass))
        {
            chassis.Scrape(normal, onWall: by is null);
        }
    }
}
