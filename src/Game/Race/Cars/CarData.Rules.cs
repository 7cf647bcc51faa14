/*
 * Runs a car's rules once a frame while the race is on. The player's nitro is settled first, then
 * input is read into throttle and steer, which the physics step uses later. While racing, the
 * player's car or a computer's car then goes through its own rules, including the timers that ask
 * the car manager for a respawn. The wheels are spun last, also for cars that are driven
 * elsewhere.
 */
using Dromoria.Core;
using Dromoria.Engine.Physics;

namespace Dromoria.Race;

// What happens to a car once a frame: input, nitro, drift, and the watch for being stuck or lost.
public sealed partial class CarData
{
    /// <summary>Steering beyond this starts and holds a drift, and lights a turn light.</summary>
    public const float RealSteer = 0.2f;

    private const float WheelDegreesPerMetre = 100;
    public const float CruiseFieldOfView = 75;
    public const float NitroFieldOfView = 100;
    private const float DriftAllowance = 0.5f;
    private const float StuckSpeed = 5;
    private const float StuckRecovery = 5;
    private const float SpeedingSpeed = 30;
    private const float NitroPerFlightSecond = 20;
    private const float NitroPerDriftSecond = 5;

    protected override void OnFrame()
    {
        if (!IsRaceOn)
        {
            return;
        }

        if (IsMainPlayer)
        {
            UpdateNitroBar();
        }

        if (IsDrivenHere)
        {
            UpdateSteer();
            if (IsMainPlayer && GameData.isSinglePlayer)
            {
                GameData.maxVelocityLimit = Math.Max(GameData.maxVelocityLimit, VelocityMagnitude);
            }

            if (Game.IsRacing && IsMainPlayer)
            {
                RunPlayerRules();
            }
            else if (Game.IsRacing)
            {
                RunComputerRules();
            }
        }

        SpinWheels();
    }

    private void UpdateNitroBar()
    {
        if (!IsBurningNitro)
        {
            // An idle bar refills by one point a second, or two while nitro is doubled.
            NitroBar += GameTime.Delta * NitroGain;
        }
        else if (NitroBar > 0)
        {
            // Nitro and drifting exclude each other: burning ends the drift through the setter, so
            // its time still counts.
            IsDrift = false;
            NitroBar -= GameTime.Delta * NitroRate;
        }
        else
        {
            CarController.useNitro(false);
        }
    }

    private void UpdateSteer()
    {
        CarController.getHandlingInput();
        var input = CarController.handlingInfo;
        throttle = input.throttle;
        steer = IsMainPlayer ? Math.Clamp(input.steer, -1, 1) : input.steer;

        var lockAngle = Rotations.Euler(0, turnSpeedDegree * steer, 0);
        foreach (var wheel in frontWheels)
        {
            // The lock goes on the wheel's parent because the wheel's own rotation holds its
            // rolling, which SpinWheels builds up frame by frame.
            wheel.Parent!.LocalRotation = lockAngle;
        }
    }

    private void SpinWheels()
    {
        var spin = Rotations.Euler(VelocityMagnitude * WheelDegreesPerMetre * GameTime.Delta, 0, 0);
        for (int i = 0; i < frontWheels.Length; i++)
        {
            frontWheels[i].LocalRotation *= spin;
            rearWheels[i].LocalRotation *= spin;
        }
    }

    private void RunPlayerRules()
    {
        float dt = GameTime.Delta;

        // Being held by the police is not being stuck.
        if (game.carManager.isPoliceCaught)
        {
            // The constraints are left alone in this branch, since policeCaught has set them to
            // hold the car. In the other branch they are lifted in every frame.
            clearTrouble();
        }
        else
        {
            rigidbody.Constraints = BodyConstraints.None;
        }

        var camera = game.autoCam.mainCamera;
        // Closes a share dt of the remaining gap: from 75 towards 100, a frame of 0.02 seconds
        // adds half a degree, and later frames add less.
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, IsBurningNitro ? NitroFieldOfView : CruiseFieldOfView, dt);
        if (IsBurningNitro)
        {
            TotalNitroUsingDuration += dt;
        }

        UpdateDrift();
        // Both checks also move their own timers, so call each no more than once a frame. When the
        // first one is true, the second is not run.
        if (IsStuckFor(3) || IsWrongWayFor(2))
        {
            game.carManager.respawnPlayerCar();
        }

        if (VelocityMagnitude > SpeedingSpeed)
        {
            WantedBar += dt;
        }

        if (IsFly)
        {
            NitroBar += NitroPerFlightSecond * NitroGain * dt;
        }

        if (IsDrift)
        {
            NitroBar += NitroPerDriftSecond * NitroGain * dt;
        }

        GameData.firstPowerUp?.update(this);
        GameData.secondPowerUp?.update(this);
        GameData.thirdPowerUp?.update(this);
    }

    private void RunComputerRules()
    {
        if (isPolice)
        {
            // Police cars are watched for being stuck but not for driving the wrong way, and wait
            // one second where others wait three.
            if (IsStuckFor(1))
            {
                game.carManager.respawnPoliceCar();
            }
        }
        else if (IsStuckFor(3) || IsWrongWayFor(1))
        {
            game.carManager.respawnEnemyCar(ID);
        }
    }

    /// <summary>A drift starts when steering and braking come close together, and lasts while the steering does.</summary>
    private void UpdateDrift()
    {
        float now = GameTime.SceneTime;
        bool isSteering = Math.Abs(steer) > RealSteer;
        if (isSteering)
        {
            lastSteer = now;
        }

        if (!IsDrift)
        {
            float brakeWindow = ProfileManager.setttings.ControllerTilt ? 0.5f : 1.5f;
            // Steering must lie less than a second back, and the brake must be on now or have been
            // used within the window, which is shorter with tilt control.
            IsDrift = now - lastSteer < 1 && (CarController.isBrakeUsing() || now - lastBrake < brakeWindow);
        }
        else if (driftRemainTime > 0)
        {
            // Steering sets the allowance to half a second again in each frame; without steering
            // it runs down. A drift thus outlives the last steering by about that long.
            driftRemainTime = isSteering ? DriftAllowance : driftRemainTime - GameTime.Delta;
        }
        else
        {
            IsDrift = false;
            // Drops the steering left from this frame's input; UpdateSteer reads it anew in the
            // next.
            steer = 0;
        }
    }

    private bool IsStuckFor(float seconds)
    {
        // Slow time counts up at normal pace and drains five times as fast, so two seconds of
        // being stuck are forgotten after 0.4 seconds of driving. A brief jolt does not wipe the
        // count.
        stuckTime = VelocityMagnitude < StuckSpeed
            ? stuckTime + GameTime.Delta
            : Math.Max(0, stuckTime - StuckRecovery * GameTime.Delta);
        return stuckTime > seconds;
    }

    private bool IsWrongWayFor(float seconds)
    {
        bool wasWrongWay = isWrongWay;
        isWrongWay = game.carManager.isWrongWay(ID);
        // The stamp moves along while the previous check was fine, so it comes to rest on the
        // first wrong-way frame and the delay is measured from there.
        if (!wasWrongWay)
        {
            lastWrongWay = GameTime.SceneTime;
        }

        return isWrongWay && GameTime.SceneTime - lastWrongWay > seconds;
    }
}
