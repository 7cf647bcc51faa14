/*
 * Moves the camera rig after its target each time the base class calls FollowTarget. The direction
 * comes from the car's travel or from its heading, and the method that supplies it also updates
 * currentTurnAmount, which scales how fast the rig turns. Position, rotation and roll are eased
 * from step to step, and a shake set by activateShakeEffect is added to the position.
 */
using Dromoria.Core;
using Dromoria.Engine.Graphics;
using Dromoria.Engine.Physics;

namespace Dromoria.Race;

/// <summary>The chase camera.</summary>
public sealed class AutoCam : PivotBasedCameraRig
{
    public static readonly Vector3 GroundPivot = new(0, 2, 0);
    public static readonly Vector3 FlightPivot = new(0, 2, -1);

    /// <summary>
    /// Rates per second, used as a share of what remains: at 3, a step of 0.02 seconds covers 6% of
    /// the distance to the target.
    /// </summary>
    public float moveSpeed = 3;
    public float turnSpeed = 1;
    public float rollSpeed = 0.2f;
    public bool followVelocity;
    public bool followTilt = true;

    /// <summary>The camera stops turning with a car that spins faster than this, in degrees a second; 0 for no limit.</summary>
    public float spinTurnLimit = 90;
    public float targetVelocityLowerLimit = 4;
    /// <summary>
    /// Used only when following travel; FollowHeading has its own two times.
    /// </summary>
    public float smoothTurnTime = 0.2f;
    public required Camera mainCamera;
    public Camera? childCamera;
    public required Bloom bloom;

    private const float NitroShake = 0.05f;
    private const float CrashShake = 0.15f;
    private const float CrashShakeSeconds = 0.3f;

    private static readonly float[] FarPlanes = [1000, 2000, 3000];

    private EnvironmentEffectController[] environmentEffectController = [];
    private float lastFlatAngle;
    private float currentTurnAmount;
    private float turnSpeedVelocityChange;
    private Vector3 rollUp = Vector3.UnitY;
    private float lastShake;

    public enum SHAKE_STATE { NO_SHAKE, NITRO_SHAKE, CRASH_SHAKE }

    public SHAKE_STATE shakeState { get; private set; }

    public void changeQuality(int quality)
    {
        mainCamera.FarPlane = FarPlanes.At(quality, FarPlanes[1]);
        bloom.Enabled = quality == 2;
        Array.ForEach(environmentEffectController, effect => effect.ChangeQualitySettings());
    }

    public void changePivot(Vector3 offset) => pivot.LocalPosition = offset;

    /// <summary>
    /// A crash shake ends by itself, and a new crash restarts its time. A nitro shake lasts until
    /// another state is set.
    /// </summary>
    public void activateShakeEffect(SHAKE_STATE state)
    {
        shakeState = state;
        if (state == SHAKE_STATE.CRASH_SHAKE)
        {
            lastShake = GameTime.SceneTime;
        }
    }

    protected override void OnStart()
    {
        // Collected before changeQuality, which passes the setting on to them.
        environmentEffectController = [.. Owner.AllInChildren<EnvironmentEffectController>()];
        changeQuality(ProfileManager.setttings.Quality);
    }

    protected override void FollowTarget(float deltaTime)
    {
        // A step of zero length would divide by zero in FollowHeading.
        if (deltaTime <= 0 || target == null)
        {
            return;
        }

        var forward = followVelocity ? FollowTravel(target) : FollowHeading(target, deltaTime);
        if (!followTilt)
        {
            // A car pointing straight up leaves nothing once flattened, so the rig keeps its own
            // direction.
            forward = forward.Flat().Normalized() == Vector3.Zero ? Transform.Forward : forward.Flat();
        }

        // Uses the roll of the previous step; rollUp moves on only afterwards.
        var look = Rotations.Look(forward, rollUp);
        var up = followVelocity ? Vector3.UnitY : target.Up;
        rollUp = rollSpeed > 0 ? Maths.Slerp(rollUp, up, rollSpeed * deltaTime) : Vector3.UnitY;
        Transform.Rotation = Rotations.Lerp(Transform.Rotation, look, turnSpeed * currentTurnAmount * deltaTime);
        // The shake becomes part of the position, and the easing of later steps draws it back
        // towards the target.
        Transform.Position = Maths.Lerp(Transform.Position, target.Position, deltaTime * moveSpeed) + Shake();

        if (childCamera != null)
        {
            childCamera.Transform.Position = Transform.Position;
            childCamera.Transform.Rotation = Transform.Rotation;
            childCamera.FieldOfView = mainCamera.FieldOfView;
        }
    }

    private Vector3 FollowTravel(Transform car)
    {
        currentTurnAmount = Maths.SmoothDamp(currentTurnAmount, 1, ref turnSpeedVelocityChange, smoothTurnTime);
        var velocity = car.Owner.Get<Rigidbody>().Velocity;
        return velocity.Length() > targetVelocityLowerLimit ? velocity.Normalized() : car.Forward;
    }

    private Vector3 FollowHeading(Transform car, float deltaTime)
    {
        var forward = car.Forward;
        float flatAngle = MathF.Atan2(forward.X, forward.Z) * Maths.RadiansToDegrees;
        // DeltaAngle takes the short way round, so passing from 359 to 1 degree counts as 2 and
        // not 358.
        float spin = Math.Abs(Maths.DeltaAngle(lastFlatAngle, flatAngle)) / deltaTime;
        // With a limit of 90, a spin of 67.5 or less gives 1, 78.75 gives 0.5, and 90 or more
        // gives 0, which stops the turning.
        float desired = Maths.InverseLerp(spinTurnLimit, spinTurnLimit * 0.75f, spin);
        // Turning fades out quickly, in about 0.1 seconds, and returns over about a second, so the
        // view does not swing round as soon as a spin ends.
        currentTurnAmount = spinTurnLimit > 0
            ? Maths.SmoothDamp(currentTurnAmount, desired, ref turnSpeedVelocityChange, currentTurnAmount > desired ? 0.1f : 1)
            : 1;
        lastFlatAngle = flatAngle;
        return forward;
    }

    private Vector3 Shake()
    {
        float sinceCrash = GameTime.SceneTime - lastShake;
        // Checked before the strength is worked out, so the divisor below stays above 0.7: a crash
        // shake grows from 0.15 to about 0.21 and then stops.
        if (shakeState == SHAKE_STATE.CRASH_SHAKE && sinceCrash >= CrashShakeSeconds)
        {
            shakeState = SHAKE_STATE.NO_SHAKE;
        }

        return shakeState switch
        {
            SHAKE_STATE.NITRO_SHAKE => Rng.InsideUnitSphere * NitroShake,
            SHAKE_STATE.CRASH_SHAKE => Rng.InsideUnitSphere * CrashShake / (1 - sinceCrash),
            _ => Vector3.Zero,
        };
    }
}
