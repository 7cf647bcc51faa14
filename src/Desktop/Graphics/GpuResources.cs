using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>The device's copies of one scene's meshes and textures.</summary>
internal sealed class GpuResources
{
    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh.Vertices, mesh.Indices));

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => GpuTexture.ForSurface(Pixels.Of(texture)));

    /// <summary>Paints the textures of some materials, on every core. It needs no device, so any thread may call it.</summary>
    public static (Texture Texture, Pixels Pixels)[] Paint(IEnumerable<Material> materials, Predicate<Texture>? skip = null) =>
    [
        .. materials.SelectMany(material => new[] { material.Texture, material.EmissionMap }).OfType<Texture>().Distinct()
            .Where(texture => skip?.Invoke(texture) != true).ToArray().AsParallel()
            .Select(texture => (texture, Pixels.Of(texture))),
    ];

    public void Upload(IEnumerable<(Texture Texture, Pixels Pixels)> painted)
    {
        foreach (var (texture, pixels) in painted)
        {
            Textures[texture] = GpuTexture.ForSurface(pixels);
        }
    }

    /// <summary>Uploads a whole scene at once, so that a race never stalls on a part of it coming into view.</summary>
    public void Preload(IReadOnlyList<(Mesh Mesh, Material Material)> parts)
    {
        Upload(Paint(parts.Select(part => part.Material), Textures.Has));
        foreach (var part in parts)
        {
            _ = Meshes[part.Mesh];
        }
    }

    public void Bind(Material material)
    {
        // Uploading uses the colour slot, so that slot is bound last.
        if (material.EmissionMap is { } glow)
        {
            Textures[glow].Bind(TextureSlot.EmissionMap);
        }

        if (material.Texture is { } texture)
        {
            Textures[texture].Bind(TextureSlot.ColorMap);
        }
    }

    public void Clear()
    {
        Meshes.Clear();
        Textures.Clear();
    }
}
