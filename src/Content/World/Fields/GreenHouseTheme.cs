/*
 * Derives the frame, the glass and the plinth from one set of dimensions, so they stay aligned
 * when a constant changes. The static meshes and the mist dress the working area and are attached
 * by Furnish, while the instance properties hold the meshes for the vacant lot, the plots and the
 * trees. Rib and RoofPanes draw at absolute z and leave x to the caller's view, so one rib or bay
 * can be repeated along the house. Skeleton reuses Rib and Purlin for the bare frame on the vacant
 * lot.
 */
namespace BeanToCup.Content;

/// <summary>The green house: potted trees under white ironwork. The glass keeps to the back and the far side, behind the work.</summary>
internal sealed class GreenHouseTheme : FieldTheme
{
    private const float Half = 18.3f;
    private const float Front = -6.6f;
    /// <summary>
    /// The left side runs on past the roof to this z. Its posts step 5.2 from Front, so the third
    /// lands at -6.6 + 15.6 = 9; change either number and the other must follow.
    /// </summary>
    private const float WingEnd = 9;
    /// <summary>
    /// Halfway between the two eaves, at -12.45. Both slopes then have the same pitch, which
    /// RoofPanes relies on when it mirrors one into the other.
    /// </summary>
    private const float Ridge = (Front - Half) / 2;
    private const float Plinth = 0.9f;
    private const float EaveHeight = 6.6f;
    private const float RidgeHeight = 10;
    private const float Bar = 0.22f;
    private const int Bays = 6;
    /// <summary>
    /// 36.6 / 6 = 6.1. The ironwork draws Bays + 1 ribs to close both ends, the glass only Bays
    /// panes between them.
    /// </summary>
    private const float BayWidth = 2 * Half / Bays;
    private const uint Brick = 0xc9694a;
    private const uint Terracotta = 0xdd8558;

    /// <summary>
    /// Must stay above Glass, which reads it: static initialisers run in textual order.
    /// </summary>
    private static readonly Color Tint = Color.Hex(0x8fe0ff);
    private static readonly Material Panes = new() { Surface = Surface.Glowing, Opacity = 0.27f };

    /// <summary>
    /// The tiles form a chequerboard. Even rows lay two at x -2.2 and 2.2, odd rows three at -4.4,
    /// 0 and 4.4, so each row fills the gaps of the one before.
    /// </summary>
    private static readonly Mesh Ground = new MeshBuilder()
        .Slab(FieldPlan.Whole, 1, 0xcfe6b8)
        .With(mesh => Walks(mesh, Palette.Wall))
        .Repeat(10, new(0, 0, 2.2f), (row, z) => row.Repeat(2 + (z % 2), new(4.4f, 0, 0), (tile, _) =>
            tile.Tile(new(-2.2f * (1 + (z % 2)), 0.04f, -4.4f), 2.2f, 2.2f, 0xf0c9a0)))
        .Build();

    /// <summary>
    /// The front plinth is two pieces, from 7 to 18 on either side, which leaves an opening 14 wide
    /// in the middle. Only even ribs get a front post, four out of seven, so the view under the
    /// roof stays open.
    /// </summary>
    private static readonly Mesh Ironwork = new MeshBuilder()
        .Box(new(0, 0, -Half), new(2 * Half, Plinth, 0.6f), Brick, Palette.Kerb)
        .MirrorX(side => side
            .Box(new(Half, 0, 0), new(0.6f, Plinth, (2 * Half) + 0.6f), Brick, Palette.Kerb)
            .Box(new(12.5f, 0, Half), new(11, Plinth, 0.6f), Brick, Palette.Kerb)
            .Box(new(Half, 0, Ridge), new(Bar, RidgeHeight, Bar), Palette.White)
            .Beam(new(Half, EaveHeight, -Half), new(Half, EaveHeight, Front), Bar, Palette.White)
            .Ball(new(Half, RidgeHeight + 0.4f, Ridge), 0.45f, Palette.Golden, sides: 6, bands: 3))
        .Repeat(Bays + 1, new(BayWidth, 0, 0), (view, i) => Rib(view.At(-Half, 0, 0), hasFrontPost: i % 2 == 0))
        .With(mesh => Purlin(mesh, RidgeHeight, Ridge))
        .With(mesh => Purlin(mesh, EaveHeight, Front))
        .With(mesh => Purlin(mesh, EaveHeight, -Half))
        .Repeat(3, new(0, 0, 5.2f), (view, _) => view.Box(new(-Half, 0, Front + 5.2f), new(Bar, EaveHeight, Bar), Palette.White))
        .Beam(new(-Half, EaveHeight, Front), new(-Half, EaveHeight, WingEnd), Bar, Palette.White)
        .Build();

    /// <summary>
    /// Kept apart from Ironwork because Furnish gives it the see-through Panes material and turns
    /// its shadow off. It covers the back, the left side and the roof; the front and the right stay
    /// open.
    /// </summary>
    private static readonly Mesh Glass = new MeshBuilder()
        .Pane(new(0, EaveHeight / 2, -Half), 2 * Half, EaveHeight, Tint)
        .Face(Tint, new(-Half, 0, WingEnd), new(-Half, 0, -Half), new(-Half, EaveHeight, -Half), new(-Half, EaveHeight, WingEnd))
        .Repeat(Bays, new(BayWidth, 0, 0), (view, _) => view.At(-Half, 0, 0).With(RoofPanes))
        .Build();

    private static readonly Mesh Yard = new MeshBuilder()
        .With(mesh => PottingTable(mesh.At(11.5f, 0, 15.8f)))
        .Barrel(new(16.4f, 0, 16.2f), Palette.Speed)
        .Sack(new(16.4f, 0, 13.8f), Palette.Bean(3))
        .MirrorX(side => side.Planter(new(16.4f, 0, -4.2f), Palette.Gem))
        .Repeat(3, new(3.8f, 0, 0), (view, i) => view.Planter(new(-16.2f, 0, 16.7f), i == 1 ? Palette.Golden : Palette.Gem))
        .Build();

    /// <summary>
    /// Emitted along a line almost as wide as the house, at eave height. From rest, the
    /// longest-lived drop falls 0.5 * 9 * 1.2² = 6.48, just short of the 6.6 to the ground.
    /// </summary>
    private static readonly ParticleStyle Mist = new()
    {
        Mesh = Effects.Glint,
        Material = Materials.Glowing,
        Colors = [Palette.Ice, Color.White],
        Rate = 14,
        Duration = float.PositiveInfinity,
        Life = (0.9f, 1.2f),
        Size = (0.25f, 0.4f),
        Volume = new(Half - 1, 0, 0),
        Scatter = new(1, 0, 3),
        Gravity = new(0, -9, 0),
    };

    public override string Title => "Green House";

    public override Icon Icon => Icons.GreenHouse;

    public override Color Chalk => Palette.Bean(3);

    /// <summary>
    /// The spare panes are a stack: each lies 0.3 higher than the last, a little more than its own
    /// thickness of 0.25, and is turned 9 degrees further.
    /// </summary>
    public override Mesh Vacant { get; } = VacantGround(VacantLot.Meadow)
        .Overgrown(FieldPlan.Whole, new Lot(-16, -18, 16, -3), new Lot(2, 2, 16, 14))
        .With(mesh => Skeleton(mesh.At(0, 0, -2).Scaled(0.78f)))
        .Repeat(3, new(0.2f, 0.3f, 0), (view, i) => view.At(-12, VacantLot.Level, 0).Yaw(i * 9)
            .Box(default, new(5, 0.25f, 3.4f), Palette.White, Palette.Glass))
        .Stepladder(new(-5, 0, -1.5f), 60)
        .With(mesh => PottingTable(mesh.At(9, 0, 4.5f)))
        .With(mesh => FarmProps.Wheelbarrow(mesh.At(13, 0, 10).Yaw(-50)))
        .With(mesh => mesh.At(6, 0, 10).Around(3, (spot, _) => Pot(spot.At(0, 0, 1))))
        .Build();

    public override Mesh Fallow { get; } = new MeshBuilder()
        .Slab(new Vector3(0, Site.MarkingLevel, 0), FieldPlan.PlotSize, FieldPlan.PlotSize, 0.6f, 0xbbd6a4)
        .With(mesh => Strew(mesh, 7, (spot, i) => i % 3 == 2 ? spot.Sack(default, Palette.Soil) : spot.With(Pot)))
        .Build();

    /// <summary>
    /// Each plank is shifted by 0.2, so it fills one corner and stops 0.4 short of the other, where
    /// its neighbour's end fits in. The four close the frame without overlapping.
    /// </summary>
    public override Mesh Bed { get; } = new MeshBuilder()
        .Box(default, new(FieldPlan.PlotSize - 0.4f, BedHeight, FieldPlan.PlotSize - 0.4f), 0x6b452c)
        .Around(4, (side, _) =>
            side.Box(new(0.2f, 0, (FieldPlan.PlotSize / 2) - 0.2f), new(FieldPlan.PlotSize - 0.4f, 0.6f, 0.4f), Palette.Wood))
        .Box(new(0, BedHeight, 0), new(FieldPlan.PlotSize - 0.8f, 0.16f, 0.2f), Palette.Speed)
        .With(mesh => UnderEachTree(mesh, spot => spot.Frustum(default, 0.7f, 1, 0.7f, Terracotta, sides: 6, top: Palette.Coffee)))
        .Build();

    public override Mesh Tree { get; } = Crown(Stem(Palette.Bark), 0x4aa845, 0x74c648, 0x8fd655)
        .Ball(new(0, 3.55f, 0), 0.55f, 0x8fd655, sides: 5, bands: 3)
        .Build();

    public override void Furnish(SceneObject area)
    {
        area.AddFloor("Ground", Ground);
        area.AddScenery("Ironwork", Ironwork);
        area.AddScenery("Yard", Yard);
        area.AddModel("Glass", Glass, material: Panes, castsShadow: false);
        area.AddEffect(Mist, new(0, EaveHeight, Ridge), playing: true);
    }

    /// <summary>The frame without its glass, over rows of seedlings.</summary>
    private static void Skeleton(MeshBuilder mesh)
    {
        Purlin(mesh, RidgeHeight, Ridge);
        Purlin(mesh, EaveHeight, Front);
        Purlin(mesh, EaveHeight, -Half);
        // Five ribs at steps of Half / 2 span the full width. The four seedling beds start at
        // -0.75 * Half, which puts each midway between two ribs.
        mesh.Repeat(5, new(Half / 2, 0, 0), (view, _) => Rib(view.At(-Half, 0, 0), hasFrontPost: true))
            .Repeat(4, new(Half / 2, 0, 0), (bed, _) => bed.At(-0.75f * Half, 0, Ridge + 1)
                .Box(default, new(7, 0.5f, 7), Palette.Wood, top: Palette.Soil.Lighter(0.2f))
                .Around(4, (spot, i) => spot.At(1.7f, 0.5f, 1.7f).Scaled(1.5f)
                    .Add(i % 2 == 0 ? Plants.Tuft : Plants.Flowers, i % 2 == 0 ? Palette.Leaf : Palette.Bean(3).Lighter(0.4f))));
    }

    /// <summary>
    /// Draws one cross-section of the house at local x = 0: the back post and two rafters that meet
    /// at the ridge.
    /// </summary>
    private static void Rib(MeshBuilder mesh, bool hasFrontPost)
    {
        mesh.Box(new(0, 0, -Half), new(Bar, EaveHeight, Bar), Palette.White)
            .Beam(new(0, EaveHeight, -Half), new(0, RidgeHeight, Ridge), Bar, Palette.White)
            .Beam(new(0, EaveHeight, Front), new(0, RidgeHeight, Ridge), Bar, Palette.White);
        if (hasFrontPost)
            mesh.Box(new(0, 0, Front), new(Bar * 1.4f, EaveHeight, Bar * 1.4f), Palette.White);
    }

    private static void Purlin(MeshBuilder mesh, float y, float z) =>
        mesh.Beam(new(-Half, y, z), new(Half, y, z), Bar * 1.3f, Palette.White);

    /// <summary>
    /// Glazes one bay, from local x 0 to BayWidth, on both sides of the ridge, then paints two
    /// glints on the front slope.
    /// </summary>
    private static void RoofPanes(MeshBuilder bay)
    {
        var (left, right) = (new Vector3(0, RidgeHeight, Ridge), new Vector3(BayWidth, RidgeHeight, Ridge));
        // The way from ridge to eave: 3.4 down and 5.85 forward. Mirroring its z gives the back
        // slope.
        var fall = new Vector3(0, EaveHeight - RidgeHeight, Front - Ridge);
        var back = fall with { Z = -fall.Z };
        // Maps a point on the front slope, with across from 0 to 1 between the ribs and down from
        // 0 at the ridge to 1 at the eave. The lift of 0.05 keeps the glints from lying in the
        // plane of the glass.
        Vector3 OnPane(float across, float down) => Vector3.Lerp(left, right, across) + (fall * down) + new Vector3(0, 0.05f, 0);

        // The back pane starts from the right corner, because mirroring z reverses the winding and
        // its face would otherwise point inwards.
        bay.Face(Tint, left, left + fall, right + fall, right)
            .Face(Tint, right, right + back, left + back, left)
            .Face(Color.White, OnPane(0.5f, 0.08f), OnPane(0.1f, 0.6f), OnPane(0.1f, 0.85f), OnPane(0.7f, 0.08f))
            .Face(Color.White, OnPane(0.8f, 0.08f), OnPane(0.16f, 0.92f), OnPane(0.23f, 0.92f), OnPane(0.87f, 0.08f));
    }

    private static void Pot(MeshBuilder mesh) => mesh.Frustum(default, 0.45f, 0.68f, 0.9f, Terracotta, sides: 6, top: Palette.Coffee);

    /// <summary>
    /// The pots stand at 1.4, on top of the board. The tuft's offset of 0.9 is the height of a pot
    /// and is applied inside the 0.75 scale, so the plant meets the rim whatever that scale is.
    /// </summary>
    private static void PottingTable(MeshBuilder mesh) => mesh
        .Box(new(0, 1.2f, 0), new(6, 0.2f, 2), Palette.Wood)
        .MirrorX(side => side.MirrorZ(leg => leg.Box(new(2.6f, 0, 0.7f), new(0.25f, 1.2f, 0.25f), Palette.DarkWood)))
        .Repeat(4, new(1.4f, 0, 0), (view, _) => view.At(-2.1f, 1.4f, 0).Scaled(0.75f).With(Pot)
            .At(0, 0.9f, 0).Scaled(1.3f).Add(Plants.Tuft, Palette.Leaf));
}
