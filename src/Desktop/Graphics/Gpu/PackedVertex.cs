using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>
/// A vertex as the device keeps it, with its normal in a byte an axis: a software renderer reads bytes far faster than the
/// packed ten-bit form, and per-vertex lighting cannot tell them apart.
/// </summary>
internal readonly record struct PackedVertex(Vector3 Position, int Normal, Vector2 Uv, uint Color)
{
    public static readonly (int Size, uint Type, int Bytes)[] Layout =
        [(3, GlEnum.Float, 12), (4, GlEnum.Byte, 4), (2, GlEnum.Float, 8), (4, GlEnum.UnsignedByte, 4)];

    public static PackedVertex Of(Vertex vertex) => new(
        vertex.Position,
        Byte(vertex.Normal.X) | Byte(vertex.Normal.Y) << 8 | Byte(vertex.Normal.Z) << 16,
        vertex.Uv,
        vertex.Color);

    private static int Byte(float axis) => (int)MathF.Round(axis * sbyte.MaxValue) & 0xFF;
}
