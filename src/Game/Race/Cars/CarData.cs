using Dromoria.Core;
using Dromoria.Engine.Physics;

namespace Dromoria.Race;

/// <summary>
/// Drives one car. This file sets it up and takes its driver's orders; the others hold its rules, forces and
/// contacts.
/// </summary>
public sealed partial class CarData : BaseCarData
{
    public const float KmhPerMetreSecond = 3.6f;

    /// <summary>Nitro cannot be lit with this much or less in the bar.</summary>
    public const float LeastNitro = 10;

    public float suspensionDamper = 4500;
    public float suspensionSpringFront = 20000;
    public float suspensionSpringRear = 10000;
    public Vector3 dragMultiplier = new(2, 3, 1);
    public int numberOfGears = 5;
    public float handbrakeXDragFactor = 0.5f;

    private const float WheelMass = 1000;
    private const float TourSpeed = 250;

    private Wheel[] wheels = [];
    private FrictionCurve wfc =
        new(ExtremumSlip: 0.4f, ExtremumValue: 1, AsymptoteSlip: 0.8f, AsymptoteValue: 0.5f, Stiffness: 1);
    private float[] engineForceValues = [];
    private float[] gearSpeeds = [];
    private bool isNeedSlower;

    public float throttle { get; private set; }

    public float steer { get; private set; }

    /// <summary>A wheel or the body touches something that can be driven on.</summary>
    public bool canDrive { get; private set; }

    /// <summary>In metres a second, as of the last physics step.</summary>
    public float VelocityMagnitude { get; private set; }

    /// <summary>The velocity in the car's own axes.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    private static bool IsRaceOn => Game.gameState is Game.GAME_STATE.RUNNING or Game.GAME_STATE.PRE_GAME_OVER;

    /// <summary>In a shared race the other cars follow their owners' messages instead.</summary>
    private bool IsDrivenHere => GameData.isSinglePlayer || IsMainPlayer;

    private bool AnswersPedals => canDrive && !game.carManager.isPoliceCaught;

    private bool IsBurningNitro => CarController.handlingInfo.isNitroUsing;

    public void useNitro(bool on)
    {
        if (on && !(NitroBar > LeastNitro && AnswersPedals))
        {
            return;
        }

        CarController.handlingInfo.isNitroUsing = on;
        SetTopSpeed(on ? InitialTopSpeed * NitroMultiplier : InitialTopSpeed);
        game.autoCam.activateShakeEffect(on ? AutoCam.SHAKE_STATE.NITRO_SHAKE : AutoCam.SHAKE_STATE.NO_SHAKE);
        if (on)
        {
            GameData.isUseNitro = true;
            IsDrift = false;
            nitro.activateNitro();
            game.soundManager.playEngineNitro();
        }
        else
        {
            nitro.deactivateNitro();
            game.soundManager.playEngine();
        }
    }

    public void useBrake(bool on)
    {
        if (on && !AnswersPedals)
        {
            return;
        }

        CurrentAccelerationFactor = 0;
        ShowBackLights(on, on);
        if (!on)
        {
            smoke.deactivateSmoke();
            game.trailController.deactivateTrail();
            return;
        }

        if (IsMainPlayer)
        {
            smoke.activateSmoke();
            game.trailController.activateTrail();
        }

        game.soundManager.playBrake();
        lastBrake = GameTime.SceneTime;
    }

    /// <summary>Hands the player's car to a computer driver for the finish tour.</summary>
    public void changeController()
    {
        resetStuck();
        CarController = new AICarController(this, game);
        initAICarData();
        InitialTopSpeed = TourSpeed;
        SetTopSpeed(TourSpeed);
    }

    public void resetAISpeed() => changeAISpeed(InitialTopSpeed, isToSlow: false);

    public void changeAISpeed(float newSpeed, bool isToSlow)
    {
        isNeedSlower = isToSlow;
        SetTopSpeed(newSpeed);
    }

    protected override void OnStart()
    {
        CarController = IsMainPlayer ? new PlayerCarController(this, game) : new AICarController(this, game);
        if (IsMainPlayer)
        {
            initPlayerCarData();
        }
        else
        {
            initAICarData();
        }

        wheels =
        [
            .. frontWheels.Select(model => MakeWheel(model, isFront: true)),
            .. rearWheels.Select(model => MakeWheel(model, isFront: false)),
        ];
        engineForceValues = new float[numberOfGears];
        gearSpeeds = new float[numberOfGears];
        SetTopSpeed(InitialTopSpeed);
        rigidbody.CenterOfMass = centerOfMass;
        playerAvatarController.playerName.Text = IsMainPlayer ? "" : transform.Root.Owner.Name;
    }

    private Wheel MakeWheel(Transform model, bool isFront)
    {
        var hub = new SceneObject($"{model.Owner.Name} Collider", Owner).At(transform.InverseTransformPoint(model.Position));
        var collider = hub.Add(new WheelCollider
        {
            SuspensionDistance = suspensionRange,
            Spring = isFront ? suspensionSpringFront : suspensionSpringRear,
            Damper = suspensionDamper,
            Mass = WheelMass,
            Friction = wfc,
            Radius = wheelRadius,
        });
        Owner.Get<Chassis>().Mount(collider);

        if (isFront)
        {
            var column = new SceneObject($"{model.Owner.Name} Steer Column", model.Owner.Parent).At(model.LocalPosition);
            model.SetParent(column.Transform);
            model.LocalPosition = Vector3.Zero;
        }

        return new Wheel(collider, driveWheel: !isFront, steerWheel: isFront);
    }

    /// <summary>Rebuilds the gear table too: each gear adds a quarter of what is left of the top speed.</summary>
    private void SetTopSpeed(float kmh)
    {
        CurrentTopSpeed = kmh;
        float reached = 0;
        for (int gear = 0; gear < gearSpeeds.Length; gear++)
        {
            gearSpeeds[gear] = reached += (kmh - reached) / 4;
        }

        for (int gear = 0; gear < gearSpeeds.Length; gear++)
        {
            engineForceValues[gear] = kmh / reached * gearSpeeds[gear] * gearSpeeds[gear];
        }
    }
}
