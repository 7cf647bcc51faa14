/*
 * Adds a smooth noise tilt on top of the turn towards the target, and scales part of it by how
 * fast that turn is going.
 */
namespace Dromoria.Race;

/// <summary>The spectator's camera of the finish tour, which sways as if held by hand.</summary>
public sealed class HandHeldCam : LookatTarget
{
    public float swaySpeed = 0.5f;
    public float baseSwayAmount = 0.5f;
    public float trackingSwayAmount = 0.5f;
    public float trackingBias;

    public void setTarget(Transform car) => target = Owner.Get<TargetFieldOfView>().target = car;

    protected override void FollowTarget(float deltaTime)
    {
        // The base goes first: it sets the rotation afresh and updates followVelocity, which the
        // tilt below reads.
        base.FollowTarget(deltaTime);
        float nod = Sway(0);
        float wag = Sway(100);
        Transform.Rotate(
            nod * baseSwayAmount - (nod + trackingBias) * trackingSwayAmount * followVelocity.X,
            wag * baseSwayAmount + (wag + trackingBias) * trackingSwayAmount * followVelocity.Y,
            0);
    }

    private float Sway(float offset) => Noise.Smooth(0, GameTime.Total * swaySpeed + offset) - 0.5f;
}
