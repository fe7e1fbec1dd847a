/*
 * Lays patches of snow and sand as discs in one mesh, which Landscape puts down as a floor, and
 * tells whether a spot lies on them. Both uses read the same two tables, so Wilds plants its snowy
 * firs and palms just where the ground has the matching colour.
 */
namespace BeanToCup.Content;

/// <summary>The snow behind the ice land and the sand behind the aqua land, which tell of them before they are bought.</summary>
internal static class Climate
{
    private static readonly (Vector3 Center, float Radius)[] Drifts =
        [(new(-56, 0, -94), 12), (new(-72, 0, -98), 17), (new(-90, 0, -88), 18), (new(-88, 0, -67), 12), (new(-92, 0, -112), 13)];

    private static readonly (Vector3 Center, float Radius)[] Dunes =
        [(new(16, 0, -93), 6.5f), (new(26, 0, -96), 9.5f), (new(36, 0, -93), 6.5f)];

    public static readonly Mesh Ground = new MeshBuilder()
        .With(mesh => Cover(mesh, Drifts, Palette.Snow))
        .With(mesh => Cover(mesh, Dunes, Palette.Sand))
        .Build();

    public static bool IsSnowy(Vector3 spot) => IsUnder(Drifts, spot);

    public static bool IsSandy(Vector3 spot) => IsUnder(Dunes, spot);

    private static bool IsUnder((Vector3 Center, float Radius)[] patches, Vector3 spot) =>
        Array.Exists(patches, patch => Vector3.Distance(patch.Center, spot) < patch.Radius);

    /// <summary>
    /// The paler rim, 1.2 wider, lies 0.02 lower, so the full-coloured disc covers its middle.
    /// IsUnder tests the bare radius, so the rim alone counts as grass.
    /// </summary>
    private static void Cover(MeshBuilder mesh, (Vector3 Center, float Radius)[] patches, Color color)
    {
        foreach (var (center, radius) in patches)
        {
            mesh.At(center with { Y = Site.GrassLevel })
                .Disc(new(0, 0.02f, 0), radius + 1.2f, Color.Lerp(color, Palette.Grass, 0.45f), sides: 20)
                .Disc(new(0, 0.04f, 0), radius, color, sides: 20);
        }
    }
}
