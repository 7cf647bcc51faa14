namespace Dromoria.Desktop.Graphics;

/// <summary>
/// All that a draw is made with which a software renderer compiles code for: the program, the target, the tests and
/// blending, the input, and how each texture that the program reads is set up. It compiles once for each it meets.
/// </summary>
internal readonly record struct DrawState(
    ProgramKey Program,
    TargetFormat Target,
    Blending Blend,
    bool DepthTest,
    bool DepthWrite,
    bool Cull,
    Vector2 Offset,
    bool HasVertices,
    Sampling ColorMap,
    Sampling EmissionMap,
    Sampling ReflectionMap,
    Sampling ShadowMap)
{
    /// <summary>The same, with only the textures that its program reads.</summary>
    public DrawState ReadBy(TextureSlots reads) => this with
    {
        ColorMap = reads.HasFlag(TextureSlots.ColorMap) ? ColorMap : default,
        EmissionMap = reads.HasFlag(TextureSlots.EmissionMap) ? EmissionMap : default,
        ReflectionMap = reads.HasFlag(TextureSlots.ReflectionMap) ? ReflectionMap : default,
        ShadowMap = reads.HasFlag(TextureSlots.ShadowMap) ? ShadowMap : default,
    };
}
