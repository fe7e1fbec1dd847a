namespace BeanToCup.Desktop;

/// <summary>A mesh cut down to what its shadow needs.</summary>
internal static class Silhouette
{
    /// <summary>Flat shading repeats a corner for each face that meets there. Welded, there are a third as many to transform.</summary>
    public static Mesh Of(Mesh mesh)
    {
        var corners = new Dictionary<Vector3, int>();
        var vertices = new List<Vertex>();
        var indices = new int[mesh.Indices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var vertex = mesh.Vertices[mesh.Indices[i]];
            if (corners.TryAdd(vertex.Position, vertices.Count))
                vertices.Add(vertex);
            indices[i] = corners[vertex.Position];
        }

        return new Mesh([.. vertices], indices);
    }
}
