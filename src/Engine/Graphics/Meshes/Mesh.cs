namespace Dromoria.Engine.Graphics;

/// <summary>Triangles that never change. The triangle a, b, c faces along the cross product of b - a and c - a.</summary>
public sealed class Mesh
{
    private Lazy<(Vertex[] Vertices, int[] Indices, Bounds Bounds)> data;

    public Mesh(Vertex[] vertices, int[] indices) => data = new((vertices, indices, Bounds.Around(vertices)));

    /// <summary>A mesh that is modelled only if it is ever drawn.</summary>
    public Mesh(Func<Mesh> model) => data = new(() => model().data.Value);

    public Vertex[] Vertices => data.Value.Vertices;

    public int[] Indices => data.Value.Indices;

    public Bounds Bounds => data.Value.Bounds;

    /// <summary>Lets go of all but the bounds, once the renderer has its own copy and nothing else will need one.</summary>
    public void Discard() => data = new(([], [], Bounds));
}
