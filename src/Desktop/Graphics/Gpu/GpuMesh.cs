using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>Vertices and triangles held by the graphics device.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);

    public GpuMesh()
    {
        Bind();
        Gl.BindBuffer(GlEnum.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(GlEnum.ElementArrayBuffer, indexBuffer);
        ReadOnlySpan<int> floats = [3, 3, 2];
        int offset = 0;
        for (uint i = 0; i <= floats.Length; i++)
        {
            bool isColor = i == floats.Length;
            int size = isColor ? 4 : floats[(int)i];
            Gl.EnableVertexAttribArray(i);
            Gl.VertexAttribPointer(i, size, isColor ? GlEnum.UnsignedByte : GlEnum.Float, 1, sizeof(Vertex), offset);
            offset += size * sizeof(float);
        }
    }

    public GpuMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
        : this() => Fill(vertices, indices, GlEnum.StaticDraw);

    public int IndexCount { get; private set; }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, uint usage)
    {
        Bind();
        Gl.BindBuffer(GlEnum.ArrayBuffer, vertexBuffer);
        fixed (void* vertexData = vertices, indexData = indices)
        {
            Gl.BufferData(GlEnum.ArrayBuffer, vertices.Length * sizeof(Vertex), vertexData, usage);
            Gl.BufferData(GlEnum.ElementArrayBuffer, indices.Length * sizeof(int), indexData, usage);
        }

        IndexCount = indices.Length;
    }

    public void Bind() => Gl.BindVertexArray(array);

    public void Draw() => Draw(0, IndexCount);

    public void Draw(int firstIndex, int indexCount)
    {
        Bind();
        Gl.DrawElements(GlEnum.Triangles, indexCount, GlEnum.UnsignedInt, firstIndex * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
    }
}
