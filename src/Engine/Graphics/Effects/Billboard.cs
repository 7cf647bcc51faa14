namespace Dromoria.Engine.Graphics;

/// <summary>A picture at its object's position that always faces the camera: a halo, a marker, a flare.</summary>
public sealed class Billboard : Renderer
{
    /// <summary>Without one it is a soft round glow.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Width and height in metres.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; init; } = Blend.Additive;

    /// <summary>Shown only by a camera whose <see cref="LensFlare"/> is enabled.</summary>
    public bool IsFlare { get; init; }
}
