namespace Dromoria.Race;

/// <summary>A rig that stays where it is and turns smoothly to face its target.</summary>
public class LookatTarget : AbstractTargetFollower
{
    /// <summary>How far it may turn in all, in degrees: x for pitch and y for yaw.</summary>
    public Vector2 rotationRange;
    public float followSpeed = 1;

    protected Vector3 followVelocity;

    private Vector3 followAngles;
    private Quaternion originalRotation;

    protected override void OnStart() => originalRotation = Transform.LocalRotation;

    protected override void FollowTarget(float deltaTime)
    {
        if (target == null)
        {
            return;
        }

        Transform.LocalRotation = originalRotation;
        var seen = Transform.InverseTransformPoint(target.Position);
        float yaw = Within(MathF.Atan2(seen.X, seen.Z), rotationRange.Y);
        Transform.LocalRotation = originalRotation * Rotations.Euler(0, yaw, 0);
        seen = Transform.InverseTransformPoint(target.Position);
        float pitch = Within(MathF.Atan2(seen.Y, seen.Z), rotationRange.X);

        var turn = new Vector3(Maths.DeltaAngle(followAngles.X, pitch), Maths.DeltaAngle(followAngles.Y, yaw), 0);
        followAngles = Maths.SmoothDamp(followAngles, followAngles + turn, ref followVelocity, followSpeed);
        Transform.LocalRotation = originalRotation * Rotations.Euler(-followAngles.X, followAngles.Y, 0);

        static float Within(float radians, float range) => Math.Clamp(radians * Maths.RadiansToDegrees, -range / 2, range / 2);
    }
}
