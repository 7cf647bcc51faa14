namespace Dromoria.Engine.Graphics;

/// <summary>
/// Collects faces into a mesh. Corners go clockwise, seen from the front. <see cref="Solids"/> adds whole shapes.
/// </summary>
public sealed class MeshBuilder(Placement? sharedPlacement = null)
{
    private readonly Placement placement = sharedPlacement ?? new Placement();
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>The colour of what is added next.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Varies the colour by place, before placement: grime near the ground, shade under a canopy.</summary>
    public Func<Vector3, Color>? Tint { get; set; }

    /// <summary>The metres that one repeat of the texture covers, across and down.</summary>
    public Vector2 TextureSize { get; set; } = Vector2.One;

    public int VertexCount => vertices.Count;

    public int TriangleCount => indices.Count / 3;

    public Placement.Scope At(Vector3 position, float yaw = 0, float scale = 1) => Within(Placement.Of(position, yaw, scale));

    public Placement.Scope At(Vector3 position, Quaternion rotation) => Within(Placement.Of(position, rotation));

    /// <summary>Places what is added until the scope ends. A mirroring matrix keeps the faces outwards.</summary>
    public Placement.Scope Within(Matrix4x4 local) => placement.Push(local);

    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Adds a corner and returns its index. Its own colour multiplies the current one.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null)
    {
        var shade = Color * (color ?? Color.White) * (Tint?.Invoke(position) ?? Color.White);
        var turned = Vector3.TransformNormal(normal, placement.NormalMatrix).Normalized();
        vertices.Add(new Vertex(Vector3.Transform(position, placement.Matrix), turned, uv, shade.Pack()));
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c) =>
        indices.AddRange(placement.IsMirrored ? [a, c, b] : (ReadOnlySpan<int>)[a, b, c]);

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat convex face. The texture stands upright on it, starting at the first corner.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners);
        var across = MathF.Abs(normal.Y) > 0.99f ? Vector3.UnitX : Vector3.Cross(normal, Vector3.UnitY).Normalized();
        var down = Vector3.Cross(normal, across);
        var first = vertices.Count;
        foreach (var corner in corners)
        {
            var offset = corner - corners[0];
            Vertex(corner, normal, new Vector2(Vector3.Dot(offset, across), Vector3.Dot(offset, down)) / TextureSize);
        }

        for (var i = 2; i < corners.Length; i++)
        {
            Triangle(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>A face that shows a part of the texture, or by default the whole of it, once.</summary>
    public MeshBuilder Panel(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Rect? part = null)
    {
        var uv = part ?? new Rect(0, 0, 1, 1);
        var normal = NormalOf([bottomLeft, topLeft, topRight, bottomRight]);
        Quad(
            Vertex(bottomLeft, normal, new(uv.X, uv.Bottom)),
            Vertex(topLeft, normal, new(uv.X, uv.Y)),
            Vertex(topRight, normal, new(uv.Right, uv.Y)),
            Vertex(bottomRight, normal, new(uv.Right, uv.Bottom)));
        return this;
    }

    /// <summary>An upright panel that faces -z.</summary>
    public MeshBuilder Panel(Vector3 centre, float width, float height, Rect? part = null)
    {
        Vector3 right = new(width / 2, 0, 0), up = new(0, height / 2, 0);
        return Panel(centre - right - up, centre - right + up, centre + right + up, centre + right - up, part);
    }

    /// <summary>
    /// A smooth skin over rows of equally many points. Seen from the front, each row runs left to right and the rows run
    /// bottom to top. A row that ends where it began is closed without a seam in the shading.
    /// </summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rows, Func<int, int, Color>? colorAtRowAndColumn = null)
    {
        var columns = rows[0].Length;
        var widest = rows.MaxBy(LengthOf)!;
        var up = 0f;
        for (var row = 0; row < rows.Count; row++)
        {
            up += row == 0 ? 0 : Vector3.Distance(rows[row][0], rows[row - 1][0]);
            var across = 0f;
            for (var column = 0; column < columns; column++)
            {
                across += column == 0 ? 0 : Vector3.Distance(widest[column], widest[column - 1]);
                var uv = new Vector2(across, -up) / TextureSize;
                var corner = Vertex(rows[row][column], SkinNormal(rows, row, column), uv,
                    colorAtRowAndColumn?.Invoke(row, column));
                if (row > 0 && column > 0)
                {
                    Quad(corner - columns - 1, corner - 1, corner, corner - columns);
                }
            }
        }

        return this;
    }

    /// <summary>A smooth surface from a function of u (left to right) and v (bottom to top), each from 0 to 1.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> point, Func<float, float, Color>? color = null)
    {
        Vector3[] Row(int row) => [.. Enumerable.Range(0, columns + 1).Select(i => point((float)i / columns, (float)row / rows))];
        return Loft(
            [.. Enumerable.Range(0, rows + 1).Select(Row)],
            color is null ? null : (row, column) => color((float)column / columns, (float)row / rows));
    }

    /// <summary>Adds a copy of a mesh, placed and coloured like anything else.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            Vertex(vertex.Position, vertex.Normal, vertex.Uv, Color.Unpack(vertex.Color));
        }

        var corners = mesh.Indices;
        for (var i = 0; i < corners.Length; i += 3)
        {
            Triangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
        }

        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    private static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return area.Normalized();
    }

    private static float LengthOf(Vector3[] row) => row.Zip(row.Skip(1), Vector3.Distance).Sum();

    private static Vector3 SkinNormal(IReadOnlyList<Vector3[]> rows, int row, int column)
    {
        var here = rows[row][column];
        int below = Math.Max(row - 1, 0), above = Math.Min(row + 1, rows.Count - 1);
        var up = (rows[above][column] - here).Normalized() + (here - rows[below][column]).Normalized();

        // A row shrunk to a point, as at a dome's top, has no direction of its own.
        var along = Along(rows[row], column);
        along = along == Vector3.Zero ? Along(rows[row == 0 ? above : below], column) : along;
        return Vector3.Cross(up, along).Normalized();
    }

    private static Vector3 Along(Vector3[] row, int column)
    {
        var last = row.Length - 1;
        var isClosed = Vector3.DistanceSquared(row[0], row[last]) < 1e-6f;
        var before = column > 0 ? column - 1 : isClosed ? last - 1 : 0;
        var after = column < last ? column + 1 : isClosed ? 1 : last;
        return (row[after] - row[column]).Normalized() + (row[column] - row[before]).Normalized();
    }
}
