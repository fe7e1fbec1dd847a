/*
 * Builds the grass of one tile as a flat grid and leaves out the cells that lie in Site.Holes. The
 * grid is cut along the edges of the holes as well as every 8 units, so a cell is wholly in or
 * wholly out, and testing its middle is enough.
 */
namespace BeanToCup.Content;

/// <summary>The grass: a sheet whose colour drifts between sunny and lush.</summary>
internal static class Lawn
{
    private const float Cell = 8;

    private static readonly Color Lush = Color.Hex(0x6cbb55);
    private static readonly Color Sunny = Color.Hex(0x9fd85e);

    public static Mesh Over(Lot tile)
    {
        var xs = Cuts(tile.West, tile.East, Site.Holes.SelectMany(hole => new[] { hole.West, hole.East }));
        var zs = Cuts(tile.North, tile.South, Site.Holes.SelectMany(hole => new[] { hole.North, hole.South }));
        var points = zs.SelectMany(z => xs.Select(x => new Vector3(x, Site.GrassLevel, z))).ToArray();
        var indices = new List<int>();
        for (var row = 0; row < zs.Length - 1; row++)
        {
            for (var column = 0; column < xs.Length - 1; column++)
            {
                // Points are stored row by row, so the next row is xs.Length further on. Both
                // numbers are the cell's western corners; adding 1 gives the eastern ones.
                var (north, south) = ((row * xs.Length) + column, ((row + 1) * xs.Length) + column);
                var middle = (points[north] + points[south + 1]) / 2;
                if (!Site.Holes.Any(hole => hole.Contains(middle)))
                    indices.AddRange([north, south, south + 1, north, south + 1, north + 1]);
            }
        }

        return new Mesh([.. points.Select(point => new Vertex(point, new(0, 1, 0), new Swatch(ColorAt(point)).Packed))], [.. indices]);
    }

    /// <summary>
    /// The weights add up to 1. Colour depends on the place alone, so neighbouring tiles match at
    /// their seam, and Wilds can tint its tufts to suit.
    /// </summary>
    public static Color ColorAt(Vector3 point) =>
        Color.Lerp(Lush, Sunny, (0.65f * Noise.At(point, scale: 34)) + (0.35f * Noise.At(point, scale: 13)));

    private static float[] Cuts(float from, float to, IEnumerable<float> edges) =>
    [
        .. Enumerable.Range(0, (int)((to - from) / Cell)).Select(i => from + (i * Cell)).Append(to)
            .Union(edges.Where(edge => edge > from && edge < to))
            .Order(),
    ];
}
