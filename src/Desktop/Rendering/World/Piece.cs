/*
 * Sorts a drawable's triangles by grid cell after placing them in the world, and returns one piece
 * for each cell that got any. Each triangle goes whole into one cell, so a piece's bounds may
 * reach past its cell's edge.
 */
using System.Runtime.InteropServices;

namespace BeanToCup.Desktop;

/// <summary>The triangles of one static mesh that lie in one cell.</summary>
/// <param name="triangles">Where each starts among the mesh's indices.</param>
internal sealed class Piece(Drawable drawable, Cell cell, Bounds bounds, int[] triangles)
{
    public Drawable Drawable => drawable;

    public Cell Cell => cell;

    public Bounds Bounds => bounds;

    public ReadOnlySpan<int> Triangles => triangles;

    public static Piece[] Split(Drawable drawable)
    {
        var cells = new Dictionary<Cell, (Bounds Bounds, List<int> Triangles)>();
        for (var first = 0; first < drawable.Mesh.Indices.Length; first += 3)
        {
            var box = Bounds.Around(Corner(first), Vector3.Zero).Including(Corner(first + 1)).Including(Corner(first + 2));
            // The reference points into the dictionary, so the assignment below stores the entry;
            // nothing may be added to the dictionary while it is in use.
            ref var cell = ref CollectionsMarshal.GetValueRefOrAddDefault(cells, Cell.Of(box), out var isKnown);
            cell = isKnown ? (cell.Bounds.Including(box.Min).Including(box.Max), cell.Triangles) : (box, []);
            cell.Triangles.Add(first);
        }

        return [.. cells.Select(pair => new Piece(drawable, pair.Key, pair.Value.Bounds, [.. pair.Value.Triangles]))];

        Vector3 Corner(int index) => Vector3.Transform(drawable.Mesh.Vertices[drawable.Mesh.Indices[index]].Position, drawable.Placement);
    }
}
