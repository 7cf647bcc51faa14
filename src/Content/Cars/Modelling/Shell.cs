namespace Dromoria.Content.Cars;

/// <summary>
/// The right half of a smooth skin, as convex facets. Shapes can be cut into it, which is how it gets windows, lamps and
/// intakes that follow its curves exactly.
/// </summary>
internal sealed class Shell
{
    private const float OnLine = 1e-5f;

    public List<Facet> Facets { get; private set; } = [];

    /// <summary>Skins a net of points, whose own normals are ignored.</summary>
    public static Shell Over(Corner[][] net, Skin skin)
    {
        var rows = net.Select((row, r) => row.Select((corner, c) => corner with { Normal = NormalAt(net, r, c) }).ToArray())
            .ToArray();
        var shell = new Shell();
        for (var r = 1; r < rows.Length; r++)
        {
            for (var c = 1; c < rows[r].Length; c++)
            {
                shell.Facets.Add(new Facet([rows[r - 1][c - 1], rows[r - 1][c], rows[r][c], rows[r][c - 1]], skin));
            }
        }

        return shell;
    }

    /// <summary>Rounds a line of points off by cutting each of its corners; its ends stay where they are.</summary>
    public static Corner[] Rounded(Corner[] line) =>
    [
        line[0],
        .. Enumerable.Range(1, line.Length - 2).SelectMany(i =>
            new[] { Corner.Lerp(line[i], line[i - 1], 0.25f), Corner.Lerp(line[i], line[i + 1], 0.25f) }),
        line[^1],
    ];

    /// <summary>Gives another skin to all that a view shows inside a convex outline, and sinks it by a depth.</summary>
    public void Cut(View view, Vector2[] outline, Skin skin, float depth = 0, Skin? walls = null)
    {
        var edges = InwardEdges(outline);
        var (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        List<Facet> result = new(Facets.Count);
        foreach (var facet in Facets)
        {
            var inside = view.Sees(facet, min, max) ? Clip(facet, view, edges, []) : [];
            if (inside.Length == 0)
            {
                result.Add(facet);
                continue;
            }

            // Edges that only pass by would splinter the rest of the facet for nothing.
            List<Corner[]> outside = [];
            var bounding = Array.FindAll(edges, edge => inside.Any(corner => edge.Distance(view.Project(corner)) < 10 * OnLine));
            inside = Clip(facet, view, bounding, outside);
            var sink = -view.Outwards * depth;
            result.AddRange(outside.Select(corners => facet with { Corners = corners }));
            result.Add(new Facet(
                [.. inside.Select(corner => corner.Moved(sink) with { Uv = (view.Project(corner) - min) / (max - min) })], skin));
            result.AddRange(depth == 0 ? [] : Walls(view, edges, inside, depth, walls ?? skin));
        }

        Facets = result;
    }

    private static Corner[] Clip(Facet facet, View view, Edge[] edges, List<Corner[]> rest) => edges.Aggregate(
        Split(facet.Corners, view.Nearness, rest),
        (inside, edge) => Split(inside, corner => edge.Distance(view.Project(corner)), rest));

    private static IEnumerable<Facet> Walls(View view, Edge[] edges, Corner[] rim, float depth, Skin skin) =>
        from side in rim.Zip(rim.Skip(1).Append(rim[0]))
        from edge in edges
        where Math.Abs(edge.Distance(view.Project(side.First))) + Math.Abs(edge.Distance(view.Project(side.Second))) < 10 * OnLine
        let normal = (view.Lift(edge.Inwards) * Math.Sign(depth) + view.Outwards * 0.001f).Normalized()
        let a = side.First with { Normal = normal }
        let b = side.Second with { Normal = normal }
        select new Facet([a, b, b.Moved(-view.Outwards * depth), a.Moved(-view.Outwards * depth)], skin);

    private static Edge[] InwardEdges(Vector2[] outline)
    {
        var centre = outline.Aggregate(Vector2.Add) / outline.Length;
        return [.. outline.Zip(outline.Skip(1).Append(outline[0]), (from, to) =>
        {
            var across = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
            return new Edge(from, across * Math.Sign(Vector2.Dot(across, centre - from)));
        })];
    }

    /// <summary>Returns the part of a polygon where a measure is positive, and adds the rest to a list.</summary>
    private static Corner[] Split(Corner[] polygon, Func<Corner, float> measure, List<Corner[]> rest)
    {
        var measures = Array.ConvertAll(polygon, corner => measure(corner));
        if (Array.TrueForAll(measures, value => value <= OnLine))
        {
            return [];
        }

        if (Array.TrueForAll(measures, value => value >= -OnLine))
        {
            return polygon;
        }

        List<Corner> kept = [], dropped = [];
        for (int i = 0, next = 1; i < polygon.Length; i++, next = (i + 1) % polygon.Length)
        {
            (measures[i] >= 0 ? kept : dropped).Add(polygon[i]);
            if (measures[i] >= 0 != measures[next] >= 0)
            {
                var crossing = Corner.Lerp(polygon[i], polygon[next], measures[i] / (measures[i] - measures[next]));
                kept.Add(crossing);
                dropped.Add(crossing);
            }
        }

        rest.Add([.. dropped]);
        return [.. kept];
    }

    // Long edges outweigh short ones, which keeps panels calm and creases crisp.
    private static Vector3 NormalAt(Corner[][] net, int row, int column)
    {
        Vector3 At(int r, int c) => net[Math.Clamp(r, 0, net.Length - 1)][Math.Clamp(c, 0, net[0].Length - 1)].Position;

        var normal = Vector3.Cross(At(row, column + 1) - At(row, column - 1), At(row + 1, column) - At(row - 1, column));
        if (Array.TrueForAll(net[row], corner => corner.Position.X < OnLine))
        {
            // A row that has closed on the centre line has no direction of its own.
            normal = NormalAt(net, row == 0 ? 1 : row - 1, column);
        }

        return Vector3.Normalize(At(row, column).X < OnLine ? normal with { X = 0 } : normal);
    }

    /// <summary>A point of the skin. <paramref name="Sheet"/> is where it would lie if the skin were laid flat.</summary>
    public readonly record struct Corner(Vector3 Position, Vector2 Sheet = default, Vector3 Normal = default,
        Vector2 Uv = default)
    {
        public static Corner Lerp(Corner a, Corner b, float t) => new(
            Vector3.Lerp(a.Position, b.Position, t),
            Vector2.Lerp(a.Sheet, b.Sheet, t),
            Vector3.Lerp(a.Normal, b.Normal, t),
            Vector2.Lerp(a.Uv, b.Uv, t));

        public Corner Moved(Vector3 by) => this with { Position = Position + by };
    }

    public readonly record struct Facet(Corner[] Corners, Skin Skin);

    private readonly record struct Edge(Vector2 From, Vector2 Inwards)
    {
        public float Distance(Vector2 point) => Vector2.Dot(point - From, Inwards);
    }
}
