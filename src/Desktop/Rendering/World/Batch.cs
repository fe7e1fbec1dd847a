/*
 * Gathers the instance data of one key in a list, copies it to a GL buffer and draws the key's
 * mesh once per instance. In each frame that uses it, Begin comes first, then Add, then Upload,
 * and only then the draws, which take the count from the list but the data from the buffer. The
 * vertex arrays for body and shadow read the same instance buffer, so one upload serves both.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>All the copies of one mesh with one look that are in view, drawn with one call.</summary>
internal sealed unsafe class Batch : IDisposable
{
    private const uint FirstInstanceAttribute = 4;

    private readonly GL gl;
    private readonly List<MeshBuffers> geometry = [];
    private readonly uint body;
    private readonly uint silhouette;
    private readonly uint instanceBuffer;
    private readonly List<Instance> instances = [];

    public Batch(GL gl, BatchKey key)
    {
        this.gl = gl;
        Key = key;
        // Made before the loads, since Load ties each vertex array to this buffer.
        instanceBuffer = gl.GenBuffer();
        body = Load(key.Mesh);
        silhouette = key.CastsShadow ? Load(Silhouette.Of(key.Mesh)) : body;
    }

    public BatchKey Key { get; }

    public long LastFrame { get; private set; } = -1;

    /// <summary>The height of its highest copy. Seen from above, higher things lie over lower ones.</summary>
    public float Height { get; private set; }

    public void Begin(long frame)
    {
        LastFrame = frame;
        // The lowest float, so that the first copy sets the height even when it lies below zero.
        Height = float.MinValue;
        instances.Clear();
    }

    public void Add(in Instance instance, float height)
    {
        instances.Add(instance);
        Height = MathF.Max(Height, height);
    }

    public void Upload()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
    }

    public void Draw(Workload workload) => Draw(body, workload);

    public void DrawShadow(Workload workload) => Draw(silhouette, workload);

    public void Dispose()
    {
        gl.DeleteVertexArrays([body, silhouette]);
        gl.DeleteBuffer(instanceBuffer);
        geometry.ForEach(buffers => buffers.Dispose());
    }

    private void Draw(uint vertexArray, Workload workload)
    {
        // Holds for the silhouette too: welding drops vertices but keeps the number of indices.
        var indices = Key.Mesh.Indices.Length;
        gl.BindVertexArray(vertexArray);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indices, DrawElementsType.UnsignedInt, null, (uint)instances.Count);
        workload.Add(indices / 3 * instances.Count);
    }

    private uint Load(Mesh mesh)
    {
        var buffers = new MeshBuffers(gl);
        geometry.Add(buffers);
        buffers.Fill(mesh.Vertices, mesh.Indices);
        var vertexArray = buffers.CreateVertexArray();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var layout = new AttributeLayout(gl, FirstInstanceAttribute, sizeof(Instance), perInstance: true);
        // Follows the field order of Instance: three rows of four floats, the packed paint, the
        // opacity, 56 bytes in all.
        layout.Floats(4).Floats(4).Floats(4).Color().Floats(1);
        return vertexArray;
    }
}
