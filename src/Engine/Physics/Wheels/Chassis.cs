namespace Dromoria.Engine.Physics;

/// <summary>Makes a rigid body an arcade vehicle: it carries wheels, glances off walls and always comes down upright.</summary>
public sealed class Chassis : Component
{
    private const int StepsOfScrape = 3;
    private const float SteepestGround = 0.7f;
    private const float SecondsToGrind = 1.2f;
    private const float LeastTurn = 1e-4f;
    private const float NoseIn = -0.05f;

    /// <summary>Coming down after a shorter hop is a bump, not a landing.</summary>
    private const int StepsOfFlight = 8;

    private readonly List<WheelCollider> wheels = [];
    private int scrapeSteps;
    private int wallSteps;
    private int stepsInAir;
    private Vector3 wallNormal;
    private float grind;

    /// <summary>
    /// The share of their grip that the tyres keep while the hull rubs on something, so that it is turned aside.
    /// </summary>
    public float ScrapeGrip { get; init; } = 0.15f;

    /// <summary>The share of its speed that each metre of rubbing along a wall costs.</summary>
    public float WallDrag { get; init; } = 0.012f;

    /// <summary>What that grows to when the vehicle is left to grind along the wall instead of being steered off it.</summary>
    public float GrindDrag { get; init; } = 0.2f;

    /// <summary>The most that a slope pulls the vehicle back, in m/s², however hard it is pressed down.</summary>
    public float SlopePull { get; init; } = 18;

    /// <summary>How briskly the body levels out in the air, per second.</summary>
    public float Levelling { get; init; } = 2;

    /// <summary>The most the body ever leans, in degrees.</summary>
    public float MaxTilt { get; init; } = 35;

    public void Mount(WheelCollider wheel)
    {
        wheel.Mount(Transform);
        wheels.Add(wheel);
    }

    internal void Scrape(Vector3 normal, bool onWall)
    {
        if (Math.Abs(normal.Y) > SteepestGround)
        {
            return;
        }

        // A vehicle that already points away needs all its grip to get clear.
        bool isNoseIn = Vector3.Dot(normal, Transform.Forward) < NoseIn;
        scrapeSteps = isNoseIn ? StepsOfScrape : scrapeSteps;
        if (onWall)
        {
            (wallSteps, wallNormal) = (StepsOfScrape, normal);
        }
    }

    internal void AddRows(Rigidbody body, Surroundings surroundings, ContactSolver solver, float step)
    {
        Rub(body, step);
        bool grounded = false;
        foreach (WheelCollider wheel in wheels)
        {
            wheel.AddRows(body, surroundings, solver, scrapeSteps > 0 ? ScrapeGrip : 1, step);
            grounded |= wheel.IsGrounded;
        }

        if (grounded)
        {
            HoldOnSlope(body, step);
        }
        else if ((body.Constraints & BodyConstraints.Rotation) == 0)
        {
            Level(body);
        }

        stepsInAir = grounded && stepsInAir < StepsOfFlight ? 0 : stepsInAir + 1;
        scrapeSteps = Math.Max(0, scrapeSteps - 1);
        wallSteps = Math.Max(0, wallSteps - 1);
    }

    /// <summary>Wheels that come down on their stops after a flight count as a contact of the body.</summary>
    internal void ReportLanding(Rigidbody body, ContactSolver solver, TouchLog touches)
    {
        for (int i = 0; i < wheels.Count && stepsInAir >= StepsOfFlight; i++)
        {
            if (wheels[i].Bottomed(solver) is { } contact)
            {
                touches.Touch(body.Hull, contact);
                stepsInAir = 0;
            }
        }
    }

    internal Quaternion LimitTilt(Quaternion rotation)
    {
        Vector3 up = Vector3.Transform(Vector3.UnitY, rotation);
        float excess = MathF.Acos(Math.Clamp(up.Y, -1, 1)) - float.DegreesToRadians(MaxTilt);
        if (excess <= 0)
        {
            return rotation;
        }

        Vector3 axis = Vector3.Cross(up, Vector3.UnitY).Normalized();
        return Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis, excess) * rotation);
    }

    private void Rub(Rigidbody body, float step)
    {
        Vector3 turn = body.Poses.Current.Direction(Vector3.UnitZ) - body.Poses.Previous.Direction(Vector3.UnitZ);
        if (Vector3.Dot(turn, wallNormal) > LeastTurn)
        {
            grind = 0;
        }

        if (wallSteps > 0)
        {
            grind = Math.Min(1, grind + step / SecondsToGrind);
            body.Motion.Velocity /= 1 + float.Lerp(WallDrag, GrindDrag, grind * grind) * body.Velocity.Length() * step;
        }
    }

    private void HoldOnSlope(Rigidbody body, float step)
    {
        Vector3 up = body.Poses.Current.Direction(Vector3.UnitY);
        Vector3 pull = (Vector3.UnitY - up * up.Y) * body.Load.Y * body.Motion.InverseMass;
        body.Motion.Velocity -= pull.Normalized() * Math.Max(0, pull.Length() - SlopePull) * step;
    }

    private void Level(Rigidbody body)
    {
        Vector3 up = body.Poses.Current.Direction(Vector3.UnitY);
        body.Motion.Spin = Vector3.Lerp(body.Motion.Spin, Vector3.Cross(up, Vector3.UnitY) * Levelling, 0.5f);
    }
}
