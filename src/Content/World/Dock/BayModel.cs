/*
 * Models a loading bay with the end of its belt at the origin and the yard towards positive z.
 * Unfinished, Platform and Markings each return a new mesh for a bay, and the bay changes nothing
 * in them but the numeral. Buffer, CrateStore and PackersPlace are shared with the code that puts
 * cups, crates and the packer on the platform, and with the flight of the crates, so the model and
 * those objects stay aligned only while both use these points.
 */
namespace BeanToCup.Content;

/// <summary>A loading bay's platform and paintwork, measured from the end of its belt.</summary>
internal static class BayModel
{
    private const float Deck = 1.1f;
    private const float Width = 10.6f;
    /// <summary>
    /// DockPlan gives the platform's edge in the yard's coordinates, and this model starts at the
    /// belt's end, so 11 becomes 10 here.
    /// </summary>
    private const float Edge = DockPlan.PlatformEdge - 1;
    private const float Lintel = 4.9f;

    private static readonly Color Concrete = Color.Hex(0xd5d9df);
    private static readonly Lot Plot = new(-5.2f, 0.2f, 5.2f, 21);
    /// <summary>
    /// Stops half a unit short of the platform's edge, at z 9.5.
    /// </summary>
    private static readonly Lot Footing = new(-3.8f, 1.4f, 3.8f, Edge - 0.5f);

    /// <summary>The bays' numbers as single strokes, two units tall, with north up.</summary>
    private static readonly Vector2[][] Numerals =
    [
        [new(-0.45f, -0.55f), new(0.1f, -0.9f), new(0.1f, 1)],
        [
            new(-0.6f, -0.6f), new(-0.3f, -0.9f), new(0.3f, -0.9f), new(0.55f, -0.6f),
            new(0.5f, -0.2f), new(-0.45f, 0.55f), new(-0.45f, 0.88f), new(0.7f, 0.88f),
        ],
        [
            new(-0.6f, -0.88f), new(0.45f, -0.88f), new(0.45f, -0.5f), new(0, -0.1f),
            new(0.5f, 0.2f), new(0.55f, 0.6f), new(0.25f, 0.9f), new(-0.6f, 0.85f),
        ],
        [new(0.7f, 0.4f), new(-0.55f, 0.4f), new(-0.55f, 0.1f), new(0.05f, -0.88f), new(0.3f, -0.88f), new(0.3f, 1)],
    ];

    /// <summary>
    /// The open crate that is being filled, just above the belt's height. A crate bound for the
    /// store starts its flight here.
    /// </summary>
    public static readonly Vector3 Buffer = new(0, BeltPlan.Height + 0.05f, 1.9f);

    /// <summary>
    /// The pile rests on a pallet, hence the added height. Platform puts Y back to Deck to lay that
    /// pallet under it. A crate bound for a truck starts its flight here.
    /// </summary>
    public static readonly Vector3 CrateStore = new(0, Deck + Props.PalletHeight, 7);

    /// <summary>
    /// The height is the deck's top, so that the packer stands on the platform beside the buffer.
    /// </summary>
    public static readonly Vector3 PackersPlace = new(-2.9f, Deck, 2.9f);

    /// <summary>The lot until it is bought: the platform is chalked out, and its girders lie ready.</summary>
    public static Mesh Unfinished(int bay) => new MeshBuilder()
        .Vacant(Plot, VacantLot.Meadow)
        .Overgrown(Plot, Plot with { South = Edge }, Lot.Around(new(0, 0, Edge + 5), 6, 6))
        .Tile(Footing, VacantLot.Level + 0.015f, new Swatch(Concrete, 0.2f))
        .Chalked(Footing)
        .Pallet(new(-0.8f, 0, 3.4f), 4.4f, 3)
        .Repeat(3, new(0, 0, 0.85f), (row, _) => row.Box(new(-0.8f, Props.PalletHeight, 2.55f), new(5, 0.6f, 0.6f), BuildingSite.Primer))
        .Cone(new(-1.6f, 0, 7.2f), 1.7f, 1.4f, Palette.Sand, sides: 7)
        .PaintTins(new(1.4f, 0, 6.8f))
        .TrafficCone(new(3, 0, Edge + 8.6f))
        .Disc(new(0, VacantLot.Level + 0.03f, Edge + 5), 2.5f, BuildingSite.Primer, sides: 16)
        .With(mesh => Numeral(mesh.At(0, VacantLot.Level + 0.05f, Edge + 5).Scaled(1.5f), bay, Palette.White))
        .Build();

    /// <summary>
    /// The ten stripes along the front edge are 1.06 wide each. Their centres run from -4.77 to
    /// 4.77, so together they span exactly the platform's width of 10.6. If the count changes, the
    /// start at -0.45 of the width must change with it.
    /// </summary>
    public static Mesh Platform(int bay) => new MeshBuilder()
        .Box(new(0, 0, Edge / 2), new(Width, Deck, Edge), Palette.Stone, top: Concrete)
        .Repeat(10, new(Width / 10, 0, 0), (stripe, i) => stripe.At(-0.45f * Width, Deck - 0.3f, Edge - 0.25f)
            .Box(default, new(Width / 10, 0.34f, 0.6f), i % 2 == 0 ? Palette.Hazard : Palette.Rubber))
        .MirrorX(side => side
            .Box(new(1.6f, 0.2f, Edge), new(0.7f, 1, 0.6f), Palette.Rubber)
            .Cylinder(new(4.6f, Deck, Edge - 1.2f), 0.25f, 1.2f, Palette.Hazard, sides: 6))
        .Pallet(CrateStore with { Y = Deck }, 6.3f, 4.3f)
        .Box(Buffer with { Y = Deck, Z = 1.6f }, new(2.8f, 0.3f, 3.2f), Swatch.DarkPaint, top: Palette.Steel)
        .With(mesh => OpenCrate(mesh.At(Buffer)))
        .With(mesh => Frame(mesh.At(0, Deck, 0.35f), bay))
        .With(mesh => Rack(mesh.At(3.6f, Deck, 1.9f)))
        .Build();

    /// <summary>
    /// Each At counts from the one before. The side lines and the numeral therefore lie one
    /// MarkingLevel above the dark patch, which itself lies one above the ground. On the same
    /// level, the surfaces would flicker through each other.
    /// </summary>
    public static Mesh Markings(int bay) => new MeshBuilder()
        .At(0, Site.MarkingLevel, 0)
        .Tile(new(0, 0, Edge + 6), 6.4f, 12, new Swatch(Palette.Road, 0.25f))
        .At(0, Site.MarkingLevel, 0)
        .MirrorX(side => side.Tile(new(3.2f, 0, Edge + 6), 0.35f, 12, Swatch.Paint))
        .With(mesh => Numeral(mesh.At(0, 0, Edge + 7).Scaled(2), bay, Palette.Marking))
        .Build();

    /// <summary>
    /// The bay counts from 0 and indexes Numerals directly, so bay 0 gets the first entry. There
    /// are four entries, and a fifth bay would throw until it had a numeral too. Level lays the
    /// flat strokes on the ground, and callers tilt or scale the builder beforehand to fit the
    /// badge or the road.
    /// </summary>
    private static void Numeral(MeshBuilder mesh, int bay, Swatch swatch) => mesh.Ribbon(Numerals[bay].Level(default), 0.36f, swatch);

    /// <summary>
    /// Four sides stand one unit from the middle, each 2.1 long so that they meet at the corners.
    /// There is no lid, which leaves the cups inside in view.
    /// </summary>
    private static void OpenCrate(MeshBuilder mesh) => mesh
        .Tile(default, 2, 2, Palette.DarkWood)
        .Around(4, (side, _) => side.Box(new(0, 0, 1), new(2.1f, 0.35f, 0.12f), Palette.Wood));

    /// <summary>A doorway with its shutter rolled up, open enough to show the belt behind it.</summary>
    private static void Frame(MeshBuilder mesh, int bay) => mesh
        .MirrorX(side => side
            .Box(new(3.5f, 0, 0), new(3.6f, 2.2f, 0.4f), Palette.Wall)
            .Box(new(3.5f, 2.2f, 0), new(3.6f, 0.25f, 0.6f), Swatch.Paint)
            .Box(new(1.75f, 0, 0), new(0.5f, Lintel - 1, 0.6f), Swatch.Paint))
        .Rod(new(-2.2f, Lintel - 1, 0), new(2.2f, Lintel - 1, 0), 0.5f, Palette.Steel, top: Swatch.DarkPaint)
        .At(0, Lintel - 0.2f, 0.35f).Pitch(65)
        .Cylinder(default, 1.3f, 0.2f, Palette.White, sides: 12)
        .Disc(new(0, 0.22f, 0), 1.12f, Swatch.Paint, sides: 12)
        .With(badge => Numeral(badge.At(0, 0.25f, 0).Scaled(0.7f), bay, Palette.White));

    /// <summary>Shelves of cartons.</summary>
    private static void Rack(MeshBuilder mesh) => mesh
        .MirrorX(side => side.MirrorZ(corner => corner.Box(new(1.35f, 0, 0.75f), new(0.18f, 2.5f, 0.18f), Palette.Iron)))
        .Repeat(2, new(0, 1.45f, 0), (shelf, level) => shelf
            .Box(new(0, 0.2f, 0), new(2.9f, 0.16f, 1.7f), Palette.Earn)
            .Box(new(-0.6f, 0.36f, 0.1f), new(1.1f, 0.9f, 1.3f), Palette.Wood)
            .Box(new(0.62f, 0.36f, 0.1f), new(1, 0.85f - (0.25f * level), 1.2f), Palette.Card));
}
