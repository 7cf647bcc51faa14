namespace Dromoria.Engine.Graphics;

/// <summary>Gives its scene an atmosphere. A scene without one is lit as a studio.</summary>
public sealed class Sky(Atmosphere atmosphere) : Component
{
    public static Sky? Current { get; private set; }

    public Atmosphere Atmosphere { get; } = atmosphere;

    /// <summary>Mirrors the scene's models in the plane y = 0, to be seen through a translucent floor laid there.</summary>
    public bool MirrorFloor { get; init; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable() => Current = Current == this ? null : Current;
}
