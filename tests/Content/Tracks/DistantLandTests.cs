/*
 * Compares the far version of the USA track's land with the near one, told apart by whether
 * MinDistance is above zero. Far chunks must share a near chunk's mesh and use at most three
 * quarters as many indices in all. Each is then split into triangles, which must face up and leave
 * no corner partway along an edge.
 */
using Dromoria.Content.Tracks;
using Dromoria.Core;
using Dromoria.Engine.Graphics;

namespace Dromoria.Tests.TrackTests;

public sealed class DistantLandTests
{
    [Fact]
    public void DistantLandIsCoarserAndHasNoCracks()
    {
        var land = new TrackLook(GameData.MAP_NAME.USA).Chunks.Where(chunk => chunk.Part is not null).ToArray();
        var near = land.Where(chunk => chunk.MinDistance == 0).ToArray();
        var far = land.Where(chunk => chunk.MinDistance > 0).ToArray();
        Assert.NotEmpty(far);
        // Each far chunk must begin at the very distance where a near one ends, or land would be
        // missing or doubled between them.
        Assert.All(far, chunk => Assert.Contains(near, other => other.Mesh == chunk.Mesh && other.DrawDistance == chunk.MinDistance));
        Assert.InRange(far.Sum(chunk => chunk.Part!.Value.Count), 1, near.Sum(chunk => chunk.Part!.Value.Count) * 0.75);

        foreach (var chunk in far)
        {
            var corners = Triangles(chunk).ToArray();
            Assert.All(corners, triangle => Assert.True(Facing(triangle) > 0, "A coarse triangle faces down."));

            // A corner of one triangle that lies inside another's edge leaves a crack that shows the sky.
            var used = corners.SelectMany(triangle => triangle).Select(Key).ToHashSet();
            foreach (var (a, b) in corners.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }))
            {
                // Samples halves, thirds and quarters of the edge: with 4 parts, k tests 0.25, 0.5
                // and 0.75.
                for (int parts = 2; parts <= 4; parts++)
                {
                    Assert.All(Enumerable.Range(1, parts - 1), k => Assert.DoesNotContain(Key(Vector3.Lerp(a, b, (float)k / parts)), used));
                }
            }
        }
    }

    private static IEnumerable<Vector3[]> Triangles(SceneryChunk chunk)
    {
        var (first, count) = chunk.Part!.Value;
        for (int i = first; i < first + count; i += 3)
        {
            yield return [.. chunk.Mesh.Indices.AsSpan(i, 3).ToArray().Select(index => chunk.Mesh.Vertices[index].Position)];
        }
    }

    private static float Facing(Vector3[] triangle) => Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).Y;

    /// <summary>
    /// Leaves out height, so a corner above or below an edge still matches it. Rounding to
    /// hundredths absorbs Lerp's float error: 1.2341 and 1.2339 both give 123.
    /// </summary>
    private static (int, int) Key(Vector3 point) => ((int)MathF.Round(point.X * 100), (int)MathF.Round(point.Z * 100));
}
