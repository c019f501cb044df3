/*
 * Holds a vertex array with one buffer of interleaved floats and one of indices. The constructor
 * fixes the layout, Upload replaces the vertices, and either Draw renders triangles with the
 * program in use. Upload must come before the first Draw.
 */
using Silk.NET.OpenGL;

namespace Velto.Desktop;

/// <summary>Vertices on the graphics card.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;

    /// <param name="attributes">How many floats each attribute of a vertex has.</param>
    public VertexBuffer(GL gl, params int[] attributes)
    {
        this.gl = gl;
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices = gl.GenBuffer());
        // Attributes of 3 and 2 floats give a stride of 20 bytes and offsets of 0 and 12.
        var (stride, offset) = ((uint)attributes.Sum() * sizeof(float), 0);
        for (var i = 0u; i < attributes.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, attributes[i], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += attributes[i] * sizeof(float);
        }
    }

    public VertexBuffer Upload<T>(ReadOnlySpan<T> items, BufferUsageARB usage = BufferUsageARB.StreamDraw) where T : unmanaged
    {
        // The layout remembers this buffer by its handle, so new contents need no new attribute
        // pointers.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, items, usage);
        return this;
    }

    public void Draw(int first, int count)
    {
        gl.BindVertexArray(layout);
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
    }

    public void Draw(ReadOnlySpan<int> triangles)
    {
        if (triangles.IsEmpty) return;
        gl.BindVertexArray(layout);
        // The index buffer's binding belongs to the vertex array, so the layout must be bound
        // first or the indices would land in another one's buffer.
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, triangles, BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)triangles.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
