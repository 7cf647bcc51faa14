namespace Dromoria.Engine.Graphics;

/// <summary>All that is in a <see cref="Snapshot"/>: plain data, with no scene objects.</summary>
public sealed record Stage(Viewpoint Viewpoint, Atmosphere Atmosphere)
{
    public IReadOnlyList<Model> Models { get; init; } = [];

    public IReadOnlyList<SceneryChunk> Scenery { get; init; } = [];

    /// <summary>Leaves the sky out, so that the picture is transparent around the models.</summary>
    public bool IsCutOut { get; init; }

    /// <summary>The width and length of a soft shadow on the ground at the origin; zero for none.</summary>
    public Vector2 ShadowSize { get; init; }

    /// <summary>A mesh, its material and where it stands.</summary>
    public readonly record struct Model(Mesh Mesh, Material Material, Matrix4x4 Placement);
}
