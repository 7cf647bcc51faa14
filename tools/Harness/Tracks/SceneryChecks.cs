/*
 * Finds opaque scenery that stands in the space cars drive through. Samples spreads points over
 * the triangles near a road, IsInTheWay keeps those inside the road's driving space, and Run
 * reports one point for each 50 m of the lap through Describe.
 */
using Dromoria.Content.Tracks;
using Dromoria.Engine.Graphics;

namespace Dromoria.Harness;

/// <summary>Scenery has no colliders, so nothing but this notices a wall or a hill that has strayed onto the road.</summary>
public static class SceneryChecks
{
    private const float Lowest = 0.4f, Headroom = 5, InsideBarrier = 1.5f, SampleStep = 3, ReportEvery = 50;
    private const int MostSamples = 32;

    /// <summary>
    /// Chunks are sampled on several threads, so Nearest runs concurrently; AsOrdered keeps the
    /// order of points, and so the choice between equals, the same on each run. Clearance is
    /// negative on the road, so MinBy picks the point deepest inside it.
    /// </summary>
    public static IEnumerable<string> Run(TrackPlan plan, IEnumerable<SceneryChunk> scenery) => scenery
        .Where(chunk => !chunk.Material.IsTransparent)
        .AsParallel()
        .AsOrdered()
        .SelectMany(chunk => Samples(plan.Course, chunk).Where(point => IsInTheWay(plan, point)))
        .AsEnumerable()
        .GroupBy(point => (int)(plan.Course.Main.Nearest(point).Distance / ReportEvery))
        .OrderBy(stretch => stretch.Key)
        .Select(stretch => Describe(plan.Course, stretch.MinBy(point => plan.Course.Nearest(point).Clearance)));

    private static string Describe(Course course, Vector3 point)
    {
        var (route, distance, offset, road) = course.Nearest(point);
        return $"Scenery stands at {distance / route.Length:0.000} of {(route.IsLoop ? "the lap" : "a shortcut")}, "
            + $"{offset:0.0} m right of its middle and {point.Y - road.Y:0.0} m up.";
    }

    /// <summary>Points spread over each triangle that may reach a road.</summary>
    private static IEnumerable<Vector3> Samples(Course course, SceneryChunk chunk)
    {
        var mesh = chunk.Mesh;
        var (start, count) = chunk.Part ?? (0, mesh.Indices.Length);
        Vector3 Corner(int i) => mesh.Vertices[mesh.Indices[i]].Position;
        for (var i = start; i < start + count; i += 3)
        {
            var corner = Corner(i);
            Vector3 first = Corner(i + 1) - corner, second = Corner(i + 2) - corner;
            var size = MathF.Max(first.Length(), second.Length());
            // No point of a triangle is further from this corner than its longer edge here, so a
            // corner with more clearance than that rules out the whole triangle.
            if (course.Nearest(corner).Clearance > size)
            {
                continue;
            }

            // An edge of 10 m gives 4 steps and 15 points. Beyond 96 m the cap makes the spacing
            // wider than 3 m.
            var steps = Math.Clamp((int)(size / SampleStep) + 1, 1, MostSamples);
            for (var a = 0; a <= steps; a++)
            {
                for (var b = 0; a + b <= steps; b++)
                {
                    yield return corner + (first * a + second * b) / steps;
                }
            }
        }
    }

    private static bool IsInTheWay(TrackPlan plan, Vector3 point)
    {
        var road = plan.Course.Nearest(point);
        // Points near a ramp's deck are exempt, as a ramp belongs on the road.
        bool IsPartOf(Ramp ramp) => Vector3.Distance(point, ramp.Deck(0.5f, 0)) < Ramp.Length;
        return road.Clearance < -InsideBarrier && point.Y - road.Position.Y is > Lowest and < Headroom
            && !plan.Ramps.Any(IsPartOf);
    }
}
