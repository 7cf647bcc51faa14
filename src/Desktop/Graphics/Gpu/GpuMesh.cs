/*
 * Puts vertices and indices into device buffers and draws them as triangles. The constructor
 * records the vertex layout once in a vertex array; Fill then replaces the contents as often as
 * needed, and Draw binds that array and reports to CompiledStates and SoftwarePacing. Indices are
 * stored in two or four bytes, and Fill and Draw must agree on which.
 */
using System.Runtime.InteropServices;
using Dromoria.Engine.Graphics;

namespace Dromoria.Desktop.Graphics;

/// <summary>Vertices and triangles held by the graphics device.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);
    private bool hasShortIndices;

    public GpuMesh()
    {
        Bind();
        Gl.BindBuffer(GlEnum.ArrayBuffer, vertexBuffer);
        // The vertex array bound above remembers this binding, so Draw only has to bind the array.
        Gl.BindBuffer(GlEnum.ElementArrayBuffer, indexBuffer);
        var offset = 0;
        foreach (var (slot, (size, type, bytes)) in PackedVertex.Layout.Index())
        {
            Gl.EnableVertexAttribArray((uint)slot);
            // The 1 asks for bytes to be scaled to -1..1 or 0..1. Offsets run 0, 12, 16, 24 within
            // a stride of 28.
            Gl.VertexAttribPointer((uint)slot, size, type, 1, sizeof(PackedVertex), offset);
            offset += bytes;
        }
    }

    public GpuMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
        : this() => Fill(vertices, indices, GlEnum.StaticDraw);

    public int IndexCount { get; private set; }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, uint usage)
    {
        Bind();
        Gl.BindBuffer(GlEnum.ArrayBuffer, vertexBuffer);
        Send(GlEnum.ArrayBuffer, vertices, PackedVertex.Of, usage);
        // With 65535 vertices the highest index is 65534, which fits in two bytes; one vertex more
        // switches to four.
        hasShortIndices = vertices.Length <= ushort.MaxValue;
        if (hasShortIndices)
        {
            Send(GlEnum.ElementArrayBuffer, indices, index => (ushort)index, usage);
        }
        else
        {
            Send(GlEnum.ElementArrayBuffer, indices, index => index, usage);
        }

        IndexCount = indices.Length;
    }

    public void Bind() => Gl.BindVertexArray(array);

    public void Draw() => Draw(0, IndexCount);

    public void Draw(int firstIndex, int indexCount)
    {
        Bind();
        var (type, size) = hasShortIndices ? (GlEnum.UnsignedShort, sizeof(ushort)) : (GlEnum.UnsignedInt, sizeof(int));
        CompiledStates.Drawing(hasVertices: true);
        // The device wants the start in bytes: index 6 is at 12 with short indices, at 24
        // otherwise.
        Gl.DrawElements(GlEnum.Triangles, indexCount, type, firstIndex * size);
        CompiledStates.Drawn();
        SoftwarePacing.Count(indexCount);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
    }

    private static void Send<T, TPacked>(uint buffer, ReadOnlySpan<T> items, Func<T, TPacked> pack, uint usage)
        where TPacked : unmanaged
    {
        var packed = (TPacked*)NativeMemory.Alloc((nuint)items.Length, (nuint)sizeof(TPacked));
        for (var i = 0; i < items.Length; i++)
        {
            packed[i] = pack(items[i]);
        }

        // The device has its own copy once this returns, so the memory can be freed.
        Gl.BufferData(buffer, items.Length * sizeof(TPacked), packed, usage);
        NativeMemory.Free(packed);
    }
}
