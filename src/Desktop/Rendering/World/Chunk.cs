using Silk.NET.OpenGL;

namespace BeanToCup.Desktop;

/// <summary>The scenery of one cell as one mesh. Its indices hold what the camera can see, and after that what the sun can.</summary>
internal sealed class Chunk : IDisposable
{
    /// <summary>How far the camera may turn, in radians, before a face that was left out could show.</summary>
    public const float FacingTolerance = 0.01f;

    private readonly GL gl;
    private readonly MeshBuffers geometry;
    private readonly uint vertexArray;
    private readonly List<Piece> pieces = [];
    private int facingCount;
    private int casterCount;

    public Chunk(GL gl, Bounds bounds)
    {
        this.gl = gl;
        Bounds = bounds;
        geometry = new MeshBuffers(gl);
        vertexArray = geometry.CreateVertexArray();
    }

    /// <summary>Round all that it has ever held, so that it is also rebuilt where something has gone.</summary>
    public Bounds Bounds { get; private set; }

    public bool IsStale { get; set; }

    public void Add(Piece piece)
    {
        pieces.Add(piece);
        Bounds = Bounds.Including(piece.Bounds.Min).Including(piece.Bounds.Max);
        IsStale = true;
    }

    public void Remove(Piece piece) => IsStale |= pieces.Remove(piece);

    public void Rebuild(ChunkBuilder builder)
    {
        builder.Build(pieces);
        geometry.Fill(builder.Vertices, builder.Indices);
        (facingCount, casterCount) = (builder.FacingCount, builder.Indices.Length - builder.FacingCount);
        IsStale = false;
    }

    public void DrawFacing(Workload workload) => Draw(0, facingCount, workload);

    public void DrawCasters(Workload workload) => Draw(facingCount, casterCount, workload);

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        geometry.Dispose();
    }

    private unsafe void Draw(int first, int count, Workload workload)
    {
        if (count == 0)
            return;

        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
        workload.Add(count / 3);
    }
}
