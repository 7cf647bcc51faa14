using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Turns a terrain into chunks of land and of water.</summary>
internal sealed class TerrainMesher(Terrain terrain, Country country)
{
    private const int Side = Tile.Cells + 1;
    private const float GrainSize = 16;

    /// <summary>Water this deep has its full colour, and hides the bed.</summary>
    private const float Deep = 7;

    private static readonly Material Water = new() { Shading = Shading.Water };

    public SceneryChunk[] Build() => [.. terrain.Root.Leaves.GroupBy(Block).AsParallel().AsOrdered().SelectMany(Chunks)];

    private (float Span, int Column, int Row) Block(Tile tile)
    {
        var span = MathF.Max(320, tile.Size * 3);
        return (span, (int)((tile.X - terrain.Root.X) / span), (int)((tile.Z - terrain.Root.Z) / span));
    }

    private IEnumerable<SceneryChunk> Chunks(IGrouping<(float Span, int, int), Tile> block)
    {
        MeshBuilder land = new(), water = new();
        foreach (var tile in block)
        {
            var points = Enumerable.Range(0, Side * Side).Select(i => Point(tile, i % Side, i / Side)).ToArray();
            AddCells(land, points, heights => heights.Max() > -1, point => AddLand(land, point, tile.Cell));
            AddWater(water, points);
        }

        var isNear = block.Key.Span < 1000;
        SceneryChunk[] chunks =
        [
            new(land.Build(), country.GroundCover) { IsBackdrop = true, CastsShadow = isNear },
            new(water.Build(), Water) { IsBackdrop = true },
        ];
        return chunks.Where(chunk => chunk.Mesh.Indices.Length > 0);
    }

    // On an edge shared with a coarser tile a point takes that tile's height, or a crack would open between them.
    private Vector3 Point(Tile tile, int column, int row)
    {
        var point = new Vector3(tile.X + column * tile.Cell, 0, tile.Z + row * tile.Cell);
        var outwards = new Vector3(Outwards(column), 0, Outwards(row));
        var beyond = point + outwards * 0.01f;
        var isStitched = outwards.LengthSquared() == 1 && terrain.Root.LeafAt(beyond.X, beyond.Z).Size > tile.Size;
        return point with { Y = isStitched ? terrain.GroundAt(beyond).Height : terrain.Sample(point.X, point.Z).Height };

        static int Outwards(int index) => index == 0 ? -1 : index == Tile.Cells ? 1 : 0;
    }

    private int AddLand(MeshBuilder mesh, Vector3 point, float cell)
    {
        float Rise(float x, float z) =>
            terrain.Sample(point.X + x, point.Z + z).Height - terrain.Sample(point.X - x, point.Z - z).Height;
        var normal = new Vector3(-Rise(cell, 0), 2 * cell, -Rise(0, cell)).Normalized();
        var color = country.ColorOf(terrain.Sample(point.X, point.Z).Place, new Ground(point.Y, normal));
        return mesh.Vertex(point, normal, new Vector2(point.X, point.Z) / GrainSize, color);
    }

    private void AddWater(MeshBuilder mesh, Vector3[] points)
    {
        int Add(Vector3 bed) => mesh.Vertex(
            bed.Flat(), Vector3.UnitY, default, Color.Lerp(country.Water.Shallow, country.Water.Deep, -bed.Y / Deep));

        if (points.All(point => point.Y < -Deep))
        {
            mesh.Quad(Add(points[0]), Add(points[^Side]), Add(points[^1]), Add(points[Side - 1]));
        }
        else
        {
            AddCells(mesh, points, heights => heights.Min() < 0.5f, Add);
        }
    }

    private static void AddCells(MeshBuilder mesh, Vector3[] points, Func<float[], bool> isWanted, Func<Vector3, int> add)
    {
        var added = new int?[points.Length];
        int Corner(int i) => added[i] ??= add(points[i]);

        for (var cell = 0; cell < Tile.Cells * Tile.Cells; cell++)
        {
            var i = cell / Tile.Cells * Side + cell % Tile.Cells;
            if (isWanted([points[i].Y, points[i + Side].Y, points[i + Side + 1].Y, points[i + 1].Y]))
            {
                mesh.Quad(Corner(i), Corner(i + Side), Corner(i + Side + 1), Corner(i + 1));
            }
        }
    }
}
