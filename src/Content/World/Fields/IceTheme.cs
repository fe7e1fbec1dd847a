/*
 * Supplies the ice land's meshes and snowfall, and sets two animated penguins in its working area.
 * Furnish attaches the static meshes and the effect, while the instance properties hold the meshes
 * for the vacant lot, the plots and the trees. The prop methods draw around their own origin, so
 * Yard, Vacant and Fallow place the same shapes by moving, turning and scaling the view they pass
 * in. Shade alternates two ice colours for the wall and the crystals.
 */
namespace BeanToCup.Content;

/// <summary>The ice land: plots of ice among snow banks, with an igloo, a snowman and penguins.</summary>
internal sealed class IceTheme : FieldTheme
{
    /// <summary>
    /// This and Trodden must stay above the static meshes that read them, since static initialisers
    /// run in textual order.
    /// </summary>
    private static readonly Color DeepIce = Color.Hex(0x86cdf2);
    private static readonly Color Trodden = Color.Hex(0xcfe3f5);

    /// <summary>
    /// The footprints shift sideways by 0.55 on every other step, which makes a left and a right
    /// foot, and are mirrored to a second trail on the other side.
    /// </summary>
    private static readonly Mesh Ground = Walks(new MeshBuilder().Slab(FieldPlan.Whole, 1, Palette.Snow), Trodden)
        .MirrorX(side => side.Repeat(14, new(0, 0, 1.1f), (print, i) =>
            print.Tile(new(FieldPlan.LaneWidth + (i % 2 * 0.55f) - 0.3f, 0.04f, -3.5f), 0.32f, 0.55f, Trodden.Darker(0.08f))))
        .Build();

    private static readonly Mesh Yard = new MeshBuilder()
        .With(IceWall)
        .With(mesh => Igloo(mesh.At(14.6f, 0, 13).Yaw(-15)))
        .With(mesh => Snowman(mesh.At(-16.6f, 0, -4.4f).Yaw(35)))
        .With(mesh => Crystals(mesh.At(16.6f, 0, -4.4f)))
        .With(mesh => Crystals(mesh.At(-16.4f, 0, 16.6f).Scaled(0.7f)))
        .Repeat(3, new(2.6f, 0, 0), (view, i) => view.Dome(new(-13.4f, 0, 16.9f), 1.3f, 0.6f + (i % 2 * 0.3f), Palette.White, sides: 7))
        .Build();

    /// <summary>
    /// Its beak points to +z, so callers aim it by yaw. The mesh serves both the waddling models in
    /// Furnish and the still figures round the pond.
    /// </summary>
    private static readonly Mesh Penguin = new MeshBuilder()
        .Ball(new(0, 0.85f, 0), new Vector3(0.6f, 0.95f, 0.55f), Palette.Belt, sides: 6)
        .Ball(new(0, 0.75f, 0.22f), new Vector3(0.45f, 0.65f, 0.42f), Palette.White, sides: 6, bands: 3)
        .Wedge(new(0, 1.3f, 0.55f), new(0.26f, 0.18f, 0.4f), Palette.Earn)
        .MirrorX(side => side
            .Beam(new(0.45f, 1.15f, 0), new(0.85f, 0.55f, 0), 0.36f, Palette.Belt, depth: 0.1f)
            .Tile(new(0.25f, 0.06f, 0.4f), 0.32f, 0.5f, Palette.Earn))
        .Build();

    /// <summary>
    /// Flakes start about 9 up and sink at about 2.2 a second, so they need some 4.1 seconds to
    /// reach the ground. Life is set around that; change the height or the speed and it must
    /// follow.
    /// </summary>
    private static readonly ParticleStyle Snowfall = new()
    {
        Mesh = new MeshBuilder(keepUndersides: true).Ball(default, 0.5f, Swatch.Paint, sides: 3, bands: 2).Build(),
        Material = Materials.Glowing,
        Rate = 16,
        Duration = float.PositiveInfinity,
        Life = (3.5f, 4.5f),
        Size = (0.3f, 0.5f),
        Volume = new(17, 0.5f, 17),
        Velocity = new(0.3f, -2.2f, 0),
        Scatter = new(0.6f, 0.3f, 0.6f),
        Spin = 90,
    };

    public override string Title => "Ice Land";

    public override Icon Icon => Icons.IceLand;

    public override Color Chalk => Palette.Bean(1);

    /// <summary>
    /// The snow banks stand in a ring whose radius alternates between 14.2 and 15.2. For the firs,
    /// i * 2 % 3 runs 0, 2, 1, so their z goes -14.5, -9.7, -12.1 and the row looks scattered while
    /// staying the same on each run.
    /// </summary>
    public override Mesh Vacant { get; } = VacantGround(Color.Hex(0xd7e6f3))
        .With(mesh => FrozenPond(mesh.At(-4, VacantLot.Level, 3)))
        .Around(9, (view, i) => view.Yaw(8).At(0, VacantLot.Level, 14.2f + (i % 2))
            .Dome(default, 1.7f + (i % 3 * 0.4f), 0.7f, Palette.White)
            .Dome(new(2, 0, 0.4f), 1.2f, 0.5f, Palette.Snow, sides: 6))
        .With(mesh => Crystals(mesh.At(14.5f, 0, -6)))
        .With(mesh => Crystals(mesh.At(-15, 0, 14.5f).Scaled(0.8f)))
        .With(mesh => Snowman(mesh.At(15.2f, 0, 3).Yaw(20)))
        .With(mesh => Sledge(mesh.At(-1, VacantLot.Level, 13.5f).Yaw(65)))
        .Repeat(7, new(4.8f, 0, 0), (view, i) => view.At(-14.5f, 0, -14.5f + (i * 2 % 3 * 2.4f)).Yaw(i * 40).Scaled(0.65f + (i % 2 * 0.25f))
            .Add(Plants.SnowyFir, Color.Hex(0x6fa89e)))
        .Build();

    public override Mesh Fallow { get; } = new MeshBuilder()
        .Slab(new Vector3(0, Site.MarkingLevel, 0), FieldPlan.PlotSize, FieldPlan.PlotSize, 1.6f, Color.Lerp(Palette.Snow, Trodden, 0.5f))
        .With(mesh => Strew(mesh, 6, (spot, i) => (i % 3) switch
        {
            0 => spot.Dome(default, 1.5f, 0.7f, Palette.White, sides: 7),
            1 => spot.Scaled(0.3f).Add(Plants.SnowyFir, Palette.DarkLeaf),
            _ => spot.Scaled(0.45f).With(Crystals),
        }))
        .Build();

    /// <summary>
    /// The cracks lie 0.02 above the bed's top so that they don't share its plane, and are squeezed
    /// to 0.8 along z.
    /// </summary>
    public override Mesh Bed { get; } = new MeshBuilder()
        .BevelBox(default, new(FieldPlan.PlotSize, BedHeight, FieldPlan.PlotSize), 0.2f, DeepIce, top: Palette.Ice)
        .With(mesh => Strew(mesh, 7, (spot, _) => spot.At(0, BedHeight + 0.02f, 0).Scaled(1, 1, 0.8f)
            .Ribbon([new(-1.1f, 0, 0), new(-0.2f, 0, -0.3f), new(0.3f, 0, 0.1f), new(1.1f, 0, -0.2f)], 0.12f, Palette.Snow)))
        .With(mesh => UnderEachTree(mesh, spot => spot.Cone(default, 1.15f, 0.35f, Palette.White, sides: 7)))
        .Build();

    /// <summary>
    /// The white lathe caps the crown with snow, from radius 1.17 at height 2.55 to a point at
    /// 3.55.
    /// </summary>
    public override Mesh Tree { get; } = Crown(Stem(0x6b5648), 0x1b5a57, 0x23706a, Palette.White)
        .Lathe(default, [new(1.17f, 2.55f), new(0.9f, 3), new(0, 3.55f)], Palette.White, sides: 7)
        .Build();

    public override void Furnish(SceneObject area)
    {
        area.AddFloor("Ground", Ground);
        area.AddScenery("Yard", Yard);
        area.AddEffect(Snowfall, new(0, 9, 0), playing: true);
        area.AddModel("Penguin", Penguin, new(8.4f, 0, 12.2f), 10).Looping(4, Waddling);
        area.AddModel("Penguin", Penguin, new(9.2f, 0, 15.6f), 40).Looping(4, Waddling, 0.4f);
    }

    /// <summary>
    /// Turns the penguin about y while rocking it about z at another rate. It writes only the first
    /// bone, so the whole body moves stiffly and the model needs at least one bone.
    /// </summary>
    private static void Waddling(float t, Span<BonePose> bones) =>
        bones[0].Euler = new Vector3(0, 45 * Motion.Wave(t), 12 * Motion.Wave(t, 7));

    private static Color Shade(int number) => number % 2 == 0 ? DeepIce : Palette.Ice;

    /// <summary>
    /// Lines each stretch between neighbouring corners with blocks, stretched slightly so that a
    /// whole number fits.
    /// </summary>
    private static void IceWall(MeshBuilder mesh)
    {
        const float blockLength = 2.5f;
        var corners = Boundary();
        // Starts at 1 because each side runs from the previous corner; the last corner is not
        // joined back to the first.
        for (var side = 1; side < corners.Length; side++)
        {
            var run = corners[side] - corners[side - 1];
            // A side of 11 gives 4.4, so 4 blocks with a step of 2.75. A side has to be longer
            // than 1.25, or the count rounds to zero and the division below yields no usable step.
            var blocks = (int)MathF.Round(run.Length() / blockLength);
            var step = run / blocks;
            // The half step centres each block in its share of the side. The yaw is applied inside
            // the callback, so it turns the block's length along the side without turning the step
            // too. Blocks are 0.1 shorter than the step, which leaves a joint, and their heights
            // cycle through 0.9, 1.2 and 1.5.
            mesh.At(corners[side - 1] + (step / 2)).Repeat(blocks, step, (view, i) => view.Yaw(Angles.YawOf(run))
                .Taper(default, new(1, 0.9f + (i % 3 * 0.3f), step.Length() - 0.1f), new(0.8f, 2), Shade(i), Palette.White));
        }
    }

    /// <summary>With penguins round a fishing hole.</summary>
    private static void FrozenPond(MeshBuilder mesh) => mesh
        .With(pond => pond.Scaled(1.3f, 1, 0.9f)
            .Disc(new(0, 0.02f, 0), 8, Palette.White, sides: 14)
            .Disc(new(0, 0.04f, 0), 7.2f, Palette.Ice, sides: 14))
        .At(0, 0.06f, 0)
        .Around(5, (crack, _) =>
            crack.Ribbon([new(0, 0, 2.6f), new(0.7f, 0, 3.7f), new(0.2f, 0, 4.6f), new(1, 0, 5.8f)], 0.14f, Palette.Snow))
        .Disc(default, 1.7f, Palette.White, sides: 9)
        .Disc(new(0, 0.02f, 0), 1.3f, Palette.Water, sides: 9)
        .Times(3, (view, i) => view.Yaw((i * 65) - 45).At(0, 0, -3).Scaled(i == 1 ? 1 : 1.35f).Add(Penguin));

    /// <summary>
    /// The beams at the front carry the runners on upwards into a curl.
    /// </summary>
    private static void Sledge(MeshBuilder mesh) => mesh
        .MirrorX(side => side
            .Box(new(0.7f, 0, 0), new(0.18f, 0.5f, 3), Palette.Close)
            .Beam(new(0.7f, 0.1f, 1.45f), new(0.7f, 1, 2), 0.2f, Palette.Close))
        .Repeat(4, new(0, 0, 0.65f), (slat, _) => slat.Box(new(0, 0.5f, -1.1f), new(1.8f, 0.12f, 0.5f), Palette.Wood));

    /// <summary>
    /// Each ring starts 0.05 below the top of the one beneath and is slightly wider, which hides
    /// the seam and leaves a ledge. The second is turned by 18 degrees, half of a ten-sided ring's
    /// 36, to stagger the blocks. The dark doorway ends 0.03 beyond the tunnel, otherwise the
    /// tunnel's end would cover it.
    /// </summary>
    private static void Igloo(MeshBuilder mesh) => mesh
        .Lathe(default, [new(3, 0), new(2.85f, 1)], Palette.Ice, sides: 10)
        .With(view => view.Yaw(18).Lathe(default, [new(2.95f, 0.95f), new(2.3f, 2)], Palette.White, sides: 10))
        .Lathe(default, [new(2.4f, 1.95f), new(1.3f, 2.75f)], Trodden, sides: 10)
        .Lathe(default, [new(1.45f, 2.7f), new(0, 3.05f)], Palette.White, sides: 10)
        .Rod(new(0, 0.4f, 1.5f), new(0, 0.4f, 3.9f), 1.35f, Palette.White, sides: 8, top: Palette.Ice)
        .Rod(new(0, 0.35f, 3.8f), new(0, 0.35f, 3.93f), 0.95f, 0x2f4a73, sides: 8);

    /// <summary>
    /// The balls overlap between 1.75 and 2.2, and the scarf covers that joint. Pitching the nose
    /// by 90 degrees lays the upright cone along +z, the side with the eyes.
    /// </summary>
    private static void Snowman(MeshBuilder mesh) => mesh
        .Ball(new(0, 0.95f, 0), 1.25f, Palette.White, sides: 8)
        .Ball(new(0, 2.6f, 0), 0.85f, Palette.White, sides: 8)
        .Cylinder(new(0, 1.85f, 0), 0.85f, 0.3f, Palette.Close)
        .With(view => view.At(0, 2.6f, 0.75f).Pitch(90).Cone(default, 0.17f, 0.8f, Palette.Earn, sides: 4))
        .MirrorX(side => side
            .Box(new(0.28f, 2.8f, 0.66f), new(0.16f), Palette.Ink)
            .Beam(new(0.9f, 1.4f, 0), new(1.9f, 2.3f, 0), 0.13f, Palette.Bark))
        .Cylinder(new(0, 3.25f, -0.1f), 0.75f, 0.1f, Palette.Belt)
        .Cylinder(new(0, 3.3f, -0.1f), 0.48f, 0.75f, Palette.Belt);

    /// <summary>
    /// Each shard after the first leans 9 degrees more, stands 0.2 further out and is 0.6 shorter:
    /// 3.9, 3.3, 2.7, 2.1. They start 0.2 below the ground so that a tilted foot doesn't lift clear
    /// of it.
    /// </summary>
    private static void Crystals(MeshBuilder mesh) => mesh.Around(4, (shard, i) => shard.At(0, -0.2f, 0.2f * i).Pitch(9 * i)
        .Lathe(default, [new(0.45f, 0), new(0.62f, 2.8f - (0.5f * i)), new(0, 3.9f - (0.6f * i))], Shade(i), sides: 5));
}
