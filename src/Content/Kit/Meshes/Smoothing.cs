namespace BeanToCup.Content;

/// <summary>For small round things, which with so few faces would look like cut stones if each face were lit by itself.</summary>
public static class Smoothing
{
    private const float Grain = 1000;

    /// <summary>Joins the corners that meet, so that the light runs over the edges.</summary>
    /// <param name="mesh">Of one colour.</param>
    /// <param name="shade">Recolours each corner by its place.</param>
    public static Mesh Smoothed(this Mesh mesh, Func<Vector3, Swatch>? shade = null)
    {
        static Vector3 Place(Vertex vertex) => Vector3.Round(vertex.Position * Grain) / Grain;

        var corners = mesh.Vertices.ToArray().GroupBy(Place).ToList();
        var numbers = corners.Index().ToDictionary(corner => corner.Item.Key, corner => corner.Index);
        return new Mesh(
            [
                .. corners.Select(corner => new Vertex(
                    corner.Key,
                    Vector3.Normalize(corner.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Normal)),
                    shade?.Invoke(corner.Key).Packed ?? corner.First().Color,
                    corner.First().Uv)),
            ],
            [.. mesh.Indices.ToArray().Select(index => numbers[Place(mesh.Vertices[index])])]);
    }
}
