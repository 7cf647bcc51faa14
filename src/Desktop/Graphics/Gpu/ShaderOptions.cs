namespace Dromoria.Desktop.Graphics;

/// <summary>
/// Switches compiled into a shader, so that no pixel pays for what it does not use. Each is a macro in the source.
/// </summary>
[Flags]
internal enum ShaderOptions
{
    None = 0,
    Textured = 1 << 0,
    EmissionMap = 1 << 1,
    Shadowed = 1 << 2,
    TwoSided = 1 << 3,
    Cutout = 1 << 4,
    Blended = 1 << 5,
    Unlit = 1 << 6,
    Foliage = 1 << 7,
    Satin = 1 << 8,
    Mirroring = 1 << 9,
    Paint = 1 << 10,
    Metal = 1 << 11,
    Water = 1 << 12,
    Reflection = 1 << 13,
    Studio = 1 << 14,
    Extract = 1 << 15,
    Smooth = 1 << 16,
    Glow = 1 << 17,
    Scattered = 1 << 18,
}
