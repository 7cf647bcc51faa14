/*
 * Readies an outline for filling: Clockwise settles the winding first, because the sign tests that
 * Triangulate makes through IsClear hold only for clockwise corners.
 */
namespace Dromoria.Engine.Graphics;

/// <summary>Flat outlines that do not cross themselves, with y up.</summary>
internal static class Outline
{
    public static Vector2[] Clockwise(IReadOnlyList<Vector2> corners)
    {
        // Sums to twice the signed area: (0,0), (0,1), (1,1), (1,0) gives 0 - 1 - 1 + 0 = -2, so
        // that order is kept.
        var area = corners.Select((corner, i) => Turn(Vector2.Zero, corner, corners[(i + 1) % corners.Count])).Sum();
        return area < 0 ? [.. corners] : [.. corners.Reverse()];
    }

    /// <summary>Cuts a clockwise outline into triangles by clipping its ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] corners)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, corners.Length).ToList();
        (int, int, int) Ear(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        while (left.Count >= 3)
        {
            // When no ear is clear this yields 0, so each pass still removes a corner and the loop
            // ends.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsClear(corners, left, Ear(i)));
            triangles.Add(Ear(tip));
            left.RemoveAt(tip);
        }

        return triangles;
    }

    private static bool IsClear(Vector2[] corners, List<int> left, (int A, int B, int C) ear)
    {
        var (a, b, c) = (corners[ear.A], corners[ear.B], corners[ear.C]);
        // Corners are told apart by position, so a point that coincides with the ear's own does
        // not block it, but one on its edge does.
        bool IsInside(Vector2 p) => p != a && p != b && p != c && Turn(a, b, p) <= 0 && Turn(b, c, p) <= 0 && Turn(c, a, p) <= 0;
        return Turn(a, b, c) <= 0 && !left.Exists(i => IsInside(corners[i]));
    }

    /// <summary>Negative where a, b, c turn clockwise.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
