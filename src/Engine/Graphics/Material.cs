namespace Dromoria.Engine.Graphics;

/// <summary>How a surface looks: its colour, times the vertex colour, times the texture, under one way of shading.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; init; }

    /// <summary>Multiplies the mesh's texture coordinates. Textures repeat.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>How far the texture slides each second of game time.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>Slides the texture along v, for scripts that drive the scrolling themselves.</summary>
    public float EnvTimer { get; set; }

    public Shading Shading { get; init; }

    public Blend Blend { get; init; }

    /// <summary>Scales the highlight and the mirrored sky of the shiny shadings.</summary>
    public float Gloss { get; init; } = 1;

    /// <summary>Light that the surface gives off, added after lighting.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Where the surface glows, such as a tower's lit windows; multiplies <see cref="Emission"/>.</summary>
    public Texture? EmissionMap { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>Drawn slightly towards the eye, so that markings lying on another surface do not flicker.</summary>
    public bool IsDecal { get; init; }

    /// <summary>Whether the surface fades into the haze with distance.</summary>
    public bool Fog { get; init; } = true;

    public bool IsTransparent => Blend is Blend.Alpha or Blend.Additive;
}
