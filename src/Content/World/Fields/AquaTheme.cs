/*
 * Builds the pool area and the ways its workers swim. Furnish hangs the static meshes on the area
 * together with the water, bubbles and fish, while Vacant, with its lagoon, shows until the area
 * is bought. Heights run from 0 at the edge through WaterLevel down to the floor at -Depth. Route
 * gives the pool's edge the index EdgeWaypoint on the way there and on the way back, and the
 * diving worker takes that same index as its jumpIndex.
 */
namespace BeanToCup.Content;

/// <summary>The aqua land: the plots lie on the floor of a pool, among coral and fish, with a beach for a yard.</summary>
internal sealed class AquaTheme : FieldTheme
{
    public const float WaterLevel = -0.45f;

    /// <summary>The waypoint on the pool's edge, there and back.</summary>
    public const int EdgeWaypoint = 5;

    private const float Depth = 3.8f;

    /// <summary>
    /// South is the larger z, 10.8 here. Basin, Surroundings and Top read this lot in their
    /// initialisers, so it must stay above them.
    /// </summary>
    private static readonly Lot Pool = new(-17.8f, -17.8f, 17.8f, 10.8f);
    private static readonly Color Seabed = Color.Hex(0x4cc4ee);
    private static readonly Material Water = new() { Surface = Surface.Water, Opacity = 0.25f };

    /// <summary>
    /// Listed from the widest to the narrowest: Lagoon lays each disc 0.02 above the last, so a
    /// wide one placed later would cover those before it. Its Repeat(4) indexes this straight and
    /// needs four entries.
    /// </summary>
    private static readonly (float Radius, uint Color)[] Shallows = [(10.4f, 0xe6d5a8), (9.4f, 0xf4fbfa), (9, 0xa6e0e2), (6.4f, 0x86d0e0)];

    /// <summary>
    /// The southern kerbs cover x from 6 to 17.8 on each side. Ten planks 1.2 apart fill the gap
    /// from -5.95 to 5.95, which takes in the workers' lanes at 0, 2.2 and 4.4 either side.
    /// </summary>
    private static readonly Mesh Basin = new MeshBuilder()
        .Tile(Pool, -Depth, Seabed)
        .With(Walls)
        .Slab(FieldPlan.Whole with { North = Pool.South }, 0.2f, Palette.Sand)
        .Box(new(0, -0.2f, -18.4f), new(38, 0.4f, 1.4f), Palette.White)
        .MirrorX(side => side
            .Box(new(18.35f, -0.2f, -3.05f), new(1.3f, 0.4f, 29.3f), Palette.White)
            .Box(new(11.9f, -0.2f, 11.2f), new(11.8f, 0.4f, 0.8f), Palette.White))
        .Repeat(10, new(1.2f, 0, 0), (view, i) =>
            view.Box(new(-5.4f, -0.15f, 14.9f), new(1.1f, 0.18f, 8.2f), Palette.Wood.Darker(i % 2 * 0.06f)))
        .Build();

    /// <summary>
    /// The six handrails stand at 1.1, 3.3 and 5.5 either side of the middle, so they flank the
    /// five lanes and block none.
    /// </summary>
    private static readonly Mesh Surroundings = new MeshBuilder()
        .Repeat(6, new(FieldPlan.LaneWidth, 0, 0), (view, _) => SeaProps.Handrail(view.At(-2.5f * FieldPlan.LaneWidth, 0, Pool.South)))
        .MirrorX(side => side.At(16.2f, -Depth, -4.4f).With(SeaProps.Reef))
        .With(mesh => SeaProps.Parasol(mesh.At(13, 0, 16.2f)))
        .With(mesh => mesh.At(17.2f, 0, 17).Yaw(-60).Scaled(0.75f).Add(Plants.Palm, Palette.Leaf))
        .With(mesh => SeaProps.LifeRing(mesh.At(8.4f, 0, 16.5f)))
        .With(mesh => SeaProps.Sandcastle(mesh.At(-15.6f, 0, 17)))
        .Repeat(2, new(3.2f, 0, -0.7f), (view, i) => SeaProps.Starfish(view.At(-12, 0, 17.5f).Yaw(i * 40), i))
        .Build();

    private static readonly Mesh Top = new MeshBuilder().Tile(Pool, WaterLevel, 0x48c4ff).Build();

    public override string Title => "Aqua Land";

    public override Icon Icon => Icons.AquaLand;

    public override float Floor => -Depth;

    public override Mesh Vacant { get; } = VacantGround(Color.Hex(0xf1e6c6))
        .With(mesh => Lagoon(mesh.At(1, VacantLot.Level, -4)))
        .Times(3, (view, i) => view.Yaw(135 + (i * 92)).At(0, 0, 20).Yaw(i * 130).Add(Plants.Palm, Color.Hex(0x7fbd78)))
        .Repeat(3, new(9, 0, -0.8f), (view, i) => SeaProps.Starfish(view.At(-14, VacantLot.Level, 16).Yaw(i * 40), i))
        .With(mesh => SeaProps.LifeRing(mesh.At(14, VacantLot.Level, 7)))
        .With(mesh => SeaProps.Parasol(mesh.At(7, VacantLot.Level, 11)))
        .With(mesh => SeaProps.Sandcastle(mesh.At(13, 0, 14.5f).Scaled(1.3f)))
        .With(mesh => SeaProps.Reef(mesh.At(-14.5f, 0, 4.5f)))
        .Build();

    /// <summary>
    /// Eight spots and four kinds give two of each, and i / 4 tells the pair apart: spot 6 has 6 %
    /// 4 = 2 and draws starfish number 1.
    /// </summary>
    public override Mesh Fallow { get; } = Strew(new MeshBuilder(), 8, (spot, i) => (i % 4) switch
    {
        0 => spot.With(view => SeaProps.Coral(view, i / 4)),
        1 => spot.With(SeaProps.Kelp),
        2 => spot.With(view => SeaProps.Starfish(view, i / 4)),
        _ => spot.Scaled(0.6f).Add(Plants.Rock),
    }).Build();

    public override Mesh Bed { get; } = new MeshBuilder()
        .Slab(new Vector3(0, BedHeight, 0), FieldPlan.PlotSize, FieldPlan.PlotSize, 1.8f, 0xa5ecf5, BedHeight)
        .Around(4, (corner, i) => corner.Dome(new(4.4f, BedHeight, 4.4f), 0.6f, 0.5f, i % 2 == 0 ? Palette.White : Palette.Gem, sides: 5))
        .Build();

    public override Mesh Tree { get; } = new MeshBuilder()
        .Lathe(default, [new(0.6f, 0), new(0.3f, 0.6f), new(1.4f, 1.65f)], 0xff4060, sides: 6)
        .Lathe(default, [new(1.4f, 1.65f), new(0.9f, 2.5f), new(0, 2.6f)], 0xff6a70, sides: 6)
        .Around(3, (branch, _) => branch.At(0, 2.3f, 0.35f).Pitch(16)
            .Lathe(default, [new(0.34f, 0), new(0.3f, 0.75f), new(0, 1)], 0xffb070, sides: 3))
        .Build();

    public override void Furnish(SceneObject area)
    {
        area.AddFloor("Basin", Basin);
        area.AddScenery("Surroundings", Surroundings);
        area.AddModel("Water", Top, material: Water, castsShadow: false);
        var bubbles = SeaProps.Bubbles with { Rate = 9, Life = (2, 2.6f), Volume = new(16, 0, 13) };
        area.AddEffect(bubbles, Pool.Center with { Y = -Depth }, playing: true);
        AddShoal(area, new(-11.8f, -1.2f, -4.4f), Palette.Earn, 9);
        AddShoal(area, new(11.8f, -1.2f, -4.4f), Palette.Golden, 7);
        AddShoal(area, new(0, -0.9f, 3), Palette.Close, 11);
    }

    public override (Vector3[] There, Vector3[] Back) Route(PlotPlace place)
    {
        // z is counted northwards from the pool's southern edge, so a negative distance is outside
        // the water: -0.3 gives 10.8 + 0.3 = 11.1.
        Vector3 InLane(float y, float fromEdge) => new(place.Lane, y, Pool.South - fromEdge);

        var edge = InLane(0, -0.3f);
        Vector3[] floor = [.. place.Approach.Select(point => point with { Y = Floor })];
        // An approach of two points makes an ascent of four, which is padded with one repeat; an
        // approach of three makes five and needs none. With a fourth, the count given to
        // Enumerable.Repeat would be negative, which throws.
        Vector3[] ascent = [.. Enumerable.Reverse(floor), InLane(Floor, 4), InLane(-0.6f, 0.7f)];
        // Starts level with the edge and 1.7 further out, so the diver leaps clear before sinking
        // to the floor at z 6.2.
        Vector3[] descent = [InLane(0, 1.4f), InLane(Floor, 4.6f), .. floor];
        return ([.. UpToTheEdge([place.DropSpot]), edge, .. descent], [.. UpToTheEdge(ascent), edge, place.DropSpot]);
    }

    /// <summary>Repeats the first point as often as it takes to give the edge its number.</summary>
    private static Vector3[] UpToTheEdge(Vector3[] points) => [.. Enumerable.Repeat(points[0], EdgeWaypoint - points.Length), .. points];

    /// <summary>The pool's tiled walls: only the two that face the camera.</summary>
    private static void Walls(MeshBuilder mesh)
    {
        // Two rows of panes, each moved in by half its size because a pane is placed by its
        // centre. Whether x + y is even or odd makes the chequer.
        static void Wall(MeshBuilder view, float length, int tiles) => view.Repeat(tiles, new(length / tiles, 0, 0), (column, x) =>
            column.Repeat(2, new(0, -Depth / 2, 0), (tile, y) =>
                tile.Pane(new(length / tiles / 2, -Depth / 4, 0), length / tiles, Depth / 2, (x + y) % 2 == 0 ? 0x4fbdf0u : 0x9be3f7u)));

        // The tile counts keep the panes nearly square against their height of 1.9: 35.6 / 18 is
        // 1.98, and 28.6 / 15 is 1.91.
        Wall(mesh.At(Pool.NorthWest), Pool.Width, 18);
        // The quarter turn runs the tiles north and faces them into the pool, hence the start in
        // the south-west. Pool.Depth is the lot's length along z, not the depth of the water.
        Wall(mesh.At(Pool.SouthWest).Yaw(90), Pool.Depth, 15);
    }

    private static void AddShoal(SceneObject area, Vector3 at, Color color, float period) =>
        area.AddModel("Shoal", SeaProps.Shoal, at, paint: color, castsShadow: false).Turning(new(0, 360, 0), period);

    /// <summary>Shallows with a jetty and a boat, where the pool will be dug.</summary>
    private static void Lagoon(MeshBuilder mesh) => mesh
        .Repeat(4, new(0, 0.02f, 0), (view, depth) => view.Scaled(1.4f, 1, 1)
            .Disc(new(0, 0.02f, -0.2f * depth), Shallows[depth].Radius, Shallows[depth].Color, sides: 18))
        .Repeat(7, new(0, 0, -1), (board, i) => board.Box(new(1, 0.3f, 10.5f), new(3, 0.2f, 0.88f), Palette.Wood.Lighter(i % 2 * 0.15f)))
        .With(jetty => jetty.At(1, 0, 4.4f).MirrorX(side => side.Cylinder(new(1.5f, 0, 0), 0.25f, 1.3f, Palette.DarkWood, sides: 5)))
        .With(view => view.At(-5, 0.1f, 0).Yaw(70).Scaled(1.2f).Add(Farm.Dinghy))
        .With(view => view.At(6, 0.45f, -2).Add(SeaProps.Shoal, Palette.Earn))
        .With(view => SeaProps.Reef(view.At(10, 0, -6)));
}
