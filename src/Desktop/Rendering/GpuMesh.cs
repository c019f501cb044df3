/*
 * Uploads a mesh once into static buffers and records their layout in a vertex array, so that
 * drawing only has to bind that array. Meshes with bone weights get a second vertex buffer, for
 * attributes 4 and 5.
 */
using Silk.NET.OpenGL;

namespace Velto.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint indexCount;
    private readonly List<uint> buffers = [];

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        // The vertex array must be bound before the uploads, because it is what remembers the
        // index buffer and the attributes set below.
        gl.BindVertexArray(layout = gl.GenVertexArray());
        Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        Upload(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        // Each vertex is 3 + 3 + 4 + 1 = 11 floats, or 44 bytes, with attributes at bytes 0, 12,
        // 24 and 40. The call must come while the vertex buffer is still bound, since each
        // attribute keeps the buffer bound at that moment.
        DescribeFloats(gl, 3, 3, 4, 1);
        if (mesh.Weights == null) return;

        Upload(BufferTargetARB.ArrayBuffer, mesh.Weights);
        gl.EnableVertexAttribArray(4);
        gl.VertexAttribIPointer(4, 2, VertexAttribIType.Int, (uint)sizeof(BoneWeights), null);
        gl.EnableVertexAttribArray(5);
        gl.VertexAttribPointer(5, 1, VertexAttribPointerType.Float, false, (uint)sizeof(BoneWeights), (void*)(2 * sizeof(int)));
    }

    /// <summary>Describes the bound buffer as vertices whose attributes are so many floats each.</summary>
    public static void DescribeFloats(GL gl, params int[] sizes)
    {
        var (stride, offset) = ((uint)sizes.Sum() * sizeof(float), 0);
        for (var i = 0u; i < sizes.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, sizes[i], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += sizes[i] * sizeof(float);
        }
    }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        // Null is an offset of zero into the index buffer that the vertex array remembers, not a
        // missing pointer.
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        buffers.ForEach(gl.DeleteBuffer);
    }

    private void Upload<T>(BufferTargetARB target, T[] items) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData<T>(target, items, BufferUsageARB.StaticDraw);
    }
}
