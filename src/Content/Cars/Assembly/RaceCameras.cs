using Dromoria.Engine.Graphics;
using Dromoria.Race;

namespace Dromoria.Content.Cars;

/// <summary>Builds the chase camera and the spectator's camera of a track scene.</summary>
public static class RaceCameras
{
    public static (AutoCam Chase, HandHeldCam Spectator) Build() => (Chase(), Spectator());

    private static AutoCam Chase()
    {
        var rig = new SceneObject("Chase Camera");
        var lens = new SceneObject("Camera", new SceneObject("Pivot", rig).At(AutoCam.GroundPivot));
        lens.Add(new LensFlare());
        var chase = rig.Add(new AutoCam
        {
            updateType = AbstractTargetFollower.UpdateType.LatePass,

            // At these speeds any lag would leave the car a dot in the distance, so the rig sits right on it.
            moveSpeed = 1000,
            turnSpeed = 7,
            rollSpeed = 1,
            spinTurnLimit = 0,
            mainCamera = lens.Add(new Camera { FieldOfView = CarData.CruiseFieldOfView }),
            bloom = lens.Add(new Bloom()),
        });
        lens.Add(new ChaseFraming { Rig = chase });
        return chase;
    }

    private static HandHeldCam Spectator()
    {
        var rig = new SceneObject("Spectator Camera") { Active = false };

        // The car is kept in the part of the picture that the standings leave free.
        new SceneObject("Camera", rig).Add(new Camera { FieldOfView = 35, Shift = new Vector2(-0.65f, -0.2f) });
        rig.Add(new TargetFieldOfView
        {
            updateType = AbstractTargetFollower.UpdateType.LatePass,
            fovAdjustTime = 0.15f,
            zoomAmountMultiplier = 4.6f,
        });
        return rig.Add(new HandHeldCam
        {
            updateType = AbstractTargetFollower.UpdateType.LatePass,
            rotationRange = new Vector2(180, 360),
            followSpeed = 0.01f,
            baseSwayAmount = 0.2f,
            trackingSwayAmount = 0.005f,
        });
    }
}
