using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>The device's copies of one scene's meshes and textures.</summary>
internal sealed class GpuResources
{
    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh.Vertices, mesh.Indices));

    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => GpuTexture.ForSurface(Pixels.Of(texture)));

    /// <summary>Paints the textures of some materials, on every core. It needs no device, so any thread may call it.</summary>
    public static (Texture Texture, Pixels Pixels)[] Paint(IEnumerable<Material> materials, Predicate<Texture>? skip = null) =>
        Paint(TexturesOf(materials).Where(texture => skip?.Invoke(texture) != true));

    /// <summary>Starts painting, on other threads, the textures of some materials and some more that the device lacks.</summary>
    public Task<(Texture Texture, Pixels Pixels)[]> PaintAhead(IEnumerable<Material> materials, IEnumerable<Texture> more)
    {
        Texture[] missing = [.. TexturesOf(materials).Concat(more).Distinct().Where(texture => !Textures.Has(texture))];
        return Task.Run(() => Paint(missing));
    }

    /// <summary>Hands painted textures to the device, but for those it was given meanwhile.</summary>
    public void Upload(IEnumerable<(Texture Texture, Pixels Pixels)> painted)
    {
        foreach (var (texture, pixels) in painted)
        {
            if (!Textures.Has(texture))
            {
                Textures[texture] = GpuTexture.ForSurface(pixels);
            }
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

    private static IEnumerable<Texture> TexturesOf(IEnumerable<Material> materials) =>
        materials.SelectMany(material => new[] { material.Texture, material.EmissionMap }).OfType<Texture>();

    private static (Texture Texture, Pixels Pixels)[] Paint(IEnumerable<Texture> textures) =>
        [.. textures.Distinct().ToArray().AsParallel().Select(texture => (texture, Pixels.Of(texture)))];
}
