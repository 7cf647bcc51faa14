namespace Dromoria.Engine.Graphics;

/// <summary>Looks along its object's forward axis. Of the enabled cameras, the one enabled last draws the scene.</summary>
public sealed class Camera : Component
{
    private static readonly Vector2 ScreenSize = new(800, 480);
    private static readonly List<Camera> Running = [];

    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <inheritdoc cref="Viewpoint.FarPlane"/>
    public float FarPlane { get; set; } = 2000;

    /// <inheritdoc cref="Viewpoint.Shift"/>
    public Vector2 Shift { get; set; }

    public Viewpoint Viewpoint => new(Transform.Position, Transform.Rotation, FieldOfView) { Shift = Shift, FarPlane = FarPlane };

    /// <summary>Where a point shows on the 800 x 480 screen, from its bottom left; z is the distance ahead.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), Viewpoint.ViewProjection(ScreenSize.X / ScreenSize.Y));
        var centred = clip.W == 0 ? Vector2.Zero : new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector3((centred + Vector2.One) / 2 * ScreenSize, clip.W);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
