namespace Dromoria.Engine.Graphics;

/// <summary>The ways a surface can answer light.</summary>
public enum Shading
{
    /// <summary>Sun, shadow and ambient light. The cheapest lit shading: use it for nearly all scenery.</summary>
    Matte,

    /// <summary>Shown in its own colour whatever the light: lamps, neon, screens.</summary>
    Unlit,

    /// <summary>Matte, but lit from either side and softly, as leaves and cloth are.</summary>
    Foliage,

    /// <summary>Matte with a broad sheen towards the sun: asphalt, plastic, rubber, tiles.</summary>
    Satin,

    /// <summary>Colour under a clear coat that mirrors the sky.</summary>
    Paint,

    /// <summary>A dark tint with a strong reflection.</summary>
    Glass,

    /// <summary>A mirror tinted by its colour: chrome, rims, gold.</summary>
    Metal,

    /// <summary>A level surface with moving ripples, mirroring the sky and the sun.</summary>
    Water,
}
