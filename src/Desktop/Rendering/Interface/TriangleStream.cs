/*
 * Uploads a list of vertices to one shared buffer and draws it at once, either with a texture or
 * in plain colour. Both drawing methods end in Draw, which empties the caller's list, so the
 * caller can go on to fill the same list for the next call. An empty list costs no upload and no
 * draw call.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>Triangles that are gathered afresh each frame and drawn in the order given.</summary>
internal sealed unsafe class TriangleStream : IDisposable
{
    private readonly GL gl;
    private readonly FrameCounters counters;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly ShaderProgram textured;
    private readonly ShaderProgram plain;

    public TriangleStream(GL gl, FrameCounters counters)
    {
        this.gl = gl;
        this.counters = counters;
        textured = new ShaderProgram(gl, ShaderProgram.Source("Interface.vert"), ShaderProgram.Source("Interface.frag"));
        plain = new ShaderProgram(gl, ShaderProgram.Source("Interface.vert"), ShaderProgram.Source("InterfacePlain.frag"));
        vertexArray = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The calls must follow FlatVertex field by field, as its size is the stride; the vertex
        // array remembers the layout and the buffer it reads from.
        new AttributeLayout(gl, 0, sizeof(FlatVertex), perInstance: false).Floats(3).Floats(2).Color().Floats(2);
    }

    public void DrawPlain(List<FlatVertex> vertices, Vector2 targetSize) => Draw(plain, vertices, targetSize, Vector2.One);

    public void DrawTextured(List<FlatVertex> vertices, Vector2 targetSize, uint texture, Vector2 textureSize)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        Draw(textured, vertices, targetSize, textureSize);
    }

    public void Dispose()
    {
        textured.Dispose();
        plain.Dispose();
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(buffer);
    }

    private void Draw(ShaderProgram program, List<FlatVertex> vertices, Vector2 targetSize, Vector2 textureSize)
    {
        if (vertices.Count == 0)
            return;

        // Lists is paused so that it leaves out the upload and the draw; it should be running on
        // entry, as it is started again afterwards.
        counters.Lists.Stop();
        program.Use();
        program.Set("targetSize", targetSize);
        program.Set("textureExtent", textureSize);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Replaces the buffer's whole contents, so each draw starts at vertex 0.
        gl.BufferData<FlatVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
        counters.Lists.Start();
        counters.Count(vertices.Count / 3);
        vertices.Clear();
    }
}
