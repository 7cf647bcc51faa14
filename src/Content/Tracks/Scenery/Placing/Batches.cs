using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Merges scenery into one mesh for each material, sight and square of the map.</summary>
/// <remarks>It only notes what goes where until the end, so that each merged mesh is made once, at its final size.</remarks>
internal sealed class Batches
{
    private readonly Dictionary<Key, List<Piece>> batches = [];

    public IEnumerable<SceneryChunk> Chunks => batches.Select(batch => new SceneryChunk(Merge(batch.Value), batch.Key.Material)
    {
        MinDistance = batch.Key.Sight.From,
        DrawDistance = batch.Key.Sight.To,
        MinQuality = batch.Key.Sight.MinQuality,
        CastsShadow = batch.Key.Sight.CastsShadow && !batch.Key.Material.IsTransparent,
        IsBackdrop = float.IsInfinity(batch.Key.Sight.To),
    });

    /// <summary>Adds a prop, which may be moved, turned and evenly scaled.</summary>
    public void Add(Prop prop, Matrix4x4 placement, Color tint)
    {
        foreach (var (sight, mesh, material) in prop.Parts)
        {
            Add(Key.At(placement.Translation, sight, material), new Piece(mesh, placement, tint));
        }
    }

    /// <summary>Adds a mesh in world space, each triangle to the square it starts in, to be culled in pieces.</summary>
    public void Spread(Mesh mesh, Material material, Sight sight)
    {
        var vertices = mesh.Vertices;
        foreach (var square in mesh.Indices.Chunk(3).GroupBy(face => Key.At(vertices[face[0]].Position, sight, material)))
        {
            var renumbered = new OrderedDictionary<int, int>();
            int Renumber(int old) => renumbered.TryAdd(old, renumbered.Count, out var index) ? index : renumbered[old];
            int[] indices = [.. square.SelectMany(face => face).Select(Renumber)];
            var part = new Mesh([.. renumbered.Keys.Select(old => vertices[old])], indices);
            Add(square.Key, new Piece(part, Matrix4x4.Identity, Color.White));
        }
    }

    private static Mesh Merge(List<Piece> pieces)
    {
        var vertices = new Vertex[pieces.Sum(piece => piece.Mesh.Vertices.Length)];
        var indices = new int[pieces.Sum(piece => piece.Mesh.Indices.Length)];
        int nextVertex = 0, nextIndex = 0;
        foreach (var (mesh, placement, tint) in pieces)
        {
            foreach (var index in mesh.Indices)
            {
                indices[nextIndex++] = nextVertex + index;
            }

            foreach (var (position, normal, uv, color) in mesh.Vertices)
            {
                var turned = Vector3.TransformNormal(normal, placement).Normalized();
                var tinted = (Color.Unpack(color) * tint).Pack();
                vertices[nextVertex++] = new(Vector3.Transform(position, placement), turned, uv, tinted);
            }
        }

        return new Mesh(vertices, indices);
    }

    private void Add(Key key, Piece piece)
    {
        batches.TryAdd(key, []);
        batches[key].Add(piece);
    }

    private readonly record struct Piece(Mesh Mesh, Matrix4x4 Placement, Color Tint);

    private readonly record struct Key(Sight Sight, Material Material, int Column, int Row)
    {
        public static Key At(Vector3 point, Sight sight, Material material) =>
            new(sight, material, (int)MathF.Floor(point.X / sight.BatchSize), (int)MathF.Floor(point.Z / sight.BatchSize));
    }
}
