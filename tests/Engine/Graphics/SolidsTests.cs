/*
 * Checks solid shapes by their signed volume. Each shape is built twice into one mesh, plainly and
 * mirrored in x, and its triangles are summed as tetrahedra from the origin, so a copy turned
 * inside out would cancel the other.
 */
using Dromoria.Engine.Graphics;

namespace Dromoria.Tests.GraphicsTests;

public sealed class SolidsTests
{
    private static readonly Vector3 Down = -Vector3.UnitY;

    /// <summary>
    /// Volumes by hand: the cylinder is 5 long, from (0, -1, 0) to (0, 2, 4); the tube is two cones
    /// of π / 3; the L has area 3 and depth 2. The faceted pyramid has base 2 by 2, its radius 1
    /// reaching the flat sides, so 4 * 3 / 3 = 4.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Shapes = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3)), 6),
        ["cylinder"] = (mesh => mesh.Cylinder(Down, new(0, 2, 4), 1, sides: 64), 5 * MathF.PI),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Down, new(1, 2, 3), sides: 64), 8 * MathF.PI),
        ["faceted"] = (mesh => mesh.Faceted(Down, 4, (0, 0), (1, 0), (0, 3)), 4),
        ["lathe"] = (mesh => mesh.Lathe(Down, 64, (0, 0), (1, 0), (1, 0), (1, 2), (1, 2), (0, 2)), 2 * MathF.PI),
        ["tube"] = (mesh => mesh.Tube([Down, Vector3.Zero, -Down], t => 1 - MathF.Abs(2 * t - 1), sides: 64), MathF.Tau / 3),
        ["concave extrusion"] = (mesh => mesh.Extrude([new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)], 2), 6),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ShapesAreClosedAndFaceOutwardsEvenWhenMirrored(string name)
    {
        var builder = new MeshBuilder();
        Shapes[name].Model(builder);
        using (builder.Within(Matrix4x4.CreateScale(-1, 1, 1)))
        {
            Shapes[name].Model(builder);
        }

        var mesh = builder.Build();
        var volume = 0f;
        foreach (var face in mesh.Indices.Select(i => mesh.Vertices[i]).Chunk(3))
        {
            var facing = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            // The small negative bound lets through triangles of no area, whose facing is zero.
            Assert.All(face, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > -1e-6f));
            volume += Vector3.Dot(face[0].Position, facing) / 6;
        }

        // The 1% allows for round shapes having 64 flat sides.
        Assert.Equal(1, volume / (2 * Shapes[name].Volume), tolerance: 0.01);
    }
}
