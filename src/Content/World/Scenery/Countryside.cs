/*
 * Draws the sights outside the business and keeps their ground clear of wild plants. What stands
 * still is baked once into the Still mesh, and the water into its own because it needs its own
 * material; Build, called by Landscape, hangs both on the root and adds the parts that move. Wilds
 * reads Lots, which come from the same spots and tables as the meshes, so a landmark moved there
 * takes its clearing along.
 */
namespace BeanToCup.Content;

/// <summary>The landmarks round the site: a mill and its farm, a duck pond, a village and a lake.</summary>
internal static class Countryside
{
    private const float Level = Site.GrassLevel;
    private const float VillageZ = 86;

    private static readonly Vector3 MillSpot = new(-30, Level, -96);
    private static readonly Vector3 BarnSpot = new(-6, Level, -101);
    private static readonly Lot Pond = new(-73, -27, -47, -13);
    private static readonly Lot Lake = new(-132, -22, -88, 14);
    private static readonly Lot Paddock = new(82, 4, 108, 28);
    private static readonly Lot Orchard = new(48, -112, 84, -94);

    private static readonly (Lot Lot, Color Crop)[] Crops =
    [
        (new(-38, -124, -8, -110), Color.Hex(0xf0c94e)),
        (new(90, -66, 120, -46), Color.Hex(0xa98be8)),
        (new(90, -43, 120, -30), Color.Hex(0xf0c94e)),
        (new(-116, 28, -84, 48), Color.Hex(0xff8f9f)),
    ];

    private static readonly (float X, Color Roof)[] Cottages =
    [
        (-72, Palette.Speed), (-48, Palette.Roof), (-16, Color.Hex(0x2fb5a3)),
        (20, Palette.Earn), (46, Palette.Roof), (80, Color.Hex(0x8f76d6)),
    ];

    /// <summary>
    /// Static members are initialised from top to bottom, so this list and the meshes must stay
    /// below the spots and tables that they read.
    /// </summary>
    public static IReadOnlyList<Lot> Lots { get; } =
    [
        Lot.Around(MillSpot, 10, 10), Lot.Around(BarnSpot, 24, 15), Pond.Grown(-1), Lake, Paddock, Orchard,
        .. Crops.Select(field => field.Lot),
        .. Cottages.Select(cottage => Garden(cottage.X)),
    ];

    /// <summary>
    /// Smaller margins and greater heights stack the layers: sand from Shores at 0.05, pale
    /// shallows at 0.08, deep water at 0.1. A layer at the height of another would flicker through
    /// it.
    /// </summary>
    private static readonly Mesh Water = new MeshBuilder()
        .With(mesh => Blob(mesh, Pond, -1.2f, 0.08f, Palette.Water.Lighter(0.2f)))
        .With(mesh => Blob(mesh, Pond, -2.6f, 0.1f, Palette.Water))
        .With(mesh => Blob(mesh, Lake, -2, 0.08f, Palette.Water.Lighter(0.2f)))
        .With(mesh => Blob(mesh, Lake, -4.5f, 0.1f, Palette.Water))
        .Build();

    private static readonly Mesh Still = new MeshBuilder().With(Farmyard).With(Shores).With(Fields).With(Village).Build();

    /// <summary>
    /// Turning before stepping out sets each duckling on the mother's circle, 3.2 from the pivot
    /// and 22 degrees after the last, so that turning the whole model makes them swim in file.
    /// </summary>
    private static readonly Mesh DuckFamily = new MeshBuilder()
        .With(mesh => mesh.At(-3.2f, 0, 0).Add(Farm.Duck, Palette.White))
        .Times(3, (mesh, i) => mesh.Yaw(-30 - (22 * i)).At(-3.2f, 0, 0).Scaled(0.55f).Add(Farm.Duck, Palette.Golden))
        .Build();

    public static void Build(SceneObject root)
    {
        root.AddScenery("Landmarks", Still);
        root.AddFloor("Water", Water, Materials.Water);
        // The yaw of 25 - 12 = 13 degrees must equal the one in Farmyard, or the sails would leave
        // the hub of the baked mill.
        root.AddChild("Mill", MillSpot, Site.CameraYaw - 12).AddModel("Sails", Farm.MillSails, Farm.MillHub)
            .Turning(new(0, 0, -360), period: 11);
        root.AddModel("Ducks", DuckFamily, Pond.Center + new Vector3(2, 0, 0)).Turning(new(0, 360, 0), period: 24);
        // The empty parent turns at the lake's centre, which carries the dinghy round on a circle
        // of radius 7.
        root.AddChild("Course", Lake.Center).Turning(new(0, 360, 0), period: 45).AddModel("Dinghy", Farm.Dinghy, new(-7, -0.1f, 0));
        for (var i = 0; i < 5; i++)
        {
            // The five sheep stand 4.2 apart, from 8.4 west to 8.4 east of the centre. A hash from
            // 0 to 1 moves them at most 7 north or south, inside a paddock that reaches 13 and 12
            // from its centre.
            var spot = Paddock.Center + new Vector3((i - 2) * 4.2f, Level, 14 * (Noise.Hash(Paddock.Center, i) - 0.5f));
            root.AddModel("Sheep", Farm.Sheep, spot, yaw: i * 130).Looping(period: 7, Grazing, startPhase: i * 0.19f);
        }
    }

    private static void Grazing(float phase, Span<BonePose> bones) =>
        bones[0].Euler = new Vector3(Motion.Hold(phase, 0.1f, 0.6f) * (14 + (3 * Motion.Wave(phase, 12))), 25 * Motion.Wave(phase), 0);

    private static void Farmyard(MeshBuilder mesh)
    {
        mesh.At(MillSpot).Disc(new(0, 0.04f, 0.5f), 5.5f, Palette.Track).Yaw(Site.CameraYaw - 12).Add(Farm.Mill)
            .Sack(new(2.6f, 0, 4.2f), Palette.White).Sack(new(3.9f, 0, 3.2f), Palette.White);
        mesh.At(BarnSpot).Slab(new(0, 0.04f, 0), 26, 16, 4, Palette.Track).Add(Farm.Barn)
            .Repeat(3, new(3, 0, 0.2f), (row, i) => row.At(-3, 0, 7.2f).Yaw(70 + (i * 25)).Add(Farm.HayBale));
        mesh.At(0, Level, 0).Fence(Paddock.Perimeter, Palette.Wood)
            .At(Paddock.NorthEast + new Vector3(-3, 0, 3)).Add(Farm.HayBale);
    }

    private static void Shores(MeshBuilder mesh)
    {
        foreach (var water in new[] { Pond, Lake })
        {
            Blob(mesh, water, 0, 0.05f, Palette.Sand);
            var shore = Shore(water, -1.3f);
            // Every third of the 24 shore points gets a plant, eight in all: rocks at 0, 9 and 18,
            // reeds at the other five.
            for (var i = 0; i < shore.Length; i += 3)
                mesh.At(shore[i]).Yaw(i * 50).Scaled(0.85f).Add(i % 9 == 0 ? Plants.Rock : Plants.Reeds);
        }

        mesh.Repeat(3, new(1.9f, 0, 0), (view, i) => view.At(Pond.Center + new Vector3(-7.5f, 0, (i % 2 * 2) - 1))
            .Disc(default, 0.8f, Palette.Leaf, sides: 7)
            .Cone(default, 0.35f, 0.3f, i == 1 ? Palette.White : Color.Hex(0xff9cc4), sides: 5));
        // Planks 1 wide at a pitch of 1.1 leave narrow gaps. The pairs of piles are 4 x 1.1 = 4.4
        // apart, so they stand under the first, fifth and ninth plank.
        mesh.At(Lake.East - 10, 0, Lake.Center.Z + 2)
            .Repeat(9, new(1.1f, 0, 0), (view, _) => view.Box(new(0, 0.3f, 0), new(1, 0.2f, 3), Palette.Wood))
            .Repeat(3, new(4.4f, 0, 0), (view, _) =>
                view.MirrorZ(side => side.Cylinder(new(0, Level, 1.5f), 0.25f, 1.3f, Palette.Bark, sides: 5)));
    }

    private static void Fields(MeshBuilder mesh)
    {
        const float rowSpacing = 2.6f;
        foreach (var (lot, crop) in Crops)
        {
            // Only whole rows count, and they are centred on the lot: a depth of 20 gives 19 /
            // 2.6, so 7 rows, the first 7.8 north of the centre. Along a row 30 wide stand 14
            // plants, from 13 west to 13 east.
            var rows = (int)((lot.Depth - 1) / rowSpacing);
            mesh.Slab(lot, 1.5f, Palette.Soil.Lighter(0.15f), Level + 0.05f)
                .At(lot.Center + new Vector3(0, Level, -(rows - 1) * rowSpacing / 2))
                .Repeat(rows, new(0, 0, rowSpacing), (row, _) => row
                    .Taper(default, new(lot.Width - 2, 0.6f, 1.9f), new(lot.Width - 2, 1.8f), Palette.Leaf)
                    .Repeat((int)(lot.Width / 2) - 1, new(2, 0, 0), (plant, i) =>
                        plant.Frustum(new(2 - (lot.Width / 2), 0.55f, 0), 1.1f, 0.5f, 0.6f, crop.Lighter(i % 3 * 0.08f), sides: 5)));
        }

        mesh.At(Orchard.West + 4, Level, Orchard.North + 4).Repeat(2, new(0, 0, 8), (row, r) => row.Repeat(5, new(7, 0, 0), (tree, i) =>
            tree.Yaw((i * 80) + (r * 50)).Scaled(0.85f).Add(Plants.Oak, Color.Hex((i + r) % 2 == 0 ? 0xffb3cfu : 0xffd6e4u))));
    }

    private static void Village(MeshBuilder mesh)
    {
        foreach (var (x, roof) in Cottages)
        {
            var garden = Garden(x);
            // The path enters from 2 north of the garden, runs down its east side and turns west
            // behind the cottage. The fence below is therefore an open line that leaves out the
            // north side.
            Vector3[] path = [new(x + 7.5f, 0.06f, garden.North - 2), new(x + 7.5f, 0.06f, VillageZ + 6), new(x - 1, 0.06f, VillageZ + 6)];
            mesh.At(0, Level, 0)
                .Slab(garden, 1, Palette.Field, y: 0.03f)
                .Ribbon(path, 2, Palette.Paving)
                .Fence([garden.NorthWest, garden.SouthWest, garden.SouthEast, garden.NorthEast], height: 1.3f)
                .At(x, 0, VillageZ).Add(Farm.Cottage, roof)
                .At(-6, 0, 5.5f).Add(Plants.Bush, Palette.Leaf);
        }
    }

    /// <summary>
    /// Both Lots and Village use this, so the cleared ground is the ground that is drawn. It is 19
    /// wide, and the closest cottages are 24 apart; nearer than 19, gardens would overlap.
    /// </summary>
    private static Lot Garden(float x) => new(x - 9, VillageZ - 9, x + 10, VillageZ + 9);

    private static void Blob(MeshBuilder mesh, Lot lot, float margin, float height, Color color)
    {
        var (shore, lift) = (Shore(lot, margin), new Vector3(0, height, 0));
        // A fan of triangles round the centre; the remainder joins the last shore point to the
        // first and closes the oval.
        for (var i = 0; i < shore.Length; i++)
            mesh.At(lift).Face(color, lot.Center with { Y = Level }, shore[i], shore[(i + 1) % shore.Length]);
    }

    /// <summary>A wobbly oval within the lot.</summary>
    private static Vector3[] Shore(Lot lot, float margin)
    {
        const int points = 24;
        var half = new Vector2(lot.Grown(margin).Width, lot.Grown(margin).Depth) / 2;
        // With a wave between -1 and 1 the factor runs from 0.86 to 1, so the wobble only cuts
        // inwards and the shore stays within the grown lot.
        Vector2[] outline =
            [.. Outline.Circle(1, points).Select((point, i) => point * half * (0.93f + (0.07f * Motion.Wave((float)i / points, 3))))];
        return outline.Level(lot.Center with { Y = Level });
    }
}
