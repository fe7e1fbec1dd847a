/*
 * Gives the first field its looks: ground, yard, plants, beds and trees as meshes, with hens and
 * butterflies that move. Furnish hangs the static meshes on the area, and the base class supplies
 * shared shapes such as the walks, the crown and the strewing of plants. Pecking is handed to the
 * hens' animation loop and works out a pose from the time alone, so the hens share no state.
 */
namespace BeanToCup.Content;

/// <summary>The first field: a white fence, a well, sunflowers, a scarecrow and hens.</summary>
internal sealed class FarmTheme : FieldTheme
{
    /// <summary>
    /// Yard and Butterflies read this as they are built, so it must stay above them. Yard indexes
    /// it straight from 0 to 3 and needs four colours; Fallow wraps round.
    /// </summary>
    private static readonly Color[] Blooms = [Palette.White, Palette.Pink, Color.Hex(0xffe066), Color.Hex(0xb9a0ff)];

    /// <summary>
    /// Rows alternate between three and four stones, 2.2 apart and centred. Three lie at -2.2, 0
    /// and 2.2, four at 1.1 and 3.3 either side, so each row is staggered against the last.
    /// </summary>
    private static readonly Mesh Ground = Walks(new MeshBuilder().Slab(FieldPlan.Whole, 1, Palette.Field), Palette.Track)
        .Repeat(8, new(0, 0, 2.1f), (row, i) => SteppingStones(row.At(0, 0, -2.2f).Yaw(90), 3 + (i % 2), i))
        .With(mesh => SteppingStones(mesh.At(0, 0, FieldPlan.CrossWalk - 0.45f).Yaw(90), 11, 0))
        .Build();

    private static readonly Mesh Yard = new MeshBuilder()
        .Fence(Boundary())
        .With(mesh => FarmProps.Well(mesh.At(15.2f, 0, 14.8f)))
        .With(mesh => FarmProps.Scarecrow(mesh.At(-17, 0, -4.4f).Yaw(40)))
        .With(mesh => FarmProps.Wheelbarrow(mesh.At(16.2f, 0, -4.4f).Yaw(-70)))
        .Sack(new(7.4f, 0, 16.8f), Palette.Bean(0))
        .Sack(new(9, 0, 17), Palette.Coffee)
        .Repeat(5, new(2.2f, 0, 0), (view, i) => FarmProps.Sunflower(view.At(-17, 0, 17.4f).Scaled(0.8f + (i % 2 * 0.15f))))
        .Repeat(4, new(2.6f, 0, 0), (view, i) => view.At(-16, 0, 10.3f).Yaw(i * 70).Add(Plants.Flowers, Blooms[i]))
        .Build();

    private static readonly ParticleStyle Butterflies = new()
    {
        Mesh = Effects.Chip,
        Material = Materials.Glowing,
        Colors = Blooms,
        Rate = 1.2f,
        Duration = float.PositiveInfinity,
        Life = (5, 7),
        Size = (0.4f, 0.55f),
        Volume = new(15, 1, 14),
        Scatter = new(1.4f, 0.3f, 1.4f),
        Spin = 700,
    };

    public override string Title => "First Field";

    public override Icon Icon => Icons.Field;

    public override Mesh Vacant { get; } = VacantGround(VacantLot.Meadow).Build();

    /// <summary>
    /// The order of the arms counts: spot 5 becomes the stump, but spot 12, also 5 after the
    /// remainder, fails the guard and gets flowers. Likewise spot 11 is the bush, while spot 4 ends
    /// as a tuft.
    /// </summary>
    public override Mesh Fallow { get; } = new MeshBuilder()
        .Slab(new Vector3(0, Site.MarkingLevel, 0), FieldPlan.PlotSize, FieldPlan.PlotSize, 1.6f, Palette.Field.Darker(0.07f))
        .With(mesh => Strew(mesh, 14, (spot, i) => (i % 7) switch
        {
            4 when i > 7 => spot.Scaled(0.7f).Add(Plants.Bush, Palette.Leaf),
            5 when i < 7 => spot.Cylinder(default, 0.65f, 0.6f, Palette.Bark, sides: 6, top: Palette.Wood),
            0 or 2 or 3 or 5 => spot.Add(Plants.Flowers, Blooms[i % Blooms.Length]),
            _ => spot.Scaled(1.3f).Add(Plants.Tuft, Palette.Leaf),
        }))
        .Build();

    /// <summary>
    /// The furrows are 1.67 apart from z -4.17, so the second and fifth lie at -2.5 and 2.51, under
    /// the two rows of trees.
    /// </summary>
    public override Mesh Bed { get; } = new MeshBuilder()
        .BevelBox(default, new(FieldPlan.PlotSize, 0.2f, FieldPlan.PlotSize), 0.15f, Palette.Soil)
        .Repeat(6, new(0, 0, 1.67f), (furrow, i) => furrow.Taper(
            new(0, 0.2f, -4.17f), new(9.8f, 0.18f, 1.3f), new(9.4f, 0.7f), Palette.Soil.Darker(0.14f), top: Palette.Soil.Lighter(0.07f)))
        .Build();

    public override Mesh Tree { get; } = Crown(Stem(Palette.Bark), Palette.DarkLeaf, 0x3c9f45, 0x5cbd4c).Build();

    public override void Furnish(SceneObject area)
    {
        area.AddFloor("Ground", Ground);
        area.AddScenery("Yard", Yard);
        area.AddEffect(Butterflies, new(0, 3.5f, 0), playing: true);
        // The three start phases differ so that the hens do not peck in step.
        AddHen(area, new(9.5f, 0, 12), 60, Palette.White, 0);
        AddHen(area, new(11.8f, 0, 10.8f), -70, Color.Hex(0xd98a45), 0.35f);
        AddHen(area, new(11, 0, 14.6f), -20, Palette.White, 0.7f);
    }

    /// <summary>A row along z, about the origin.</summary>
    private static void SteppingStones(MeshBuilder mesh, int count, int salt) => mesh.At(0, 0.04f, (1 - count) * FieldPlan.LaneWidth / 2)
        .Repeat(count, new(0, 0, FieldPlan.LaneWidth), (stone, i) => stone.Yaw((i + salt) * 50).Scaled(1.15f, 1, 0.95f)
            .Disc(default, 0.7f + ((i + salt) % 3 * 0.08f), Palette.Track.Lighter(0.22f + (((2 * i) + salt) % 3 * 0.1f)), sides: 6));

    private static void AddHen(SceneObject area, Vector3 at, float yaw, Color feathers, float startPhase) =>
        area.AddModel("Hen", FarmProps.Hen, at, yaw, feathers).Looping(5, Pecking, startPhase);

    private static void Pecking(float t, Span<BonePose> bones)
    {
        var turned = Motion.Hold(t, 0.4f, 1);
        var feeding = Motion.Hold(t, 0, 0.3f, 0.04f) + Motion.Hold(t, 0.6f, 0.8f, 0.04f);
        bones[0].Euler = new Vector3(48 * Motion.Hop(t, 16) * feeding, 80 * turned, 0);
        // The product is 0 before the turn and after it, and greatest halfway, 0.5 * 0.5 * 1.4 =
        // 0.35, so the hen lifts only while it turns.
        bones[0].Offset.Y = turned * (1 - turned) * 1.4f;
    }
}
