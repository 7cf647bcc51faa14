using Dromoria.Core;
using Dromoria.Engine.Physics;

namespace Dromoria.Race;

// What a car makes of the things it touches. Only the player's car crashes, lands and takes check points.
public sealed partial class CarData : IContactListener, ITriggerListener
{
    /// <summary>What the wanted bar grows by for each knock, jump and obstacle.</summary>
    public const float WantedPerOffence = 3;

    /// <summary>Longer than the way up any ramp takes at racing speed.</summary>
    private const float LongestTakeOff = 0.6f;

    private float takeOffTime;

    /// <summary>The crash check: only a hit well beyond the car's own top speed breaks the glass.</summary>
    public void activateBrokenGlassEffect(float force)
    {
        if (GameData.IsProtectedFromCrash || force <= brokenGlassForce + 2 * Rounding)
        {
            return;
        }

        CurrentAccelerationFactor = 0;
        ShowCrash();
    }

    public void policeCaught()
    {
        rigidbody.Constraints = BodyConstraints.PositionX | BodyConstraints.PositionZ | BodyConstraints.Rotation;
        WantedBar = PoliceCaughtBar = 0;
        CarController.useNitro(false);
        CarController.useBrake(false);
        ShowSparks(0);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsMainPlayer || other.Owner.Layer != LayerDefinition.CHECKPOINT)
        {
            return;
        }

        game.soundManager.playItem();
        other.Owner.Active = false;
        TotalCheckPointEarned++;
        lightBlastController.activateLightBlast();
    }

    public void OnContactBegin(in Contact contact)
    {
        if (!IsMainPlayer)
        {
            return;
        }

        switch (contact.Other.Owner.Layer)
        {
            case LayerDefinition.BOUND:
                Knock();
                if (Math.Abs(Vector3.Dot(contact.Normal, transform.Forward)) is > 0.2f and <= 0.9f)
                {
                    Knock();
                }

                break;
            case LayerDefinition.ENEMY or LayerDefinition.POLICE:
                Knock();
                break;
            case LayerDefinition.MAP:
                Land();
                break;
            case LayerDefinition.OBSTACLE:
                IsDrift = false;
                game.soundManager.playObstacleCrash();
                break;
            case LayerDefinition.VEHICLE:
                CarController.useBrake(false);
                ShowCrash();
                rigidbody.Velocity = rigidbody.AngularVelocity = Vector3.Zero;
                break;
        }
    }

    public void OnContactStay(in Contact contact)
    {
        int layer = contact.Other.Owner.Layer;
        canDrive |= CarLayers.IsDrivable(layer);
        if (IsMainPlayer && layer != LayerDefinition.MAP)
        {
            IsFly = false;
            ShowSparks(transform.InverseTransformDirection(contact.Point - transform.Position).X);
        }
    }

    public void OnContactEnd(in Contact contact)
    {
        if (IsMainPlayer && contact.Other.Owner.Layer != LayerDefinition.MAP)
        {
            ShowSparks(0);
        }
    }

    protected override void onFlyStateChange(bool flyState) => game.autoCam.followVelocity = flyState;

    private void Knock()
    {
        IsDrift = false;
        Land();
        activateBrokenGlassEffect(VelocityMagnitude);
        WantedBar += WantedPerOffence;
    }

    private void Land()
    {
        if (!IsFly)
        {
            return;
        }

        IsFly = false;
        game.soundManager.playLanded();
        game.autoCam.changePivot(AutoCam.GroundPivot);
    }

    /// <summary>
    /// A car that only clips a ramp has no landing to come, and would earn flight time for the rest of the lap.
    /// </summary>
    private void EndFlightThatNeverBegan()
    {
        takeOffTime = IsFly && canDrive ? takeOffTime + Step : 0;
        if (IsMainPlayer && takeOffTime > LongestTakeOff)
        {
            Land();
        }
    }

    private void ShowCrash()
    {
        game.soundManager.playCrash();
        game.menuRenderer.activateBrokenGlassEffect();
        game.autoCam.activateShakeEffect(AutoCam.SHAKE_STATE.CRASH_SHAKE);
    }
}
