using Dromoria.Engine.Graphics;
using Dromoria.Shop;

namespace Dromoria.Content.Screens;

/// <summary>Carries the camera slowly round the car. Switched off, it leaves a long lens behind for the free look.</summary>
internal sealed class Turntable : Component
{
    private const float DegreesPerSecond = 9, FirstView = 32;

    public required Transform Rig { get; init; }

    public required Camera Camera { get; init; }

    public required ChangeCamShop Cut { get; init; }

    // The car stands left of the middle, clear of its stats.
    protected override void OnEnable()
    {
        Frame(new Vector3(0, 0.35f, 1.6f), pitch: 9.5f, fieldOfView: 39, new Vector2(-0.26f, 0.06f));
        Cut.LoadFade();
    }

    protected override void OnDisable() => Frame(new Vector3(0, 1.1f, 0), pitch: 6.5f, fieldOfView: 23, Vector2.Zero);

    protected override void OnFrame() => Rig.Rotation = Rotations.Euler(0, FirstView + GameTime.SceneTime * DegreesPerSecond, 0);

    private void Frame(Vector3 offset, float pitch, float fieldOfView, Vector2 shift)
    {
        Camera.Transform.Parent!.LocalRotation = Quaternion.Identity;
        Camera.Owner.At(offset, Rotations.Euler(pitch, 180, 0));
        (Camera.FieldOfView, Camera.Shift) = (fieldOfView, shift);
    }
}
