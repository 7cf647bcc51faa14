/*
 * Turns the showroom camera about the car from pointer drags, with the look angle on the rig and
 * the tilt on its pivot. While IsAutoRotation is true, OnFrame does nothing. Setting it to false
 * starts the free look, which first turns by itself for SelfTurnSeconds and only then obeys the
 * drag. The angles and smoothing state are kept between frames and across changes of view.
 */
using Dromoria.Race;

namespace Dromoria.Shop;

/// <summary>The showroom's camera rig. In the free look the player drags it round the car.</summary>
public sealed class FreeLookCam : PivotBasedCameraRig
{
    private const float SelfTurnSeconds = 2, MostTilt = 5, InputPerPixel = 0.1f;

    public float moveSpeed = 1;

    /// <summary>Degrees a frame at full input.</summary>
    public float turnSpeed = 1.5f;

    public float turnSmoothing = 0.1f;
    public bool lockCursor;
    public required SceneObject pivotObject, cameraRig;
    public required Component flareLayer;

    private float lookAngle, tiltAngle, smoothX, smoothY, smoothXvelocity, smoothYvelocity, lastChangeView;
    private Vector3 initialPosition;
    private bool isAutoRotation = true;

    /// <summary>True on the turntable, where the rig ignores the player.</summary>
    public bool IsAutoRotation
    {
        get => isAutoRotation;
        // Only a switch to the free look stamps the time, as the opening turn is counted from it;
        // a switch back keeps the old stamp.
        set => (isAutoRotation, lastChangeView) = (value, value ? lastChangeView : GameTime.SceneTime);
    }

    public void resetCamera() => cameraRig.At(initialPosition);

    protected override void OnCreate()
    {
        base.OnCreate();
        Input.IsPointerLocked = lockCursor;
        // Taken once at creation, so resetCamera returns the rig to where the scene placed it.
        initialPosition = cameraRig.Transform.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (IsAutoRotation)
        {
            return;
        }

        Turn();
        // Locks the pointer again when a press ends, but only if lockCursor asks for it; the lock
        // is given up in OnDisable.
        Input.IsPointerLocked |= lockCursor && Input.WasReleased(Key.Pointer);
    }

    protected override void OnDisable() => Input.IsPointerLocked = false;

    protected override void FollowTarget(float deltaTime) =>
        Transform.Position = Maths.Lerp(Transform.Position, target!.Position, deltaTime * moveSpeed);

    private void Turn()
    {
        var drag = Input.IsHeld(Key.Pointer) ? Input.PointerDelta * InputPerPixel : Vector2.Zero;
        // Sideways, 5 pixels in a frame already give full input: 5 * 0.1 * 2 = 1. Tilt input stops
        // at 0.1, which at a turnSpeed of 1.5 is 0.15 degrees a frame.
        var (x, y) = GameTime.SceneTime - lastChangeView <= SelfTurnSeconds
            ? (1, 0)
            : (Math.Clamp(drag.X * 2, -1, 1), Math.Clamp(-drag.Y, -0.1f, 0.1f));
        smoothX = turnSmoothing > 0 ? Maths.SmoothDamp(smoothX, x, ref smoothXvelocity, turnSmoothing) : x;
        smoothY = turnSmoothing > 0 ? Maths.SmoothDamp(smoothY, y, ref smoothYvelocity, turnSmoothing) : y;
        lookAngle += smoothX * turnSpeed;
        tiltAngle = Math.Clamp(tiltAngle - smoothY * turnSpeed, -MostTilt, MostTilt);
        Transform.Rotation = Rotations.Euler(0, lookAngle, 0);
        pivot.LocalRotation = Rotations.Euler(tiltAngle, 0, 0);
    }
}
