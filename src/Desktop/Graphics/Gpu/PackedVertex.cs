using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>A vertex as the device keeps it, with its normal in ten bits an axis.</summary>
internal readonly record struct PackedVertex(Vector3 Position, int Normal, Vector2 Uv, uint Color)
{
    public static readonly (int Size, uint Type, int Bytes)[] Layout =
        [(3, GlEnum.Float, 12), (4, GlEnum.TenBitAxes, 4), (2, GlEnum.Float, 8), (4, GlEnum.UnsignedByte, 4)];

    public static PackedVertex Of(Vertex vertex) => new(
        vertex.Position,
        TenBits(vertex.Normal.X) | TenBits(vertex.Normal.Y) << 10 | TenBits(vertex.Normal.Z) << 20,
        vertex.Uv,
        vertex.Color);

    private static int TenBits(float axis) => (int)MathF.Round(axis * 511) & 0x3FF;
}
