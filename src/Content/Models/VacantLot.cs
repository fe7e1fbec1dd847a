namespace BeanToCup.Content;

/// <summary>Ground that is not bought yet: pale, run to flowers and railed off, with bunting along its front in its paint.</summary>
public static class VacantLot
{
    public const float Level = 0.04f;

    private const float GroundPerWeed = 15;
    private const float PostSpacing = 5;
    private const float RailHeight = 1.3f;
    private const float FlagWidth = 1.15f;

    /// <summary>Paler than the grass that is mown.</summary>
    public static readonly Color Meadow = Color.Hex(0xb5d590);

    private static readonly Swatch Faded = new(Palette.White, 0.72f);

    /// <summary>Covers all of the lot, and rails it off.</summary>
    public static MeshBuilder Vacant(this MeshBuilder mesh, Lot lot, Color ground) =>
        mesh.Slab(lot, 0.8f, ground, Level).Cordon(lot.Grown(-0.6f), isOpenBehind: false);

    /// <summary>Strews a vacant lot with flowers and long grass, except where something else is to stand.</summary>
    public static MeshBuilder Overgrown(this MeshBuilder mesh, Lot lot, params Lot[] clearings)
    {
        var inside = lot.Grown(-1.7f);
        for (var i = 0; i < (int)(lot.Width * lot.Depth / GroundPerWeed); i++)
        {
            var (across, down) = (Noise.Hash(lot.Center, 2 * i), Noise.Hash(lot.Center, (2 * i) + 1));
            var spot = inside.NorthWest + new Vector3(across * inside.Width, Level, down * inside.Depth);
            if (!clearings.Any(clearing => clearing.Contains(spot)))
                Weed(mesh.At(spot).Yaw(i * 77), i);
        }

        return mesh;
    }

    public static MeshBuilder Cordon(this MeshBuilder mesh, Lot lot, bool isOpenBehind)
    {
        Vector3[] corners = [lot.NorthWest, lot.SouthWest, lot.SouthEast, lot.NorthEast, lot.NorthWest];
        foreach (var (start, end) in corners.Zip(corners.Skip(1)).SkipLast(isOpenBehind ? 1 : 0))
        {
            var spans = Math.Max(1, (int)MathF.Round(Vector3.Distance(start, end) / PostSpacing));
            mesh.Repeat(spans + 1, (end - start) / spans, (view, _) => view.Box(start, new(0.4f, RailHeight + 0.35f, 0.4f), Palette.White))
                .Beam(start with { Y = RailHeight }, end with { Y = RailHeight }, 0.24f, Faded);
        }

        var flags = (int)(lot.Width / FlagWidth);
        var width = lot.Width / flags;
        return mesh.Repeat(flags, new(width, 0, 0), (view, i) => view.At(lot.West, RailHeight, lot.South + 0.22f)
            .Face(i % 2 == 0 ? Faded : Palette.White, Vector3.Zero, new(width / 2, -0.9f, 0.35f), new(width, 0, 0)));
    }

    private static MeshBuilder Weed(MeshBuilder mesh, int number) => (number % 5) switch
    {
        0 => mesh.Add(Plants.Flowers, Palette.White),
        2 => mesh.Add(Plants.Flowers, number % 2 == 0 ? Color.Hex(0xffc2d8) : Palette.Lamplight),
        3 => mesh.Disc(new(0, 0.015f, 0), 1.1f, Meadow.Darker(0.04f), sides: 7),
        _ => mesh.Scaled(1.2f).Add(Plants.Tuft, Color.Lerp(Meadow, Palette.Leaf, 0.6f)),
    };
}
