/*
 * Plants one tile at a time for Landscape. Spots gives one shifted point for each square of a
 * grid, IsFree drops those too near a taken lot, and Tree or Meadow then decides what grows there,
 * if anything. Choices come from noise and hashes of the spot, with a different number for each
 * independent choice.
 */
namespace BeanToCup.Content;

/// <summary>Scatters woods and meadows over whatever ground is not taken.</summary>
internal static class Wilds
{
    /// <summary>
    /// Landscape's tiles are 40 wide, so 6 tree squares or 10 meadow squares fill one exactly. A
    /// spacing that doesn't divide 40 would leave bare strips or run over the edge.
    /// </summary>
    private const float TreeSpacing = 40 / 6f;
    private const float MeadowSpacing = 4;

    /// <summary>From a tree's foot to the ground that its crown hides from the camera.</summary>
    private static readonly Vector3 HiddenByCrown = new(-2.2f, 0, -4.8f);

    private static readonly Lot[] Taken = [.. Site.Lots, .. Roads.Verges, .. Countryside.Lots, .. Gardens.Lots];

    private static readonly Color[] Greens = [Palette.Leaf, Color.Hex(0x62bf4a), Color.Hex(0x3fa24c), Palette.YoungLeaf];
    private static readonly Color[] Accents = [Color.Hex(0xf5a830), Palette.Blossom, Color.Hex(0xee7d35), Color.Hex(0xe3cf3f)];
    private static readonly Color[] Petals = [Palette.White, Color.Hex(0xffe14d), Palette.Pink, Palette.White, Palette.Lilac];

    public static Mesh Over(Lot tile)
    {
        var mesh = new MeshBuilder();
        // The second test looks at the ground behind the tree, so that a crown doesn't hide a road
        // or a flower bed from the camera.
        foreach (var spot in Spots(tile, TreeSpacing).Where(spot => IsFree(spot, 2.6f) && IsFree(spot + HiddenByCrown, 0.5f)))
            Tree(mesh, spot);
        foreach (var spot in Spots(tile, MeadowSpacing).Where(spot => IsFree(spot, 1.5f)))
            Meadow(mesh, spot);
        return mesh.Build();
    }

    private static void Tree(MeshBuilder mesh, Vector3 spot)
    {
        var isCold = Climate.IsSnowy(spot);
        var isWarm = Climate.IsSandy(spot);
        // Broad noise makes woods and clearings: 0.5 gives a chance of about 0.55, anything below
        // 0.37 gets the floor of 0.24, and from about 0.69 up every tree stands.
        var density = isCold || isWarm ? 0.65f : Math.Max(0.24f, (Noise.At(spot, scale: 27) - 0.27f) * 2.4f);
        if (Noise.Hash(spot, 3) > density)
            return;

        // The slow noise groups trees of a kind, and the hash shifts it by up to 0.3 either way to
        // mix in strays.
        var kind = Noise.At(spot, scale: 41) + ((Noise.Hash(spot, 4) - 0.5f) * 0.6f);
        var leaves = Pick(Noise.Hash(spot, 5) < 0.16f ? Accents : Greens, Noise.Hash(spot, 6));
        var view = Planted(mesh, spot);
        if (isCold)
            view.Add(Plants.SnowyFir, Color.Hex(0x3f9585));
        else if (isWarm)
            view.Add(Plants.Palm, Palette.Leaf);
        else if (kind > 0.62f)
            view.Add(Plants.Fir, Color.Lerp(Palette.DarkLeaf, Palette.Leaf, Noise.Hash(spot, 6) * 0.5f));
        else
            view.Add(kind < 0.2f ? Plants.Poplar : Plants.Oak, leaves);
    }

    private static void Meadow(MeshBuilder mesh, Vector3 spot)
    {
        if (Climate.IsSnowy(spot) || Climate.IsSandy(spot))
            return;

        // One roll serves the whole ladder. Flowers need a roll between 0.3 and bloom, so a bloom
        // of 0.5 puts them on a fifth of the spots and one below 0.3 on none.
        var roll = Noise.Hash(spot, 8);
        var bloom = Noise.At(spot, scale: 17);
        if (roll < 0.02f)
            Planted(mesh, spot).Add(Plants.Rock);
        else if (roll < 0.09f)
            Planted(mesh, spot).Add(Plants.Bush, Pick(Greens, Noise.Hash(spot, 9)));
        else if (roll < 0.3f)
            Planted(mesh, spot).Add(Plants.Tuft, Color.Lerp(Lawn.ColorAt(spot), Palette.Leaf, 0.5f));
        else if (roll < bloom)
            Planted(mesh, spot).Add(Plants.Flowers, Pick(Petals, Noise.At(spot, scale: 11)));
    }

    private static MeshBuilder Planted(MeshBuilder mesh, Vector3 spot) =>
        mesh.At(spot).Yaw(360 * Noise.Hash(spot, 10)).Scaled(0.78f + (0.45f * Noise.Hash(spot, 11)));

    /// <summary>One spot somewhere in each square of a grid.</summary>
    private static IEnumerable<Vector3> Spots(Lot tile, float spacing) =>
        from column in Enumerable.Range(0, (int)MathF.Round(tile.Width / spacing))
        from row in Enumerable.Range(0, (int)MathF.Round(tile.Depth / spacing))
        let corner = new Vector3(tile.West + (column * spacing), Site.GrassLevel, tile.North + (row * spacing))
        select corner + (new Vector3(Noise.Hash(corner, 1), 0, Noise.Hash(corner, 2)) * spacing * 0.75f);

    private static bool IsFree(Vector3 spot, float margin) => !Array.Exists(Taken, lot => lot.Grown(margin).Contains(spot));

    /// <summary>
    /// The roll must be at least 0 and below 1: with five colours 0.99 gives index 4, but 1 would
    /// give 5, past the end.
    /// </summary>
    private static Color Pick(Color[] colors, float roll) => colors[(int)(roll * colors.Length)];
}
