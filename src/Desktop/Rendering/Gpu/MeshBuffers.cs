using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class MeshBuffers(GL gl) : IDisposable
{
    private readonly uint vertexBuffer = gl.GenBuffer();
    private readonly uint indexBuffer = gl.GenBuffer();

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        // Both go through the array target: binding the element target would change whichever vertex array is bound.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>Makes a vertex array that reads these buffers, and leaves it bound.</summary>
    public uint CreateVertexArray()
    {
        var array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        new AttributeLayout(gl, firstLocation: 0, sizeof(Vertex), perInstance: false).Floats(3).Color().Halves(2).Direction();
        return array;
    }

    public void Dispose()
    {
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
