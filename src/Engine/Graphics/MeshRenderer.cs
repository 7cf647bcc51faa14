namespace Dromoria.Engine.Graphics;

/// <summary>Draws one mesh with one material at its object's transform. An object may carry several.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer
{
    public Mesh Mesh { get; } = mesh;

    public Material Material { get; set; } = material;

    internal LodGroup? Group { get; set; }

    internal int Level { get; set; }

    /// <summary>False while a level-of-detail group shows another level to this eye.</summary>
    public bool IsShownFrom(Vector3 eye, float detailScale) => Group is null || Group.LevelFrom(eye, detailScale) == Level;
}
