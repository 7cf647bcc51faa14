using Dromoria.Engine.Graphics;
using SkiaSharp;

namespace Dromoria.Content.Tracks.Scenery;

/// <summary>The parts that palaces, gates and tombs are made of: pointed arches, onion domes and kiosks.</summary>
internal static class Mughal
{
    public static readonly Color Marble = Color.Hex(0xFFFAF2), RedStone = Color.Hex(0xC85A3C), Gilt = Color.Hex(0xFFC23A);
    public static readonly Color Saffron = Color.Hex(0xFF8A1A), Honey = Color.Hex(0xF0C078);

    /// <summary>One arched niche in an inlaid frame, pale so that each building colours its own.</summary>
    private static readonly Material Niches = new() { Texture = new DrawnTexture(256, 256, DrawNiche) };

    /// <summary>The right half of a pointed arch one unit wide each way and one tall, from its spring to its point.</summary>
    private static readonly Vector2[] HalfArch =
        [new(1, 0), new(0.97f, 0.25f), new(0.82f, 0.52f), new(0.5f, 0.74f), new(0.18f, 0.87f), new(0, 1)];

    /// <summary>A block whose walls are rows of niches of about the given size, under a projecting eave.</summary>
    public static void Hall(ModelBuilder model, Vector3 foot, Vector3 size, float niche, Color color)
    {
        Vector3 x = new(size.X / 2, 0, 0), z = new(0, 0, size.Z / 2);
        Arcade(model, [foot - x - z, foot + x - z, foot + x + z, foot - x + z], size.Y, niche, color);
        model.Use(Surfaces.Plaster, Color.Lerp(color, Marble, 0.5f), 6)
            .Box(foot + Vector3.UnitY * size.Y, new(size.X + niche * 0.25f, niche * 0.08f, size.Z + niche * 0.25f));
    }

    /// <summary>Walls of niches on a ground plan whose corners run anticlockwise, seen from above.</summary>
    public static void Arcade(ModelBuilder model, Vector3[] plan, float height, float niche, Color color)
    {
        var up = Vector3.UnitY * height;
        for (var i = 0; i < plan.Length; i++)
        {
            var (left, right) = (plan[i], plan[(i + 1) % plan.Length]);
            var count = Vector2.Max(Vector2.Round(new Vector2(Vector3.Distance(left, right), height * 0.8f) / niche),
                Vector2.One);
            model.Use(Niches, color).Panel(left, left + up, right + up, right, new Rect(0, 0, count.X, count.Y));
        }
    }

    /// <summary>A wall in the plane z = 0 with a pointed arch through it.</summary>
    public static void Archway(MeshBuilder mesh, Vector3 wall, Vector2 opening, float footing = 0)
    {
        float half = opening.X / 2, rise = half * 0.85f;
        Vector2[] right =
            [new(half, -footing), .. HalfArch.Select(point => new Vector2(point.X * half, opening.Y - rise + point.Y * rise))];
        Vector2[] side = [.. right, new(0, wall.Y), new(wall.X / 2, wall.Y), new(wall.X / 2, -footing)];
        mesh.Extrude(side, wall.Z).Extrude(Array.ConvertAll(side, point => point with { X = -point.X }), wall.Z);
    }

    /// <summary>An onion dome with a gilt finial, about two and a half radii tall.</summary>
    public static void Dome(ModelBuilder model, Vector3 foot, float radius, Color color, int sides = 8)
    {
        (float, float)[] bulb = sides > 8
            ? [(0.84f, 0), (0.95f, 0.22f), (1, 0.5f), (0.97f, 0.78f), (0.84f, 1.06f), (0.6f, 1.32f), (0.2f, 1.58f), (0, 1.85f)]
            : [(0.85f, 0), (1, 0.5f), (0.7f, 1.1f), (0, 1.6f)];
        using var placed = model.At(foot, scale: radius);
        model.Use(Surfaces.Plaster, color, 3).Lathe(Vector3.Zero, sides, bulb);
        model.Use(Surfaces.Plaster, Gilt).Lathe(Vector3.UnitY * 1.5f, 3, (0.12f, 0), (0, 0.95f));
    }

    /// <summary>A domed kiosk on four posts.</summary>
    public static void Kiosk(ModelBuilder model, Vector3 foot, float radius, Color stone, Color dome, int sides = 8)
    {
        using var placed = model.At(foot, scale: radius);
        var mesh = model.Use(Surfaces.Plaster, stone, 3);
        foreach (var corner in Solids.Ring(Vector3.Zero, 1, 4)[..^1])
        {
            mesh.Beam(corner, corner + Vector3.UnitY * 1.4f, 0.22f);
        }

        mesh.Faceted(Vector3.UnitY * 1.3f, 4, (0, 0), (1.25f, 0), (0.7f, 0.3f));
        Dome(model, Vector3.UnitY * 1.5f, 0.88f, dome, sides);
    }

    private static void DrawNiche(SKCanvas canvas)
    {
        canvas.Clear(Color.Grey(0.93f).ToInk());
        canvas.Fill(new Rect(20, 16, 216, 240), Color.White);
        canvas.Fill(new Rect(30, 26, 196, 230), Color.Grey(0.8f));
        for (var petal = 0; petal < 12; petal++)
        {
            var centre = new Vector2(petal < 6 ? 58 : 198, 54);
            canvas.Dab(centre, centre + 19 * new Vector2(float.CosPi(petal / 3f), float.SinPi(petal / 3f)), 9, Color.White);
        }

        DrawArch(canvas, 88, 38, Color.White);
        DrawArch(canvas, 76, 52, new Color(0.44f, 0.42f, 0.5f));
        DrawArch(canvas, 66, 84, new Color(0.58f, 0.56f, 0.62f));
        DrawArch(canvas, 30, 150, new Color(0.22f, 0.19f, 0.24f));
        canvas.Fill(new Rect(0, 244, 256, 12), Color.Grey(0.86f));
    }

    private static void DrawArch(SKCanvas canvas, float half, float top, Color color)
    {
        var right = HalfArch.Select(point => new Vector2(point.X * half, top + (1 - point.Y) * half)).Prepend(new(half, 256))
            .ToArray();
        var left = right.Reverse().Select(point => point with { X = -point.X });
        canvas.Shape(color, [.. right.Concat(left).Select(point => point + new Vector2(128, 0))]);
    }
}
