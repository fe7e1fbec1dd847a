using System.Runtime.InteropServices;

namespace BeanToCup.Desktop;

/// <summary>The triangles of one static mesh that lie in one cell.</summary>
/// <param name="triangles">Where each starts among the mesh's indices.</param>
internal sealed class Piece(Drawable drawable, Cell cell, int[] triangles)
{
    public Drawable Drawable => drawable;

    public Cell Cell => cell;

    public ReadOnlySpan<int> Triangles => triangles;

    public static Piece[] Split(Drawable drawable)
    {
        var cells = new Dictionary<Cell, List<int>>();
        for (var first = 0; first < drawable.Mesh.Indices.Length; first += 3)
        {
            var cell = Cell.Of(Corner(first), Corner(first + 1), Corner(first + 2));
            (CollectionsMarshal.GetValueRefOrAddDefault(cells, cell, out _) ??= []).Add(first);
        }

        return [.. cells.Select(pair => new Piece(drawable, pair.Key, [.. pair.Value]))];

        Vector3 Corner(int index) => Vector3.Transform(drawable.Mesh.Vertices[drawable.Mesh.Indices[index]].Position, drawable.Placement);
    }
}
