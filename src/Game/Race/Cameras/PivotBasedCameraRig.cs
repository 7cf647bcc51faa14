using Dromoria.Engine.Graphics;

namespace Dromoria.Race;

/// <summary>A rig of three objects: the root follows the target, and the pivot below it carries the camera.</summary>
public abstract class PivotBasedCameraRig : AbstractTargetFollower
{
    protected Transform cam = null!;
    protected Transform pivot = null!;

    protected override void OnCreate()
    {
        cam = Owner.FindInChildren<Camera>()!.Transform;
        pivot = cam.Parent!;
    }
}
