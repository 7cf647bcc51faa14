/*
 * Turns each unit number of TextureSlot into one bit, so ShadowMap, unit 3, becomes 8.
 */
namespace Dromoria.Desktop.Graphics;

/// <summary>A set of texture units.</summary>
[Flags]
internal enum TextureSlots
{
    None = 0,
    ColorMap = 1 << TextureSlot.ColorMap,
    EmissionMap = 1 << TextureSlot.EmissionMap,
    ReflectionMap = 1 << TextureSlot.ReflectionMap,
    ShadowMap = 1 << TextureSlot.ShadowMap,
}
