namespace Dromoria.Engine.Graphics;

/// <summary>Models a thing made of several materials: one <see cref="MeshBuilder"/> for each, all placed together.</summary>
public sealed class ModelBuilder
{
    private readonly Placement placement = new();
    private readonly Dictionary<Material, MeshBuilder> parts = [];

    /// <summary>The builder for a material, set to a colour and to the metres that one repeat of its texture covers.</summary>
    public MeshBuilder Use(Material material, Color? color = null, float textureSize = 1)
    {
        if (!parts.TryGetValue(material, out var part))
        {
            parts[material] = part = new MeshBuilder(placement);
        }

        part.Tint = null;
        part.TextureSize = new Vector2(textureSize);
        return part.Paint(color ?? Color.White);
    }

    public Placement.Scope At(Vector3 position, float yaw = 0, float scale = 1) => Within(Placement.Of(position, yaw, scale));

    public Placement.Scope At(Vector3 position, Quaternion rotation) => Within(Placement.Of(position, rotation));

    public Placement.Scope Within(Matrix4x4 local) => placement.Push(local);

    /// <summary>Models something as it is given, and again mirrored from right to left.</summary>
    public void BothSides(Action model)
    {
        model();
        using (Within(Matrix4x4.CreateScale(-1, 1, 1)))
        {
            model();
        }
    }

    public (Mesh Mesh, Material Material)[] Build() =>
        [.. parts.Where(part => part.Value.TriangleCount > 0).Select(part => (part.Value.Build(), part.Key))];
}
