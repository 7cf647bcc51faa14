namespace Dromoria.Engine.Physics;

/// <summary>Static triangles, solid from both sides: the ground that wheels roll on, and walls without seams.</summary>
public sealed class MeshCollider : Collider
{
    private const float SmallestArea = 1e-4f;

    public required Vector3[] Vertices { get; init; }

    /// <summary>Three for each triangle, in either winding.</summary>
    public required int[] Indices { get; init; }

    private protected override void PlaceShapes()
    {
        Shapes.Clear();
        Vector3[] world = Array.ConvertAll(Vertices, Transform.TransformPoint);
        for (int i = 0; i + 2 < Indices.Length; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (world[Indices[i]], world[Indices[i + 1]], world[Indices[i + 2]]);
            if (Vector3.Cross(b - a, c - a).Length() / 2 > SmallestArea)
            {
                Shapes.Add(new Facet(this, a, b, c));
            }
        }
    }
}
