/*
 * Builds the shed and the goods beside it as one mesh. Model lays a kerb, moves on to it, adds
 * walls, a brick band and three roof sections, and ends with the crates. Section and Goods write
 * into the builder they are given, in coordinates of their own, so the caller's At decides where
 * they land.
 */
namespace BeanToCup.Content;

/// <summary>The shed on the island that the trucks drive round. It is low enough to leave the aisle behind it in view.</summary>
internal static class Warehouse
{
    private const int Spans = 3;
    private const float Span = 5.4f;
    private const float Depth = 6;
    private const float Eaves = 3.5f;
    private const float Rise = 1.5f;

    /// <summary>
    /// Must stay above Model: static fields are set from top to bottom, and Section reads this
    /// while Model is being built.
    /// </summary>
    private static readonly Color Sheeting = Color.Hex(0x5d8fc9);

    public static readonly Vector3 Place = new(51.5f, 0, 41.6f);

    public static readonly Mesh Model = new MeshBuilder()
        .Slab(new(0, 0.2f, 0), 27, 8.6f, 2.5f, Palette.Kerb)
        .At(-3.4f, 0.2f, -0.3f)
        .Box(default, new(Spans * Span, Eaves, Depth), Palette.Wall)
        .Box(default, new((Spans * Span) + 0.14f, 1.1f, Depth + 0.14f), Palette.Brick)
        .Repeat(Spans, new(Span, 0, 0), (view, _) => Section(view.At(-Span, 0, 0)))
        .With(mesh => Goods(mesh.At(12, 0, 0)))
        .Build();

    /// <summary>One tooth of the roof, glazed to the east, over a roller door.</summary>
    private static void Section(MeshBuilder mesh)
    {
        const float half = Span / 2;
        // Seven strips share 6.6 of roof length, about 0.94 each, and start three strips back so
        // that they lie evenly about the middle.
        mesh.At(0, Eaves, 0).Yaw(-90)
            .Wedge(default, new(Depth, Rise, Span), Palette.Wall)
            .Repeat(7, new((Depth + 0.6f) / 7, 0, 0), (sheet, i) => sheet.At(-3 * (Depth + 0.6f) / 7, 0.08f, 0)
                .Beam(new(0, Rise, -half - 0.15f), new(0, 0, half), (Depth + 0.6f) / 7, Sheeting.Lighter(i % 2 * 0.14f), depth: 0.16f))
            .Yaw(180).Pane(new(0, Rise / 2, half + 0.02f), Depth - 0.8f, Rise - 0.5f, Palette.Glass);
        // Slats 0.46 high step up by 0.54, which leaves gaps of 0.08. At 0.14 they stand 0.02
        // clear of the door's face.
        mesh.At(0, 0, Depth / 2)
            .Box(default, new(3.9f, 3, 0.24f), Sheeting)
            .Repeat(5, new(0, 0.54f, 0), (slat, _) => slat.Pane(new(0, 0.3f, 0.14f), 3.3f, 0.46f, Palette.Steel));
    }

    private static void Goods(MeshBuilder mesh) => mesh
        .Pallet(new(-0.8f, 0, -1), 4.2f, 4.2f)
        .With(stack =>
        {
            Vector3[] places = [new(-1.8f, 0, -2), new(0.2f, 0, -2), new(-1.8f, 0, 0), new(0.2f, 0, 0), new(-1.4f, 1.2f, -1.6f)];
            for (var i = 0; i < places.Length; i++)
                stack.At(0, Props.PalletHeight, 0).At(places[i]).Add(Props.Crate, Palette.Bean(i % Site.AreaCount));
        })
        .Sack(new(-2, 0, 2.8f), Palette.Coffee)
        .Sack(new(-0.3f, 0, 2.9f), Palette.Coffee)
        .Planter(new(3, 0, 1.4f), Palette.Golden);
}
