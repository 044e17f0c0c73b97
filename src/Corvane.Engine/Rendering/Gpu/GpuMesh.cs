/*
 * Holds a vertex array with its vertex and index buffers. The constructor records the vertex
 * layout once, Upload replaces the contents and Draw draws what was uploaded last. All of them
 * need the OpenGL context to be current, and they leave this mesh's vertex array bound. Object
 * counts and bytes are reported to GpuObjects.
 */
using Silk.NET.OpenGL;

namespace Corvane.Engine;

/// <summary>Triangles in GPU memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private uint _indexCount;
    private long _bytes;

    public GpuMesh(GL gl)
    {
        _gl = gl;
        _layout = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        _indices = gl.GenBuffer();
        GpuObjects.MeshMade();
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        // Must match the fields of DrawVertex in order and size: the attributes start at bytes 0,
        // 12, 24 and 32.
        ReadOnlySpan<int> floatsPerAttribute = [3, 3, 2, 4];
        nint offset = 0;
        for (var i = 0; i < floatsPerAttribute.Length; i++)
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, floatsPerAttribute[i], GLEnum.Float, false, (uint)sizeof(DrawVertex), (void*)offset);
            offset += floatsPerAttribute[i] * sizeof(float);
        }
    }

    public GpuMesh Upload(TriangleBatch batch, BufferUsageARB usage)
    {
        _gl.BindVertexArray(_layout);
        // The vertex array remembers the index buffer but not this binding, so only this one is
        // renewed.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, batch.Indices, usage);
        _indexCount = (uint)batch.Indices.Length;
        // Takes back the previous size before reporting the new one; on the first upload that is
        // 0.
        GpuObjects.Given(_bytes);
        _bytes = ((long)batch.Vertices.Length * sizeof(DrawVertex)) + (batch.Indices.Length * 4L);
        GpuObjects.Taken(_bytes);
        return this;
    }

    public void Draw()
    {
        _gl.BindVertexArray(_layout);
        // Null is an offset of 0 into the bound index buffer.
        _gl.DrawElements(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
        GpuObjects.MeshFreed();
        GpuObjects.Given(_bytes);
    }
}
