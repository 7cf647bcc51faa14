using Dromoria.Engine.Graphics;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>Turns a terrain into chunks of land and of water.</summary>
internal sealed class TerrainMesher(Terrain terrain, Country country)
{
    private const int Side = Tile.Cells + 1;
    private const float GrainSize = 16;

    /// <summary>Beyond this many metres from the camera a block of land is drawn with cells of twice the size.</summary>
    private const float CoarseFrom = 700;

    /// <summary>Land this near a road's barrier keeps its fine cells at any distance: it must stay below the road.</summary>
    private const float CoarseClearance = 30;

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
        List<int> coarse = [];
        foreach (var tile in block)
        {
            var points = Enumerable.Range(0, Side * Side).Select(i => Point(tile, i % Side, i / Side)).ToArray();
            var corners = new int?[points.Length];
            int Corner(int i) => corners[i] ??= AddLand(land, points[i], tile.Cell);
            AddCells(points, IsLand, (a, b, c, d) => land.Quad(Corner(a), Corner(b), Corner(c), Corner(d)));
            AddCoarseCells(
                points,
                IsLand,
                (a, b, c, d) => coarse.AddRange([Corner(a), Corner(b), Corner(c), Corner(a), Corner(c), Corner(d)]),
                outline => Fan(outline, outline[0].Point + Side + 1, Corner, coarse));
            AddWater(water, points);
        }

        // The coarse triangles share the fine ones' corners, so the stand-in costs the device only its indices.
        int fineIndices = land.TriangleCount * 3;
        for (int i = 0; i < coarse.Count; i += 3)
        {
            land.Triangle(coarse[i], coarse[i + 1], coarse[i + 2]);
        }

        var mesh = land.Build();
        var isNear = block.Key.Span < 1000;
        SceneryChunk[] chunks =
        [
            new(mesh, country.GroundCover)
            {
                IsBackdrop = true, CastsShadow = isNear, DrawDistance = CoarseFrom, Part = (0, fineIndices),
            },
            new(mesh, country.GroundCover) { IsBackdrop = true, MinDistance = CoarseFrom, Part = (fineIndices, coarse.Count) },
            new(water.Build(), Water) { IsBackdrop = true },
        ];
        return chunks.Where(chunk => (chunk.Part?.Count ?? chunk.Mesh.Indices.Length) > 0);

        static bool IsLand(float[] heights) => heights.Max() > -1;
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
            var corners = new int?[points.Length];
            int Corner(int i) => corners[i] ??= Add(points[i]);
            AddCells(points, heights => heights.Min() < 0.5f, (a, b, c, d) => mesh.Quad(Corner(a), Corner(b), Corner(c), Corner(d)));
        }
    }

    /// <summary>Hands on each wanted cell of a square of a tile as the indices of its points, in the winding of a quad.</summary>
    private static void AddCells(
        Vector3[] points, Func<float[], bool> isWanted, Action<int, int, int, int> quad, int column = 0, int row = 0, int size = Tile.Cells)
    {
        for (var z = row; z < row + size; z++)
        {
            for (var x = column; x < column + size; x++)
            {
                var i = z * Side + x;
                if (isWanted(HeightsOf(points, i)))
                {
                    quad(i, i + Side, i + Side + 1, i + 1);
                }
            }
        }
    }

    /// <summary>The heights of the four corners of the cell whose first corner is the given point.</summary>
    private static float[] HeightsOf(Vector3[] points, int i) => [points[i].Y, points[i + Side].Y, points[i + Side + 1].Y, points[i + 1].Y];

    /// <summary>
    /// Hands on the outline of each cell of twice the size that covers a wanted cell, in the winding of a quad, each point
    /// marked as a corner or not. Near a road the fine cells stay, or a coarse one could rise through it. Wherever a coarse
    /// cell meets a fine one or the tile's edge its side keeps its middle point, so that no crack opens there.
    /// </summary>
    private void AddCoarseCells(
        Vector3[] points, Func<float[], bool> isWanted, Action<int, int, int, int> fine, Action<List<(int Point, bool IsCorner)>> coarse)
    {
        const int Last = Tile.Cells, Cells = Last / 2;
        List<(int, bool)> outline = [];
        bool IsWanted(int x, int z) => isWanted(HeightsOf(points, z * Side + x));
        bool IsNearRoad(int x, int z) => Enumerable.Range(0, 9).Any(i =>
            points[(z + i / 3) * Side + x + i % 3] is var point && terrain.Sample(point.X, point.Z).Place.Clearance < CoarseClearance);
        var isNearRoad = new bool[Cells * Cells];
        for (var cell = 0; cell < isNearRoad.Length; cell++)
        {
            isNearRoad[cell] = IsNearRoad(2 * (cell % Cells), 2 * (cell / Cells));
        }

        bool IsFine(int cellX, int cellZ) => cellX is >= 0 and < Cells && cellZ is >= 0 and < Cells && isNearRoad[cellZ * Cells + cellX];

        for (var cellZ = 0; cellZ < Cells; cellZ++)
        {
            for (var cellX = 0; cellX < Cells; cellX++)
            {
                int column = 2 * cellX, row = 2 * cellZ;
                if (IsFine(cellX, cellZ))
                {
                    AddCells(points, isWanted, fine, column, row, 2);
                }
                else if (IsWanted(column, row) || IsWanted(column + 1, row) || IsWanted(column, row + 1)
                    || IsWanted(column + 1, row + 1))
                {
                    outline.Clear();
                    Round(column, row, cellX == 0 || IsFine(cellX - 1, cellZ), 0, 1);
                    Round(column, row + 2, cellZ == Cells - 1 || IsFine(cellX, cellZ + 1), 1, 0);
                    Round(column + 2, row + 2, cellX == Cells - 1 || IsFine(cellX + 1, cellZ), 0, -1);
                    Round(column + 2, row, cellZ == 0 || IsFine(cellX, cellZ - 1), -1, 0);
                    coarse(outline);
                }
            }
        }

        // A corner, then the middle of the side that leaves it if that side must keep it.
        void Round(int x, int z, bool keepsMiddle, int alongX, int alongZ)
        {
            outline.Add((z * Side + x, true));
            if (keepsMiddle)
            {
                outline.Add(((z + alongZ) * Side + x + alongX, false));
            }
        }
    }

    /// <summary>
    /// Fills a convex outline from a corner with no middle point beside it, so that no triangle is without area, or from the
    /// centre when every corner has one.
    /// </summary>
    private static void Fan(List<(int Point, bool IsCorner)> outline, int centre, Func<int, int> vertex, List<int> indices)
    {
        int count = outline.Count;
        int start = Enumerable.Range(0, count).FirstOrDefault(i =>
            outline[i].IsCorner && outline[(i + 1) % count].IsCorner && outline[(i + count - 1) % count].IsCorner, -1);
        if (start < 0)
        {
            for (int k = 0; k < count; k++)
            {
                indices.AddRange([vertex(centre), vertex(outline[k].Point), vertex(outline[(k + 1) % count].Point)]);
            }

            return;
        }

        for (int k = 1; k < count - 1; k++)
        {
            indices.AddRange(
                [vertex(outline[start].Point), vertex(outline[(start + k) % count].Point), vertex(outline[(start + k + 1) % count].Point)]);
        }
    }
}
