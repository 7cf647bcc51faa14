namespace Dromoria.Engine.Graphics;

/// <summary>A piece of scenery that never moves, in world space: one draw call, culled as a whole by its bounds.</summary>
public sealed record SceneryChunk(Mesh Mesh, Material Material)
{
    /// <summary>It is drawn while the camera is within this many metres of its bounds.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>It is drawn only from this far away: a coarse stand-in for a chunk with that draw distance.</summary>
    public float MinDistance { get; init; }

    /// <summary>The least graphics quality, 0 to 2, that shows it.</summary>
    public int MinQuality { get; init; }

    public bool CastsShadow { get; init; }

    /// <summary>The run of the mesh's indices that it draws, when it is not the whole: stand-ins may share a mesh's corners.</summary>
    public (int First, int Count)? Part { get; init; }

    /// <summary>Far terrain and skylines, drawn even beyond the camera's far plane so that the world has no edge.</summary>
    public bool IsBackdrop { get; init; }
}
