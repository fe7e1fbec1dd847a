/*
 * Models the farm's props from simple solids. Hen is a mesh of its own, since it is placed several
 * times in different paint and is animated; the methods draw into the caller's builder and become
 * part of its mesh. At, Yaw and Pitch move the frame for the parts that follow them in a chain, so
 * the tilted parts come last.
 */
namespace BeanToCup.Content;

/// <summary>What stands about in the first field. Each faces +z.</summary>
internal static class FarmProps
{
    private const uint Straw = 0xf0c95a;

    /// <summary>Its feathers take paint.</summary>
    public static readonly Mesh Hen = new MeshBuilder()
        .Ball(new(0, 0.65f, 0), new Vector3(0.48f, 0.45f, 0.62f), Swatch.Paint, sides: 6, bands: 3)
        .Beam(new(0, 0.7f, -0.35f), new(0, 1.3f, -0.75f), 0.2f, Swatch.Paint, depth: 0.4f)
        .Box(new(0, 0.85f, 0.42f), new(0.4f, 0.6f, 0.4f), Swatch.Paint)
        .Box(new(0, 1.45f, 0.42f), new(0.12f, 0.22f, 0.36f), Palette.Close)
        .Wedge(new(0, 1.1f, 0.76f), new(0.2f, 0.2f, 0.3f), Palette.Hazard)
        .Box(default, new(0.3f, 0.3f, 0.1f), Palette.Hazard)
        .Build();

    /// <summary>
    /// The water at 0.85 lies just above the lower end of the inner wall at 0.8, and is a little
    /// wider than the shaft, 1.2 against 1.15, so that its rim runs into the stone.
    /// </summary>
    public static void Well(MeshBuilder mesh) => mesh
        .Lathe(default, [new(1.6f, 0), new(1.6f, 1.2f)], Palette.Stone)
        .Lathe(default, [new(1.6f, 1.2f), new(1.15f, 1.2f), new(1.15f, 0.8f)], Palette.Stone.Lighter(0.3f))
        .Disc(new(0, 0.85f, 0), 1.2f, Palette.Water, sides: 8)
        .MirrorX(side => side.Box(new(1.35f, 1.2f, 0), new(0.28f, 2.5f, 0.28f), Palette.DarkWood))
        .Rod(new(-1.7f, 2.5f, 0), new(1.9f, 2.5f, 0), 0.16f, Palette.Wood)
        .Gable(new(0, 3.6f, 0), new(3.7f, 1.1f, 2.2f), Palette.Roof);

    /// <summary>
    /// The patch stays outside MirrorX so that there is only one. The hat comes last, as its tilt
    /// would otherwise turn the parts after it.
    /// </summary>
    public static void Scarecrow(MeshBuilder mesh) => mesh
        .Box(default, new(0.22f, 2, 0.22f), Palette.DarkWood)
        .Taper(new(0, 1.4f, 0), new(1.3f, 1.5f, 0.6f), new(0.9f, 0.5f), Palette.Speed)
        .Pane(new(0.2f, 1.9f, 0.3f), 0.4f, 0.4f, Palette.Close)
        .MirrorX(side => side
            .Beam(new(0, 2.6f, 0), new(1.4f, 2.65f, 0), 0.42f, Palette.Speed)
            .Beam(new(1.4f, 2.65f, 0), new(1.85f, 2.55f, 0), 0.26f, Straw)
            .Pane(new(0.2f, 3.4f, 0.6f), 0.16f, 0.2f, Palette.Ink))
        .Ball(new(0, 3.35f, 0), 0.62f, Palette.Earn, sides: 6)
        .At(0, 3.75f, -0.1f).Pitch(-15).Lathe(default, [new(1, 0), new(0.45f, 0.15f), new(0, 0.9f)], Straw, sides: 7);

    public static void Wheelbarrow(MeshBuilder mesh) => mesh
        .Taper(new(0, 0.6f, 0), new(1, 0.7f, 1.3f), new(1.6f, 2.1f), Palette.Close, top: Palette.Soil)
        .Dome(new(0, 1.3f, 0), 0.7f, 0.35f, Palette.Soil, sides: 6)
        .Rod(new(-0.12f, 0.45f, 1.15f), new(0.12f, 0.45f, 1.15f), 0.45f, Palette.Rubber, sides: 8)
        .MirrorX(side => side
            .Beam(new(0.2f, 0.45f, 1.15f), new(0.6f, 1, -1.9f), 0.15f, Palette.DarkWood)
            .Box(new(0.45f, 0, -0.7f), new(0.14f, 0.75f, 0.14f), Palette.DarkWood));

    /// <summary>
    /// The head is drawn lying flat at the stem's top, 2.7 up, and the pitch of 50 tips it towards
    /// the front. The heart is 0.16 thick against 0.06 for the petals, so it stands out from them.
    /// </summary>
    public static void Sunflower(MeshBuilder mesh) => mesh
        .Box(default, new(0.14f, 2.7f, 0.14f), Palette.DarkLeaf)
        .MirrorX(side => side.Face(Palette.Leaf, new(0, 1.2f, 0), new(0.5f, 1.5f, 0.35f), new(0.9f, 1.6f, 0), new(0.5f, 1.6f, -0.3f)))
        .At(0, 2.7f, 0.1f).Yaw(15).Pitch(50)
        .Extrude(default, Outline.Star(0.95f, 0.6f, 8), 0.06f, Palette.Golden)
        .Cylinder(default, 0.42f, 0.16f, Palette.Coffee, sides: 7);
}
