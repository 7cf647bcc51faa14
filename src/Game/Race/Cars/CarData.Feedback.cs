namespace Dromoria.Race;

// What a car shows of its driving: lights, smoke, sparks, skid marks and the glare of its nitro.
public sealed partial class CarData
{
    private const float ComputerRealSteer = 0.1f;

    /// <summary>Skid marks start this many seconds ahead, under the car, so that no gap shows behind the tyres.</summary>
    private const float TrailLead = 1f / 20;

    protected override void OnLateFrame()
    {
        if (!IsRaceOn || !IsDrivenHere)
        {
            return;
        }

        if (!IsMainPlayer)
        {
            ShowSteering(ComputerRealSteer);
            return;
        }

        if (throttle < 0 && RelativeVelocity.Z > 0)
        {
            LayTrail();
        }
        else if (throttle > 0)
        {
            ShowSteering(RealSteer);
        }

        if (IsBurningNitro)
        {
            var left = game.autoCam.mainCamera.WorldToScreen(nitro.getLeftNitro());
            var right = game.autoCam.mainCamera.WorldToScreen(nitro.getRightNitro());
            game.menuRenderer.setNitroFlareEffect(left.X, left.Y, right.X, right.Y);
        }
    }

    private void ShowSteering(float threshold)
    {
        ShowBackLights(steer < -threshold, steer > threshold);
        if (Math.Abs(steer) <= threshold)
        {
            smoke.deactivateSmoke();
        }
        else if (canDrive && !IsFly)
        {
            smoke.activateSmoke();
        }
    }

    private void ShowBackLights(bool left, bool right)
    {
        backLight[0].Active = left;
        backLight[1].Active = right;
    }

    /// <summary>Sparks fly on the left for a negative side, on the right for a positive one, and not at all for 0.</summary>
    private void ShowSparks(float side)
    {
        sparkLeft.Active = side < 0;
        sparkRight.Active = side > 0;
    }

    private void LayTrail()
    {
        var ahead = rigidbody.Velocity * TrailLead + TRAIL_OFFSET;
        if (wheels[2].wheelCollider.GetGroundHit(out var left) && wheels[3].wheelCollider.GetGroundHit(out var right))
        {
            game.trailController.makeTrail(left.Point + ahead, right.Point + ahead);
        }
    }
}
