/*
 * Bakes the planned planting and the street furniture into one mesh, which Landscape adds as
 * scenery. Greenery works through the tables of beds, trees and hedges, while Roadside takes its
 * places from the plan in Site and Roads. Lots is built from the same tables, and Wilds keeps off
 * it, so an entry added to a table is both drawn and kept clear.
 */
namespace BeanToCup.Content;

/// <summary>What was planted and put up by hand, along the roads and in the gaps between the zones.</summary>
internal static class Gardens
{
    private const float LampSpacing = 28;
    private const float BloomSpacing = 1.3f;

    private static readonly Color Yellow = Color.Hex(0xffdc45);

    private static readonly (Lot Lot, Color Bloom)[] Beds =
    [
        (new(-53, -36.4f, -39, -33.4f), Palette.Pink), (new(-79, -36.4f, -68, -33.4f), Yellow),
        (new(38, -36.4f, 52, -33.4f), Palette.Lilac), (new(67, -36.4f, 79, -33.4f), Palette.Pink),
    ];

    private static readonly (float X, float Z, Color Leaves)[] Trees =
    [
        (-52, -29.5f, Palette.Leaf), (-45.5f, -28, Palette.Blossom), (-69, -29.5f, Palette.YoungLeaf), (-77, -27, Palette.Leaf),
        (-77, -16, Color.Hex(0xf5a830)), (52, -28.5f, Palette.Leaf), (69, -28.5f, Palette.YoungLeaf), (82, -29, Palette.Leaf),
        (-78, 2, Palette.Leaf), (-78, 20, Palette.YoungLeaf), (-79, 42, Palette.Blossom),
    ];

    /// <summary>Each runs along its longer side.</summary>
    private static readonly Lot[] Hedges = [new(46, -13.8f, 74, -12.2f), new(21.2f, 14, 22.8f, 52), new(-23, 14, -21.4f, 27.5f)];

    /// <summary>
    /// The builder starts at grass level, so heights further down are measured from the grass. This
    /// must stay below the tables, which are filled first.
    /// </summary>
    public static readonly Mesh Planting = new MeshBuilder().At(0, Site.GrassLevel, 0).With(Greenery).With(Roadside).Build();

    public static IReadOnlyList<Lot> Lots { get; } =
        [.. Beds.Select(bed => bed.Lot), .. Hedges, SeedYard.Store, .. Trees.Select(tree => Lot.Around(new(tree.X, 0, tree.Z), 2, 2))];

    private static void Greenery(MeshBuilder mesh)
    {
        foreach (var (lot, bloom) in Beds)
            FlowerBed(mesh, lot, bloom);
        foreach (var (x, z, leaves) in Trees)
            mesh.At(x, 0, z).Yaw(x * 37).Scaled(0.9f).Add(Plants.Oak, leaves);
        foreach (var hedge in Hedges)
            Hedge(mesh, hedge);
    }

    private static void FlowerBed(MeshBuilder mesh, Lot lot, Color bloom)
    {
        // One less than would fit, to keep the ends free: a bed 14 wide holds 10 spacings, so 9
        // plants, the first 5.2 west of the centre. Of these, numbers 1, 4 and 7 are white.
        var count = (int)(lot.Width / BloomSpacing) - 1;
        mesh.Slab(lot, 1.2f, Palette.Kerb, y: 0.2f).Slab(lot.Grown(-0.3f), 0.9f, Palette.DarkLeaf, y: 0.35f)
            .At(lot.Center + new Vector3(-(count - 1) * BloomSpacing / 2, 0.35f, 0))
            .Repeat(count, new(BloomSpacing, 0, 0), (view, i) => view.Yaw(i * 65).Add(Plants.Flowers, i % 3 == 1 ? Palette.White : bloom));
    }

    private static void Hedge(MeshBuilder mesh, Lot lot)
    {
        const float bushLength = 3.4f;
        var length = Math.Max(lot.Width, lot.Depth);
        var count = (int)(length / bushLength);
        // Bushes are always set out along z, so a lot that is wider than deep is turned by 90
        // degrees first. A length of 28 takes 8 whole bushes, and what is left over is shared by
        // both ends.
        mesh.At(lot.Center).Yaw(lot.Width > lot.Depth ? 90 : 0).At(0, 0, -(count - 1) * bushLength / 2)
            .Repeat(count, new(0, 0, bushLength), (view, i) =>
                view.BevelBox(default, new(1.6f, 1.3f + (i % 2 * 0.25f), bushLength - 0.2f), 0.4f, Palette.Leaf.Lighter(i % 2 * 0.08f)));
    }

    private static void Roadside(MeshBuilder mesh)
    {
        // Lamps run from -174 to 162. Benches and planters are added only where the camera's
        // target can go, at the five lamps from -62 to 50.
        for (var x = -Site.FarEnd + 6; x < Site.FarEnd; x += LampSpacing)
        {
            var kerbside = mesh.At(x, 0, Roads.FarPavement.South).Lamp(new(0, 0, -0.6f));
            if (MathF.Abs(x) < Site.CameraBounds.East)
                kerbside.Bench(new(5, 0, 0.8f), yaw: 180).Planter(new(9, 0, 1), Palette.Pink);
        }

        for (var area = 0; area < Site.AreaCount; area++)
            ChargingPost(mesh.At(Site.ForkliftParking(area).SouthWest + new Vector3(0.4f, 0, 0.9f)), Palette.Bean(area));
    }

    /// <summary>
    /// The pane and the bolt lie 0.02 apart so that they don't flicker. The bolt's second triangle
    /// is the first after a half turn, which keeps its winding, so both face the front.
    /// </summary>
    private static void ChargingPost(MeshBuilder mesh, Color color) => mesh
        .BevelBox(default, new(1.2f, 2.7f, 1), 0.2f, color)
        .Pane(new(0, 1.7f, 0.52f), 0.75f, 1.1f, Palette.Belt)
        .At(0, 1.7f, 0.54f)
        .Face(Palette.Golden, new(0.14f, 0.45f, 0), new(-0.25f, -0.08f, 0), new(0.05f, -0.08f, 0))
        .Face(Palette.Golden, new(-0.14f, -0.45f, 0), new(0.25f, 0.08f, 0), new(-0.05f, 0.08f, 0));
}
