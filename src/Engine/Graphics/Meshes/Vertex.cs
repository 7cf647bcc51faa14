namespace Dromoria.Engine.Graphics;

/// <summary>A corner of a mesh. The colour is <see cref="Engine.Color.Pack"/>ed.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);
