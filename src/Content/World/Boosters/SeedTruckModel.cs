/*
 * Assembles the truck under a given object: body, wheels, sixteen sacks, and heaps of beans on the
 * sacks and the boards. The meshes are static and shared, while Sacks and HeapSlots belong to one
 * instance and are filled by its constructor. Both lists are used by position, so the order in
 * which they are filled matters.
 */
namespace BeanToCup.Content;

/// <summary>A farmer's flatbed with four rows of four sacks. The boards beside each row wear a rosette of its bean.</summary>
internal sealed class SeedTruckModel
{
    private const int Rows = 4;
    private const int Columns = 4;
    private const float Width = 4.7f;
    private const float Deck = 1.9f;
    private const float BedLength = 6.2f;
    private const float BedZ = -2;
    private const float RowPitch = 1.45f;
    private const float ColumnPitch = 1.05f;
    private const float SackHeight = 1.45f;

    /// <summary>
    /// Has to stay above Body: static fields are set in the order they are written, and Cab and Bed
    /// read this colour while Body is built.
    /// </summary>
    private static readonly Color Paint = Color.Hex(0x2fae6b);

    private static readonly Mesh Body = new MeshBuilder()
        .Box(new(0, 0.7f, -0.1f), new(2.8f, 0.9f, 9.6f), Palette.Iron)
        .With(Cab)
        .With(mesh => Bed(mesh.At(0, Deck, BedZ)))
        .Build();

    /// <summary>
    /// Two lathes that meet at the neck, at radius 0.43 and height 1.2; the upper one closes at
    /// radius 0. The scale of 1.3 makes the sack longer along the truck.
    /// </summary>
    private static readonly Mesh Sack = new MeshBuilder()
        .Scaled(1, 1, 1.3f)
        .Lathe(default, [new(0.44f, 0), new(0.56f, 0.6f), new(0.43f, 1.2f)], Palette.Sacking, sides: 6)
        .Lathe(default, [new(0.43f, 1.2f), new(0.55f, 1.3f), new(0.5f, SackHeight), new(0, SackHeight)], 0xf1dfb9, sides: 6)
        .Build();

    public SeedTruckModel(SceneObject truck)
    {
        var body = truck.AddModel("Body", Body).Looping(0.24f, static (phase, bones) => bones[0].Offset.Y = 0.035f * Motion.Wave(phase));
        body.AddEffect(Effects.Steam with { Rate = 4, Life = (0.7f, 1), Size = (0.6f, 1) }, new(1.9f, 5, 1.5f), playing: true);
        // The front axle at 3.7 shares its z with the wheel arch in Cab, so the two have to be
        // changed together.
        Wheels.Fit(truck, radius: 0.85f, width: 0.7f, track: Width - 0.8f, 3.7f, -1.7f, -3.6f);

        // Sacks leave from the last down, each for the next bean type, so the rows take turns.
        for (var row = 0; row < Rows; row++)
        {
            // Centres the rows on the bed, row 0 nearest the cab: z runs 0.175, -1.275, -2.725,
            // -4.175.
            var z = BedZ + ((((Rows - 1) / 2f) - row) * RowPitch);
            for (var column = 0; column < Columns; column++)
            {
                var sack = body.AddModel("Sack", Sack, new((column - ((Columns - 1) / 2f)) * ColumnPitch, Deck, z), castsShadow: false);
                // In column 0, rows 0 to 3 get 15, 14, 13 and 12; column 1 goes on from 11, and
                // row 3 of column 3 ends at 0. Each index is filled once.
                Sacks[((Columns - column) * Rows) - 1 - row] = sack;
                AddHeap(sack, new(0, SackHeight, 0)).LocalScale = new(1, 1, 1.3f);
            }

            // A quarter turn points the dome outwards from the board, -90 on this side and 90 on
            // the other.
            AddHeap(body, new(Width / 2, Deck + 0.5f, z)).LocalEuler = new(0, 0, -90);
            AddHeap(body, new(-Width / 2, Deck + 0.5f, z)).LocalEuler = new(0, 0, 90);
        }
    }

    /// <summary>By area.</summary>
    public static Mesh[] Heaps { get; } =
    [
        .. Enumerable.Range(0, Site.AreaCount).Select(area => new MeshBuilder().Dome(default, 0.42f, 0.3f, Palette.Bean(area), 6).Build()),
    ];

    public SceneObject[] Sacks { get; } = new SceneObject[Rows * Columns];

    /// <summary>Row by row: four sacks and two rosettes.</summary>
    public List<MeshRenderer> HeapSlots { get; } = [];

    private static void Cab(MeshBuilder mesh) => mesh
        .BevelBox(new(0, 1.1f, 2.4f), new(3.9f, 1.7f, 2.3f), 0.15f, Paint)
        .Taper(new(0, 2.8f, 2.4f), new(3.6f, 1.3f, 2.1f), new(3.2f, 1.6f), Palette.Glass, shift: -0.2f)
        .Taper(new(0, 2.8f, 1.55f), new(3.7f, 1.3f, 0.55f), new(3.3f, 0.55f), Paint)
        .BevelBox(new(0, 4.1f, 2.2f), new(3.6f, 0.35f, 2.1f), 0.15f, Palette.Wall)
        .BevelBox(new(0, 1.1f, 4.25f), new(2.7f, 1.6f, 1.7f), 0.3f, Paint)
        .Tile(new(0, 2.72f, 4.2f), 0.6f, 1.2f, Palette.Wall)
        .Box(new(0, 1.25f, 5.1f), new(1.8f, 1.1f, 0.12f), Palette.Steel)
        .Repeat(4, new(0.4f, 0, 0), (bar, _) => bar.Pane(new(-0.6f, 1.8f, 5.18f), 0.16f, 0.85f, Palette.Iron))
        .Box(new(0, 0.7f, 5.15f), new(4.3f, 0.42f, 0.4f), Palette.Steel)
        .Rod(new(1.9f, 1.5f, 1.5f), new(1.9f, 5, 1.5f), 0.18f, Palette.Steel, top: Palette.Rubber)
        .Dome(new(0, 4.45f, 2.3f), 0.35f, 0.45f, Palette.Hazard)
        .MirrorX(side => side
            .Profile(new(1.85f, 0, 3.7f), [new(-1.2f, 1), new(-0.7f, 1.95f), new(0.7f, 1.95f), new(1.25f, 1)], 0.85f, Paint.Darker(0.2f))
            .Rod(new(1.75f, 2.2f, 4.3f), new(1.75f, 2.2f, 4.8f), 0.32f, Palette.Steel, top: Palette.Headlight)
            .Box(new(2.15f, 3, 3.2f), new(0.35f, 0.55f, 0.12f), Palette.Iron));

    /// <summary>
    /// Measured from the middle of the deck, to which Body moves the origin. Five posts at z -2.9,
    /// -1.45, 0, 1.45 and 2.9 leave four bays, and each row of sacks falls in the middle of one
    /// because both use RowPitch.
    /// </summary>
    private static void Bed(MeshBuilder mesh) => mesh
        .Box(new(0, -0.25f, 0), new(Width, 0.25f, BedLength), Paint.Darker(0.2f), top: Palette.DarkWood)
        .Box(new(0, 0, (BedLength / 2) - 0.08f), new(Width, 1.7f, 0.16f), Palette.Wood)
        .Box(new(0, 0, 0.08f - (BedLength / 2)), new(Width, 0.9f, 0.16f), Palette.Wood)
        .MirrorX(side => side
            .Box(new((Width / 2) - 0.08f, 0, 0), new(0.16f, 0.95f, BedLength), Palette.Wall)
            .Repeat(Rows + 1, new(0, 0, RowPitch), (post, _) =>
                post.Box(new(Width / 2, -0.2f, -Rows * RowPitch / 2), new(0.22f, 1.3f, 0.22f), Paint)));

    /// <summary>
    /// Gives the heap the beans of area 0 to start with and notes its renderer, so that the mesh
    /// can be swapped. The order of calls becomes that of HeapSlots: six to a row, so row 1 starts
    /// at slot 6.
    /// </summary>
    private SceneObject AddHeap(SceneObject parent, Vector3 at)
    {
        var heap = parent.AddModel("Beans", Heaps[0], at, castsShadow: false);
        HeapSlots.Add(heap.Require<MeshRenderer>());
        return heap;
    }
}
