/*
 * Turns a list of evenly spaced points into a road that can be queried by distance. The
 * constructor derives the length, directions, curvatures and block centres once, and nothing
 * changes them afterwards. At goes from a distance to a cross-section by blending the two samples
 * around it; Nearest goes from a place to a distance, then calls At for the frame there. Both rely
 * on a sample's index times the spacing being its distance.
 */
namespace Dromoria.Content.Tracks;

/// <summary>The centre line of one road, evenly sampled. Distances are metres on the ground plan.</summary>
public sealed class Route
{
    private const int SegmentsPerBlock = 16;

    private readonly Vector3[] points;
    private readonly Vector3[] forwards;
    private readonly float[] curvatures;
    private readonly Vector2[] blockCentres;
    private readonly int segments;
    private readonly float spacing;

    /// <param name="points">Evenly spaced on the ground plan; a loop does not repeat its first point.</param>
    public Route(Vector3[] points, bool isLoop, float halfWidth)
    {
        // Order matters here: Index needs the points and the loop flag, and CurvatureAt also needs
        // the spacing. The array is kept, not copied, so changing it later would leave the derived
        // values stale.
        this.points = points;
        IsLoop = isLoop;
        HalfWidth = halfWidth;
        segments = isLoop ? points.Length : points.Length - 1;
        Length = Enumerable.Range(0, segments).Sum(i => Vector2.Distance(Plan(i), Plan(i + 1)));
        spacing = Length / segments;
        // Taken between both neighbours, heights included; at the ends of an open route Index
        // clamps, leaving a one-sided difference.
        forwards = [.. points.Select((_, i) => Vector3.Normalize(points[Index(i + 1)] - points[Index(i - 1)]))];
        curvatures = [.. points.Select((_, i) => CurvatureAt(i))];
        int blocks = (segments + SegmentsPerBlock - 1) / SegmentsPerBlock;
        // In a short last block this index wraps or clamps, yet stays within half a block of that
        // block's points, as the search limit in Nearest requires.
        blockCentres = [.. Enumerable.Range(0, blocks).Select(block => Plan(block * SegmentsPerBlock + SegmentsPerBlock / 2))];
    }

    public float Length { get; }

    public bool IsLoop { get; }

    public float HalfWidth { get; }

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>Evenly spaced distances from one to another, both included, at most a step apart.</summary>
    public static IEnumerable<float> Stations(float from, float to, float step)
    {
        // From 0 to 100 with step 30 gives four gaps of 25. The minimum of one avoids dividing by
        // zero when both ends coincide.
        int count = Math.Max(1, (int)MathF.Ceiling((to - from) / step));
        return Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count));
    }

    /// <summary>Brings a distance onto the route: round the lap on a loop, to the nearer end otherwise.</summary>
    public float Wrap(float distance) =>
        IsLoop ? distance - MathF.Floor(distance / Length) * Length : Math.Clamp(distance, 0, Length);

    public RouteFrame At(float distance)
    {
        float place = Wrap(distance) / spacing;
        int from = Index((int)place), to = Index((int)place + 1);
        float blend = place - (int)place;
        var forward = Vector3.Normalize(Vector3.Lerp(forwards[from], forwards[to], blend));
        var right = Vector3.Normalize(new Vector3(forward.Z, 0, -forward.X));
        float curvature = float.Lerp(curvatures[from], curvatures[to], blend);
        return new RouteFrame(Vector3.Lerp(points[from], points[to], blend), forward, right, HalfWidth, curvature);
    }

    public RouteFrame AtFraction(float fraction) => At(fraction * Length);

    /// <summary>The nearest point of the centre line, seen from above. Allocates nothing.</summary>
    public RoutePoint Nearest(Vector3 position)
    {
        var place = new Vector2(position.X, position.Z);
        float nearestCentre = float.MaxValue;
        foreach (var centre in blockCentres)
        {
            nearestCentre = MathF.Min(nearestCentre, Vector2.DistanceSquared(place, centre));
        }

        // A block whose centre is farther than this cannot hold a point nearer than the nearest centre.
        float limit = MathF.Sqrt(nearestCentre) + spacing * (SegmentsPerBlock / 2 + 1);
        (float Squared, float Place) best = (float.MaxValue, 0);
        for (int block = 0; block < blockCentres.Length; block++)
        {
            if (Vector2.DistanceSquared(place, blockCentres[block]) <= limit * limit)
            {
                SearchBlock(block, place, ref best);
            }
        }

        float distance = best.Place * spacing;
        var frame = At(distance);
        // Right is level, so height does not affect the sign. Beyond the end of an open route this
        // is the whole distance to the end point, not just the sideways part.
        float offset = MathF.CopySign(MathF.Sqrt(best.Squared), Vector3.Dot(position - frame.Position, frame.Right));
        return new RoutePoint(this, distance, offset, frame.Position);
    }

    private void SearchBlock(int block, Vector2 place, ref (float Squared, float Place) best)
    {
        int end = Math.Min(segments, (block + 1) * SegmentsPerBlock);
        for (int i = block * SegmentsPerBlock; i < end; i++)
        {
            Vector2 start = Plan(i), along = Plan(i + 1) - start;
            float blend = Math.Clamp(Vector2.Dot(place - start, along) / along.LengthSquared(), 0, 1);
            float squared = Vector2.DistanceSquared(place, start + along * blend);
            if (squared < best.Squared)
            {
                best = (squared, i + blend);
            }
        }
    }

    /// <summary>
    /// The cross product is about spacing squared times the turn, and curvature is turn over
    /// spacing, hence the cube. With spacing 4 and radius 100, the turn is 0.04, the product 0.64,
    /// and 0.64 / 64 = 0.01.
    /// </summary>
    private float CurvatureAt(int i)
    {
        if (!IsLoop)
        {
            // End points borrow their inner neighbour's curvature; with fewer than three points
            // Clamp throws.
            i = Math.Clamp(i, 1, points.Length - 2);
        }

        Vector2 before = Plan(i) - Plan(i - 1), after = Plan(i + 1) - Plan(i);
        return (before.Y * after.X - before.X * after.Y) / (spacing * spacing * spacing);
    }

    /// <summary>
    /// One added length is enough for the -1 that neighbour lookups produce.
    /// </summary>
    private int Index(int i) => IsLoop ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1);

    private Vector2 Plan(int i)
    {
        var point = points[Index(i)];
        return new Vector2(point.X, point.Z);
    }
}
