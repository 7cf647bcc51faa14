using Dromoria.Race;

namespace Dromoria.Content.Cars;

/// <summary>
/// Keeps the car large and low in the picture: the camera closes in as its view widens, and eases the pivot's
/// jumps.
/// </summary>
public sealed class ChaseFraming : Component
{
    private const float PitchDegrees = 8;

    private static readonly Vector3 Cruising = new(0, 0.4f, -5.35f);
    private static readonly Vector3 OnNitro = new(0, 0.2f, -4.4f);

    private Vector3 easedPivot = AutoCam.GroundPivot;
    private Vector3 pivotSpeed;
    private bool hasTarget;

    public required AutoCam Rig { get; init; }

    protected override void OnStart() => Transform.LocalRotation = Rotations.Euler(PitchDegrees, 0, 0);

    protected override void OnLateFrame()
    {
        if (!hasTarget && Rig.target is { } car)
        {
            hasTarget = true;
            Rig.Owner.At(car.Position, car.Rotation);
        }

        var pivot = Transform.Parent!.LocalPosition;
        easedPivot = Maths.SmoothDamp(easedPivot, pivot, ref pivotSpeed, 0.3f);
        float widening = Maths.InverseLerp(CarData.CruiseFieldOfView, CarData.NitroFieldOfView, Rig.mainCamera.FieldOfView);
        Transform.LocalPosition = Maths.Lerp(Cruising, OnNitro, widening) + easedPivot - pivot;
    }
}
