namespace Dromoria.Content.Tracks;

/// <summary>Draws centre lines as evenly spaced points seen from above, before they are given heights.</summary>
internal static class GroundPlan
{
    public const float Spacing = 4;

    /// <summary>How far along its straight the start line is: room for the grid behind it.</summary>
    private const float StartLineSetBack = 110;
    private const int EasingPasses = 24;
    private const int CurveSteps = 400;

    public static Vector2[] Lap(TrackLayout layout)
    {
        var belt = Belt(layout.Bends);
        int count = (int)(layout.LapLength / Spacing);
        var points = Resample(belt, count)[..count];
        for (int pass = 0; pass < EasingPasses; pass++)
        {
            points = Ease(points);
        }

        float scale = layout.LapLength / LengthOf([.. points, points[0]]);
        var corner = points.Aggregate(Vector2.Min);
        return [.. points.Select(point => (point - corner) * scale + new Vector2(Course.Margin))];
    }

    /// <summary>A smooth curve that leaves one place and arrives at another along the given directions.</summary>
    public static Vector2[] Link(Vector2 from, Vector2 leaving, Vector2 to, Vector2 arriving)
    {
        // Handles of this length make the cubic follow a circle where the two ends allow one.
        float turn = MathF.Acos(Math.Clamp(Vector2.Dot(leaving, arriving), -1, 1));
        float handle = Vector2.Distance(from, to) / (3 * MathF.Pow(MathF.Cos(turn / 4), 2));
        Vector2 first = from + leaving * handle, second = to - arriving * handle;
        var curve = new List<Vector2>();
        for (int step = 0; step <= CurveSteps; step++)
        {
            float t = (float)step / CurveSteps, u = 1 - t;
            curve.Add(u * u * u * from + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * to);
        }

        return Resample(curve, (int)(LengthOf(curve) / Spacing));
    }

    private static List<Vector2> Belt(Bend[] bends)
    {
        float heading = bends[^1].HeadingTo(bends[0]);
        var start = bends[^1].PointAt(heading) + StartLineSetBack * new Vector2(MathF.Sin(heading), MathF.Cos(heading));
        List<Vector2> belt = [start];
        for (int i = 0; i < bends.Length; i++)
        {
            float leaving = bends[i].HeadingTo(bends[(i + 1) % bends.Length]);
            int way = MathF.Sign(bends[i].Radius);
            float turn = way * ((way * (leaving - heading) + 2 * MathF.Tau) % MathF.Tau);
            for (int step = 0; step <= CurveSteps; step++)
            {
                belt.Add(bends[i].PointAt(heading + turn * step / CurveSteps));
            }

            heading = leaving;
        }

        belt.Add(start);
        return belt;
    }

    /// <summary>Blends each point with its neighbours, so that a straight leads gradually into its bend.</summary>
    private static Vector2[] Ease(Vector2[] loop) =>
        [.. loop.Select((point, i) => (loop[(i + loop.Length - 1) % loop.Length] + point + loop[(i + 1) % loop.Length]) / 3)];

    private static Vector2[] Resample(List<Vector2> line, int segments)
    {
        float step = LengthOf(line) / segments, passed = 0;
        var points = new Vector2[segments + 1];
        int next = 0;
        for (int i = 0; i + 1 < line.Count; i++)
        {
            float length = Vector2.Distance(line[i], line[i + 1]);
            for (; next < segments && next * step < passed + length; next++)
            {
                points[next] = Vector2.Lerp(line[i], line[i + 1], (next * step - passed) / length);
            }

            passed += length;
        }

        points[segments] = line[^1];
        return points;
    }

    private static float LengthOf(List<Vector2> line) => line.Zip(line.Skip(1), Vector2.Distance).Sum();
}
