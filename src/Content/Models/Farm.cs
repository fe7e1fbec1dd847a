/*
 * Builds scenery meshes once, in static fields that whoever draws them can share. Each field
 * chains shapes on a MeshBuilder and ends in Build. Cottage and Barn start from House, which hands
 * back an unfinished builder for them to add to, and both pass views placed on a wall to Window.
 * Static initialisers run from top to bottom, so a field that reads another must come after it.
 */
namespace BeanToCup.Content;

/// <summary>The neighbours' buildings and beasts. Each faces +z.</summary>
public static class Farm
{
    /// <summary>
    /// Front end of the axle, where the centre of MillSails belongs. It must stay above Mill, whose
    /// initialiser reads it and would otherwise see a zero vector.
    /// </summary>
    public static readonly Vector3 MillHub = new(0, 9.6f, 3.1f);

    /// <summary>
    /// Parts overlap in height to leave no gap: the tower runs from 1.4 to 8.8, and the roof starts
    /// at 8.6.
    /// </summary>
    public static readonly Mesh Mill = new MeshBuilder()
        .Frustum(default, 3.8f, 3.6f, 1.4f, Palette.Stone)
        .Frustum(new(0, 1.4f, 0), 3.4f, 2.3f, 7.4f, Palette.Wall)
        .Cylinder(new(0, 4.2f, 0), 3.7f, 0.3f, Palette.DarkWood, top: Palette.Wood)
        .Lathe(new(0, 8.6f, 0), [new(2.8f, 0), new(2.3f, 1.8f), new(0, 3.6f)], Palette.Roof)
        .Box(new(0, 0, 3.2f), new(1.7f, 2.9f, 0.8f), Palette.DarkWood)
        .Around(4, (side, _) => side.Box(new(0, 5.8f, 2.2f), new(0.9f, 1.2f, 0.6f), Palette.Speed))
        .Rod(MillHub with { Z = 1 }, MillHub, 0.4f, Palette.Bark)
        .Build();

    /// <summary>About the hub, turning on z.</summary>
    public static readonly Mesh MillSails = new MeshBuilder(keepUndersides: true)
        .Pitch(90)
        .Cone(default, 0.8f, 0.8f, Palette.Roof, sides: 6)
        .Around(4, (arm, _) => arm
            .Box(new(0, 0, 3.4f), new(0.3f, 0.3f, 6.8f), Palette.Bark)
            .Box(new(0.95f, 0.05f, 4.2f), new(1.7f, 0.08f, 4.8f), Palette.White)
            .Repeat(4, new(0, 0, 1.55f), (rib, _) => rib.Tile(new(0.95f, 0.16f, 1.88f), 1.7f, 0.16f, Palette.DarkWood)))
        .Build();

    /// <summary>Its roof takes paint.</summary>
    public static readonly Mesh Cottage = House(new(10, 4.6f, 7.5f), Palette.Wall, Swatch.Paint)
        .Box(new(2.8f, 5.5f, -1), new(1.2f, 3.2f, 1.2f), 0xb9664a, top: Palette.Rubber)
        .Pane(new(0, 1.7f, 3.78f), 1.7f, 3.4f, Swatch.DarkPaint)
        .Box(new(0, 0, 4.3f), new(2.6f, 0.3f, 1.2f), Palette.Stone)
        .MirrorX(side => side
            .With(front => Window(front.At(3, 2.4f, 3.75f))
                .Box(new(0, -1.3f, 0.25f), new(2, 0.45f, 0.5f), Palette.DarkWood, top: Palette.Pink))
            .With(end => Window(end.At(5, 2.6f, 0).Yaw(90))))
        .Build();

    /// <summary>
    /// The big doors are on the +x end: the wall is at 12 / 2 = 6, and 6.03 keeps the panes just
    /// clear of it. The silo, of radius 2.4 at x -8.4, just touches the opposite wall at -6.
    /// </summary>
    public static readonly Mesh Barn = House(new(12, 5.5f, 10), 0xcf4b3d, 0x6d7686).With(mesh => mesh.At(6.03f, 0, 0).Yaw(90)
            .Pane(new(0, 2.3f, 0), 5, 4.6f, Palette.White)
            .MirrorX(side => side.Pane(new(1.15f, 2.2f, 0.02f), 2, 4.2f, 0xa93a30)
                .Beam(new(0.15f, 0.2f, 0), new(2.15f, 4.2f, 0), 0.2f, Palette.White, 0.3f))
            .With(loft => Window(loft.At(0, 6.5f, 0).Scaled(0.8f))))
        .Repeat(3, new(3.6f, 0, 0), (view, _) => Window(view.At(-3.6f, 2.8f, 5)))
        .Cylinder(new(-8.4f, 0, -1), 2.4f, 9, Palette.Steel, sides: 10)
        .Repeat(2, new(0, 3, 0), (view, _) => view.Lathe(new(-8.4f, 3, -1), [new(2.45f, 0), new(2.45f, 0.3f)], Palette.Stone, sides: 10))
        .Dome(new(-8.4f, 9, -1), 2.55f, 1.9f, Palette.Roof, sides: 10, bands: 3)
        .Build();

    /// <summary>
    /// The axis is at height 1 but the radius is 1.1, so the bale sinks slightly into the ground.
    /// </summary>
    public static readonly Mesh HayBale =
        new MeshBuilder().Rod(new(-0.9f, 1, 0), new(0.9f, 1, 0), 1.1f, 0xe9bd4d, sides: 8, top: 0xf7d978).Build();

    /// <summary>
    /// Mirroring in x and then z turns one leg into four. Their tops, at 0.8, are hidden in the
    /// fleece, which hangs down to 0.45.
    /// </summary>
    public static readonly Mesh Sheep = new MeshBuilder()
        .Ball(new(0, 1.3f, 0), new Vector3(0.95f, 0.85f, 1.3f), Palette.White, sides: 6)
        .With(mesh => mesh.At(0, 1.25f, 1.3f).Pitch(25).Box(default, new(0.65f, 0.65f, 0.85f), Palette.Belt)
            .Box(new(0, 0.45f, -0.2f), new(1.2f, 0.14f, 0.26f), Palette.Belt))
        .MirrorX(side => side.MirrorZ(leg => leg.Box(new(0.4f, 0, 0.6f), new(0.24f, 0.8f, 0.24f), Palette.Belt)))
        .Build();

    /// <summary>Afloat; its feathers take paint.</summary>
    public static readonly Mesh Duck = new MeshBuilder()
        .Ball(new(0, 0.2f, 0), new Vector3(0.55f, 0.45f, 0.8f), Swatch.Paint, sides: 6, bands: 3)
        .Ball(new(0, 0.85f, 0.5f), 0.36f, Swatch.Paint, sides: 5, bands: 3)
        .Box(new(0, 0.72f, 0.9f), new(0.26f, 0.12f, 0.34f), Palette.Earn)
        .Build();

    /// <summary>
    /// The hull outline is in x and z, with the bow at z 2.8. The sail outlines are in z and y, one
    /// on either side of the mast at z 0.7.
    /// </summary>
    public static readonly Mesh Dinghy = new MeshBuilder()
        .Extrude(default, [new(0, 2.8f), new(1.1f, 1), new(0.95f, -2), new(-0.95f, -2), new(-1.1f, 1)], 0.7f, Palette.Close,
            top: Palette.Wood)
        .Box(new(0, 0.7f, 0.7f), new(0.16f, 4.8f, 0.16f), Palette.Bark)
        .Profile(default, [new(0.6f, 1.3f), new(0.6f, 5.4f), new(-2, 1.3f)], 0.06f, Palette.White)
        .Profile(default, [new(0.85f, 1.1f), new(0.85f, 4.6f), new(2.6f, 1.1f)], 0.06f, Palette.Golden)
        .Build();

    /// <summary>
    /// Returns the builder before Build, so that callers can add doors and windows in the same
    /// coordinates: centred on x and z, standing on y 0.
    /// </summary>
    private static MeshBuilder House(Vector3 size, Swatch wall, Swatch roof)
    {
        // The roof rises 0.38 of the depth: a cottage 4.6 tall and 7.5 deep has its ridge at 4.6 +
        // 2.85 = 7.45.
        var (half, ridge) = (size.Z / 2, size.Y + (size.Z * 0.38f));
        // One roof slab runs from beyond the eaves up to the ridge and is mirrored for the other
        // slope. The last box covers the seam where they meet.
        return new MeshBuilder()
            .Box(default, size, wall)
            .Gable(new(0, size.Y, 0), size with { Y = ridge - size.Y }, wall)
            .MirrorZ(side => side.Beam(new(0, size.Y - 0.4f, half + 0.7f), new(0, ridge + 0.15f, 0), size.X + 1.2f, roof, depth: 0.35f))
            .Box(new(0, ridge + 0.05f, 0), new(size.X + 1.4f, 0.35f, 0.6f), Palette.Kerb);
    }

    /// <summary>
    /// Expects a view at the window's centre with z pointing out of the wall. The frame and glass
    /// lie 0.03 and 0.06 out, so no two surfaces share a plane and flicker. Each pane starts 0.08
    /// from the middle, leaving a white bar 0.16 wide.
    /// </summary>
    private static MeshBuilder Window(MeshBuilder wall) => wall
        .Pane(new(0, 0, 0.03f), 1.9f, 1.9f, Palette.White)
        .MirrorX(side => side.Pane(new(0.42f, 0, 0.06f), 0.68f, 1.5f, Palette.Window));
}
