using Dromoria.Race;

namespace Dromoria.Content.Cars;

/// <summary>The body language of a car: it leans in bends, squats on nitro and hangs its tail out in a drift.</summary>
/// <remarks>The driving model keeps the car flat and pointing where it goes; this moves only what is seen.</remarks>
public sealed class CarStance : Component
{
    private const float DriftDegrees = 20;
    private const float LeanDegrees = 3;
    private const float PitchDegrees = 1.3f;
    private const float FullEffectSpeed = 50;

    /// <summary>A computer driver steers in jerks, which its model follows this many seconds late.</summary>
    private const float ComputerLag = 0.12f;
    private const float LongestLagDegrees = 12;

    private Vector3 angles;
    private Vector3 angleSpeeds;
    private float heading;
    private float headingSpeed;

    public required CarData Car { get; init; }

    /// <summary>Holds the body and the wheels.</summary>
    public required Transform Frame { get; init; }

    public required Transform Body { get; init; }

    protected override void OnStart() => heading = Transform.EulerAngles.Y;

    protected override void OnFrame()
    {
        var driver = Car.CarController;
        float pace = Car.canDrive ? Maths.Clamp01(Car.VelocityMagnitude / FullEffectSpeed) : 0;
        float steer = Math.Clamp(Car.steer, -1, 1);
        float pitch = driver.isBrakeUsing() ? 1 : driver.handlingInfo.isNitroUsing ? -1 : 0;
        float slide = Car.IsDrift ? Math.Clamp(steer * 3, -1, 1) : 0;
        var wanted = new Vector3(pitch * PitchDegrees, slide * DriftDegrees, steer * LeanDegrees) * pace;
        angles = Maths.SmoothDamp(angles, wanted, ref angleSpeeds, Car.IsDrift ? 0.25f : 0.15f);

        Frame.LocalRotation = Rotations.Euler(0, angles.Y + (driver is AICarController ? Lag() : 0), 0);
        Body.LocalRotation = Rotations.Euler(angles.X, 0, angles.Z);
    }

    private float Lag()
    {
        float actual = Transform.EulerAngles.Y;
        float behind = Math.Clamp(Maths.DeltaAngle(actual, heading), -LongestLagDegrees, LongestLagDegrees);
        behind = Maths.SmoothDamp(behind, 0, ref headingSpeed, ComputerLag);
        heading = actual + behind;
        return behind;
    }
}
