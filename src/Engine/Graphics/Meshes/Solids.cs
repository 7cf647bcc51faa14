namespace Dromoria.Engine.Graphics;

/// <summary>Whole shapes for a <see cref="MeshBuilder"/>.</summary>
public static class Solids
{
    /// <summary>A closed box round its centre.</summary>
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 centre, Vector3 size)
    {
        var foot = centre - Vector3.UnitY * size.Y / 2;
        var underside = Rectangle(foot, size.X, size.Z);
        return mesh.Block(foot, size).Polygon(underside);
    }

    /// <summary>A box that stands on <paramref name="foot"/> and has no underside. Its top is scaled by the taper.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Vector3 foot, Vector3 size, float taper = 1) =>
        mesh.Block(foot, size, new Vector2(size.X, size.Z) * taper);

    /// <summary>A block with a top of another width and depth: a pyramid when both are 0, a gabled roof when one is.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Vector3 foot, Vector3 size, Vector2 top, bool hasTop = true)
    {
        var upper = Rectangle(foot + Vector3.UnitY * size.Y, top.X, top.Y);
        mesh.Walls(Rectangle(foot, size.X, size.Z), upper);
        return hasTop && top.X * top.Y > 0 ? mesh.Polygon(upper[0], upper[3], upper[2], upper[1]) : mesh;
    }

    /// <summary>Flat faces between two rings of corners that run anticlockwise, seen from above.</summary>
    public static MeshBuilder Walls(this MeshBuilder mesh, Vector3[] lower, Vector3[] upper)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            mesh.Polygon(lower[i], upper[i], upper[next], lower[next]);
        }

        return mesh;
    }

    /// <summary>
    /// Spins a profile, listed from the bottom up, round the upright through a point. Repeat a point for a crease.
    /// </summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, Vector3 foot, int sides, params (float Radius, float Height)[] profile) =>
        mesh.Loft([.. profile.Select(point => Ring(foot + Vector3.UnitY * point.Height, point.Radius, sides))]);

    /// <summary>
    /// Like <see cref="Lathe"/>, with flat faces. Radii reach the middle of a face, and one face looks along -z.
    /// </summary>
    public static MeshBuilder Faceted(
        this MeshBuilder mesh, Vector3 foot, int sides, params (float Radius, float Height)[] profile)
    {
        var toCorner = 1 / MathF.Cos(MathF.PI / sides);
        var rings = Array.ConvertAll(profile, point => Ring(foot + Vector3.UnitY * point.Height, point.Radius * toCorner, sides));
        for (var i = 1; i < rings.Length; i++)
        {
            mesh.Walls(rings[i - 1][..^1], rings[i][..^1]);
        }

        return mesh;
    }

    /// <summary>A closed round rod between two points, which may narrow towards the second.</summary>
    public static MeshBuilder Cylinder(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius,
        int sides = 10, float taper = 1)
    {
        float length = Vector3.Distance(from, to), end = radius * taper;
        using (mesh.At(from, Rotations.Look(to - from) * Rotations.Euler(90, 0, 0)))
        {
            var bottom = Ring(Vector3.Zero, radius, sides);
            var top = Ring(Vector3.UnitY * length, end, sides);
            return mesh.Loft([bottom, top]).Polygon(bottom.AsSpan(..^1)).Polygon([.. top[..^1].Reverse()]);
        }
    }

    /// <summary>A bar of rectangular section between two points, open at the ends.</summary>
    public static MeshBuilder Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, float width, float? height = null)
    {
        using (mesh.At(from, Rotations.Look(to - from) * Rotations.Euler(90, 0, 0)))
        {
            var section = new Vector2(width, height ?? width);
            return mesh.Block(Vector3.Zero, new Vector3(section.X, Vector3.Distance(from, to), section.Y),
                section, hasTop: false);
        }
    }

    public static MeshBuilder Ellipsoid(this MeshBuilder mesh, Vector3 centre, Vector3 radii, int sides = 10) =>
        mesh.Surface(sides, Math.Max(3, sides * 2 / 3), (u, v) => centre + radii * OnSphere(u, v));

    /// <summary>A smooth open pipe along a path. Its radius is a function of how far along it is, from 0 to 1.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 6)
    {
        var rings = new List<Vector3[]>();
        var side = Vector3.UnitY;
        for (var i = 0; i < path.Count; i++)
        {
            // Carrying the last ring's side over keeps the pipe from twisting.
            var facing = Rotations.Look(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)], side);
            side = facing.Rotate(Vector3.UnitY);
            var (centre, turn) = (path[i], facing * Rotations.Euler(90, 0, 0));
            rings.Add(
                Array.ConvertAll(Ring(Vector3.Zero, radius(i / (path.Count - 1f)), sides), point => centre + turn.Rotate(point)));
        }

        return mesh.Loft(rings);
    }

    /// <summary>Gives an outline in x and y, convex or not, a thickness along z, half to either side.</summary>
    public static MeshBuilder Extrude(this MeshBuilder mesh, IReadOnlyList<Vector2> outline, float depth)
    {
        var corners = Outline.Clockwise(outline);
        var triangles = Outline.Triangulate(corners);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var first = mesh.VertexCount;
            foreach (var corner in corners)
            {
                mesh.Vertex(new(corner, side * depth / 2), Vector3.UnitZ * side,
                    corner * new Vector2(-side, -1) / mesh.TextureSize);
            }

            triangles.ForEach(face =>
                mesh.Triangle(first + face.A, first + (side < 0 ? face.B : face.C), first + (side < 0 ? face.C : face.B)));
        }

        return mesh.Walls(
            Array.ConvertAll(corners, corner => new Vector3(corner, -depth / 2)),
            Array.ConvertAll(corners, corner => new Vector3(corner, depth / 2)));
    }

    /// <summary>A point of the unit sphere: u goes round it and v from the bottom to the top, as a surface wants.</summary>
    public static Vector3 OnSphere(float u, float v)
    {
        var (radius, depth) = float.SinCosPi(v);
        var (x, z) = float.SinCosPi(2 * u);
        return new(x * radius, -depth, -z * radius);
    }

    /// <summary>A level circle, anticlockwise from above, whose last point repeats its first.</summary>
    public static Vector3[] Ring(Vector3 centre, float radius, int sides) =>
        [.. Enumerable.Range(0, sides + 1).Select(i => centre + radius * OnSphere((i % sides - 0.5f) / sides, 0.5f))];

    private static Vector3[] Rectangle(Vector3 centre, float width, float depth)
    {
        Vector3 x = new(width / 2, 0, 0), z = new(0, 0, depth / 2);
        return [centre - x - z, centre + x - z, centre + x + z, centre - x + z];
    }
}
