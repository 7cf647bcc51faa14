/*
 * Moves the car in each physics step from the throttle and steer that the frame code stored. Speed
 * in the car's own axes is worked out first, because grip, drag and turning all read it. Wheel
 * contact then decides canDrive, without which there is no push forward. A car driven elsewhere
 * stops after the wheels and the downward force; the others go on to drag, drive, speed cap and
 * turn.
 */
using Dromoria.Core;

namespace Dromoria.Race;

// The arcade driving model, once a physics step: one push forward, a speed cap, and a turn made by moving the car itself.
public sealed partial class CarData
{
    private const float Step = GameTime.Step;

    /// <summary>Keeps a car at its top speed from reading a hair under it.</summary>
    private const float Rounding = 0.002f;
    private const float FullGrip = 300;
    private const float SlideSpeed = 5;
    private const float HardSteer = 0.5f;
    private const float AccelerationGrowth = 0.5f;

    /// <summary>The race runs without world gravity, so whatever can leave the ground is given this weight.</summary>
    public static readonly Vector3 Fall = new(0, -50, 0);

    protected override void OnPhysicsStep()
    {
        if (!IsRaceOn)
        {
            return;
        }

        RelativeVelocity = transform.InverseTransformDirection(rigidbody.Velocity);
        VelocityMagnitude = RelativeVelocity.Length();
        UpdateWheels();
        PressDown();
        if (!IsDrivenHere)
        {
            return;
        }

        rigidbody.AddForce(transform.TransformDirection(Drag()) * rigidbody.Mass * Step);
        if (canDrive)
        {
            rigidbody.AddForce(transform.Forward * (Step * engineForceValues[0] * rigidbody.Mass * DriveFactor()));
        }

        // Top speeds are kept in km/h, while the body is capped in metres a second.
        rigidbody.MaxSpeed = CurrentTopSpeed / KmhPerMetreSecond + Rounding;
        if (!CarController.isBrakeUsing())
        {
            // Half a point a second at a multiplier of 1, so a car whose cap is 2 needs four
            // seconds to regain full drive after a crash.
            CurrentAccelerationFactor += Step * AccelerationMultiplier * AccelerationGrowth;
        }

        Turn();
        if (IsDrift)
        {
            Swing();
        }
        else if (IsMainPlayer && !CarController.isBrakeUsing())
        {
            game.trailController.deactivateTrail();
        }

        EndFlightThatNeverBegan();
    }

    /// <summary>
    /// Sliding sideways costs the tyres their grip. Another player's car has none: it goes where it is reported.
    /// </summary>
    private void UpdateWheels()
    {
        // Sliding sideways at 10 metres a second leaves 300 - 100 = 200; from about 17.3 on
        // nothing is left, and the maximum keeps it from going negative.
        float grip = IsDrivenHere ? Math.Max(0, FullGrip - RelativeVelocity.X * RelativeVelocity.X) : 0;
        wfc = wfc with { ExtremumValue = grip, AsymptoteValue = grip / 2 };
        // Cleared in each step and set again if even one wheel stands on drivable ground.
        // OnContactStay can set it too, when the body itself touches such ground.
        canDrive = false;
        foreach (var wheel in wheels)
        {
            wheel.wheelCollider.Friction = wfc;
            canDrive |= wheel.wheelCollider.GetGroundHit(out var ground) && CarLayers.IsDrivable(ground.Collider.Owner.Layer);
        }
    }

    private Vector3 Drag()
    {
        // Grows with the square of the speed on each axis. One factor is made absolute so that the
        // sign survives and drag opposes the motion.
        var drag = -RelativeVelocity * Vector3.Abs(RelativeVelocity) * dragMultiplier;
        bool isBraking = CarController.isBrakeUsing();
        bool isSliding = Math.Abs(RelativeVelocity.X) >= SlideSpeed;
        if (isSliding)
        {
            // No division by zero here: sliding means at least 5 metres a second sideways, so the
            // whole speed is at least that.
            drag.X *= CurrentTopSpeed / VelocityMagnitude / (isBraking ? 2 * handbrakeXDragFactor + 1 : 1);
        }

        if (isBraking)
        {
            drag.Z *= 1 + Math.Abs(Vector3.Dot(rigidbody.Velocity.Normalized(), transform.Forward));
            drag += rigidbody.Velocity * Maths.Clamp01(VelocityMagnitude / CurrentTopSpeed);
        }

        if (!isSliding)
        {
            // Below the sliding speed, sideways drag is linear, which replaces the squared value
            // that would fade to almost nothing at small speeds.
            drag.X = -RelativeVelocity.X * dragMultiplier.X;
        }

        return drag;
    }

    private void PressDown()
    {
        if (IsFly)
        {
            IsDrift = false;
            // Multiplied by the mass, so light and heavy cars fall alike.
            rigidbody.AddForce(Fall * rigidbody.Mass);
            return;
        }

        for (int side = 0; side < 2; side++)
        {
            rigidbody.AddForceAtPosition(DOWN_PRESSURE, frontWheels[side].Position);
            rigidbody.AddForceAtPosition(DOWN_PRESSURE, rearWheels[side].Position);
        }
    }

    private float DriveFactor()
    {
        if (!IsMainPlayer)
        {
            return CurrentAccelerationFactor * (isNeedSlower ? 1 : 2);
        }

        // Outside a drift a negative throttle is the factor itself and pushes backwards. During a
        // drift it is passed over, and the car is still driven forward.
        if (throttle < 0 && !IsDrift)
        {
            return throttle;
        }

        bool isCornering = IsDrift || (ProfileManager.setttings.ControllerTilt && Math.Abs(steer) > HardSteer);
        return CurrentAccelerationFactor * (isCornering ? HandlingFactor : 1);
    }

    private void Turn()
    {
        if (steer == 0)
        {
            return;
        }

        float turnRadius = 3 / MathF.Sin((90 - 30 * steer) * Maths.DegreesToRadians);
        float fastest = turnSpeedDegree / 10f;
        // At full steer the radius is 3 / sin 60°, about 3.46. At 10 metres a second that asks for
        // 2.9 radians a second, which the player's cap cuts to 1.5. In reverse the value is
        // negative, so the car turns the other way.
        float turnSpeed = Math.Clamp(RelativeVelocity.Z / turnRadius, -fastest, fastest);
        var pivot = transform.Position + transform.Right * (turnRadius * steer);
        transform.RotateAround(pivot, transform.Up, turnSpeed * Maths.RadiansToDegrees * Step * steer);
    }

    /// <summary>A drift swings the tail out round the front axle.</summary>
    private void Swing()
    {
        float spin = rigidbody.AngularVelocity.Y;
        float rotationDirection = steer != 0 ? Math.Sign(steer) : spin >= 1 ? spin : 0;
        // The swing fades towards both standstill and high speed: at 30 metres a second with a top
        // speed of 180 it is 30 * (1 - 30 / 180) = 25 degrees a second.
        float degrees = VelocityMagnitude * Maths.Clamp01(1 - VelocityMagnitude / CurrentTopSpeed) * rotationDirection * Step;
        transform.RotateAround((frontWheels[0].Position + frontWheels[1].Position) / 2, transform.Up, degrees);
        if (IsMainPlayer)
        {
            game.trailController.activateTrail();
            LayTrail();
        }
    }
}
