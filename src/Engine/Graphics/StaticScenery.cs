namespace Dromoria.Engine.Graphics;

/// <summary>The unmoving part of a scene. Its chunks are built when first drawn, so never without a window.</summary>
/// <remarks>The renderer takes their meshes over, so they serve for one scene only.</remarks>
public sealed class StaticScenery(Func<IEnumerable<SceneryChunk>> build) : Renderer
{
    private SceneryChunk[]? chunks;

    public IReadOnlyList<SceneryChunk> Chunks => chunks ??= [.. build()];
}
