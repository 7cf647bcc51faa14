using Dromoria.Engine.Graphics;

namespace Dromoria.Race;

/// <summary>Zooms the camera below it so that the target keeps its size in the picture.</summary>
public sealed class TargetFieldOfView : AbstractTargetFollower
{
    public float fovAdjustTime = 1;
    public float zoomAmountMultiplier = 2;

    private Camera cam = null!;
    private float boundSize;
    private float fovAdjustVelocity;

    public override void SetTarget(Transform newTarget)
    {
        base.SetTarget(newTarget);
        Measure();
    }

    protected override void OnStart()
    {
        cam = Owner.FindInChildren<Camera>()!;
        Measure();
    }

    protected override void FollowTarget(float deltaTime)
    {
        if (target == null)
        {
            return;
        }

        float angle = MathF.Atan2(boundSize, Vector3.Distance(Transform.Position, target.Position)) * Maths.RadiansToDegrees;
        cam.FieldOfView = Maths.SmoothDamp(cam.FieldOfView, angle * zoomAmountMultiplier, ref fovAdjustVelocity, fovAdjustTime);
    }

    /// <summary>
    /// Half the target's longest side. Meshes are modelled when first asked for, so a host with no picture does
    /// not ask.
    /// </summary>
    private void Measure()
    {
        var meshes = Rendering.IsActive && target != null ? target.Owner.AllInChildren<MeshRenderer>() : [];
        var size = meshes.Aggregate(Vector3.Zero, (largest, part) => Vector3.Max(largest, part.Mesh.Bounds.Size));
        boundSize = Math.Max(size.X, Math.Max(size.Y, size.Z)) / 2;
    }
}
