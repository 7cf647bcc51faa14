namespace Dromoria.Engine.Graphics;

/// <summary>Base of everything that shows in the 3D picture. It is drawn while it is enabled on an active object.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Shown = [];

    public static IReadOnlyList<Renderer> All => Shown;

    /// <summary>Beyond this distance from the camera, in metres, it is not drawn.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// How much of it shows, from 0 (nothing) to 1 (all). A mesh in between keeps an even scatter of its pixels, so that
    /// its parts never show through one another; a label fades.
    /// </summary>
    public float Opacity { get; set; } = 1;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
