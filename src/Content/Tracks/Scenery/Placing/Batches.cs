using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Merges scenery into one mesh for each material, sight and square of the map.</summary>
internal sealed class Batches
{
    private readonly Dictionary<(Sight Sight, Material Material, int Column, int Row), MeshBuilder> batches = [];

    public IEnumerable<SceneryChunk> Chunks => batches.Select(batch => new SceneryChunk(batch.Value.Build(), batch.Key.Material)
    {
        MinDistance = batch.Key.Sight.From,
        DrawDistance = batch.Key.Sight.To,
        MinQuality = batch.Key.Sight.MinQuality,
        CastsShadow = batch.Key.Sight.CastsShadow && !batch.Key.Material.IsTransparent,
        IsBackdrop = float.IsInfinity(batch.Key.Sight.To),
    });

    public void Add(Prop prop, Matrix4x4 placement, Color tint)
    {
        foreach (var (sight, mesh, material) in prop.Parts)
        {
            var batch = BatchAt(placement.Translation, sight, material);
            using (batch.Within(placement))
            {
                batch.Paint(tint).Append(mesh);
            }
        }
    }

    /// <summary>
    /// Adds a mesh in world space, each triangle to the square it starts in: a long wall is culled piece by piece.
    /// </summary>
    public void Spread(Mesh mesh, Material material, Sight sight)
    {
        var moved = new Dictionary<(MeshBuilder, int), int>();
        var (vertices, corners) = (mesh.Vertices, mesh.Indices);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var batch = BatchAt(vertices[corners[i]].Position, sight, material).Paint(Color.White);
            batch.Triangle(Move(batch, corners[i]), Move(batch, corners[i + 1]), Move(batch, corners[i + 2]));
        }

        int Move(MeshBuilder batch, int index)
        {
            if (!moved.TryGetValue((batch, index), out var copy))
            {
                var vertex = vertices[index];
                moved[(batch, index)] = copy =
                    batch.Vertex(vertex.Position, vertex.Normal, vertex.Uv, Color.Unpack(vertex.Color));
            }

            return copy;
        }
    }

    private MeshBuilder BatchAt(Vector3 point, Sight sight, Material material)
    {
        var key = (sight, material, (int)MathF.Floor(point.X / sight.BatchSize), (int)MathF.Floor(point.Z / sight.BatchSize));
        if (!batches.TryGetValue(key, out var batch))
        {
            batches[key] = batch = new MeshBuilder();
        }

        return batch;
    }
}
