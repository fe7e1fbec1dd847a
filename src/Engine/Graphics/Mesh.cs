namespace BeanToCup.Engine;

/// <summary>
/// Coloured triangles, counter-clockwise seen from outside. A mesh never changes, so it can be shared by any number of
/// renderers and launches; renderers that share one are drawn together.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        if (vertices.Length == 0)
            return;

        Bounds = new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; }
}
