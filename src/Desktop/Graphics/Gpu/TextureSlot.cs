namespace Dromoria.Desktop.Graphics;

/// <summary>The texture units. Each is bound to the shaders' sampler of the same name.</summary>
internal enum TextureSlot
{
    ColorMap,
    EmissionMap,
    ReflectionMap,
    ShadowMap,
}
