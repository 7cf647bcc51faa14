namespace Dromoria.Engine.Graphics;

/// <summary>How a surface covers what is behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Solid where the texture's alpha is over a half and absent elsewhere: leaves, fences.</summary>
    Cutout,

    Alpha,

    /// <summary>Adds its light, scaled by its alpha: glows, flames, beams.</summary>
    Additive,
}
