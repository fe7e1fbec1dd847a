namespace BeanToCup.Desktop;

/// <summary>A square of the grid that the scenery is merged on.</summary>
internal readonly record struct Cell(int X, int Z)
{
    private const float Size = 32;

    /// <summary>Holds the few triangles, the ground's above all, that are so large that no chunk with one could ever be culled.</summary>
    private static readonly Cell Everywhere = new(int.MaxValue, int.MaxValue);

    public static Cell Of(Bounds triangle) => MathF.Max(triangle.Size.X, triangle.Size.Z) > Size / 2
        ? Everywhere
        : new Cell((int)MathF.Floor(triangle.Center.X / Size), (int)MathF.Floor(triangle.Center.Z / Size));
}
