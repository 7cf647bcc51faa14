using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>One draw call: a run of a mesh's triangles, their material and where they stand.</summary>
/// <param name="Order">Items are drawn in rising order.</param>
internal readonly record struct DrawItem(GpuMesh Mesh, Material Material, Matrix4x4 Placement, float Order)
{
    public int FirstIndex { get; init; }

    public int IndexCount { get; init; } = Mesh.IndexCount;

    /// <summary>Drawn upside down under the plane y = 0, but lit as it stands above it.</summary>
    public bool IsMirrored { get; init; }

    /// <inheritdoc cref="Engine.Graphics.Renderer.Opacity"/>
    public float Opacity { get; init; } = 1;

    /// <summary>Wholly further off than any shadow reaches, so drawn without looking at the shadow map.</summary>
    public bool IsPastShadows { get; init; }
}
