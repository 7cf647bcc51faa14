namespace Dromoria.Engine.Graphics;

/// <summary>Where a picture is taken from, and through what lens.</summary>
/// <param name="FieldOfView">The vertical angle of view, in degrees.</param>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    private const float Near = 0.5f;
    private const float Horizon = 20_000;

    /// <summary>Moves the picture's centre, in half screens: (0.5, 0) puts what is ahead three quarters across.</summary>
    public Vector2 Shift { get; init; }

    /// <summary>Things further away than this are left out, backdrops excepted.</summary>
    public float FarPlane { get; init; } = 3000;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public static Viewpoint LookingAt(Vector3 position, Vector3 target, float fieldOfView = 50) =>
        new(position, Rotations.Look(target - position), fieldOfView);

    /// <summary>From world space to clip space, in which x, y and z all run from -w to w.</summary>
    public Matrix4x4 ViewProjection(float aspect)
    {
        float zoom = 1 / MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 170)) / 2);
        var projection = new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M31 = Shift.X,
            M32 = Shift.Y,
            M33 = (Horizon + Near) / (Horizon - Near),
            M34 = 1,
            M43 = -2 * Horizon * Near / (Horizon - Near),
        };
        return Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation)) * projection;
    }
}
