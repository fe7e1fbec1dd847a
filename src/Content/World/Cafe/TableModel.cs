/*
 * Holds the meshes from which CafeTable builds a table, bought or not. They are shared by the
 * tables: Swatch.Paint marks the surfaces that take the colour given when a mesh is added to the
 * scene. Setting and CafePlan.Seat fix where cups and chairs go, and CafeTable uses the same two
 * for its live cups and seats, so the model and the guests stay in line.
 */
namespace BeanToCup.Content;

/// <summary>A cafe table and what goes with it, about the table's middle and painted in its bean's colour.</summary>
internal static class TableModel
{
    private const float Top = 1.55f;
    /// <summary>
    /// Has to be even, since the panels alternate in colour and the last one meets the first.
    /// </summary>
    private const int ParasolPanels = 10;

    /// <summary>
    /// Each layer is smaller than the one below and 0.02 higher, so the lower ones show as borders.
    /// </summary>
    public static readonly Mesh Rug = new MeshBuilder()
        .Slab(new(0, 0.04f, 0), 9.2f, 7.6f, 1.6f, Swatch.Paint, thickness: 0.04f)
        .Slab(new(0, 0.06f, 0), 8.5f, 6.9f, 1.3f, Palette.Paper, thickness: 0.02f)
        .Slab(new(0, 0.08f, 0), 8, 6.4f, 1.1f, new Swatch(Palette.Paper, 0.35f), thickness: 0.02f)
        .Build();

    /// <summary>
    /// The painted runner rises 0.02 above the table top and reaches 0.03 past each end, so it
    /// shows as a cloth laid over it. Setting puts the cups at that same height.
    /// </summary>
    public static readonly Mesh Laid = new MeshBuilder()
        .MirrorZ(end => end.Frustum(new(0, 0, 1.3f), 0.6f, 0.16f, 0.4f, Palette.Iron, sides: 6)
            .Box(new(0, 0, 1.3f), new(0.26f, Top - 0.2f, 0.26f), Palette.Iron))
        .Slab(new(0, Top, 0), 2.9f, 4.5f, 0.7f, Palette.White, thickness: 0.24f)
        .Box(new(0, Top - 0.5f, 0), new(0.8f, 0.52f, 4.56f), Swatch.Paint)
        .Frustum(new(0, Top, 0), 0.26f, 0.15f, 0.55f, Palette.Glass, sides: 5)
        .Ball(new(0, Top + 0.75f, 0), 0.32f, Palette.Golden, sides: 5, bands: 3)
        .With(mesh =>
        {
            // A chair is modelled facing +z. A quarter turn of -90 makes the ones on the east
            // side, at x = 2.35, look west to the table, and 90 does the reverse for the others.
            foreach (var seat in Enumerable.Range(0, CafePlan.ChairsPerTable).Select(CafePlan.Seat))
                mesh.Disc(Setting(seat), 0.45f, Palette.Card, sides: 8).At(seat).Yaw(seat.X > 0 ? -90 : 90).Chair();
        })
        .Build();

    /// <summary>Stands to one side with a tub of flowers, where it shades the table without covering it.</summary>
    public static readonly Mesh Parasol = new MeshBuilder()
        .Planter(default, Palette.Golden)
        .Cylinder(default, 0.12f, 5.4f, Palette.White, sides: 5)
        .Ball(new(0, 5.95f, 0), 0.22f, Palette.Golden, sides: 5, bands: 3)
        .Around(ParasolPanels, (panel, i) => Canopy(panel, i % 2 == 0 ? Swatch.Paint : Palette.White))
        .Build();

    /// <summary>Railed off and under a dust sheet, with stools upturned on it.</summary>
    public static readonly Mesh Covered = new MeshBuilder()
        .Vacant(Lot.Around(default, 9.6f, 8), Palette.Paper)
        .Slab(new(0, 2 * VacantLot.Level, 0), 7.4f, 5.8f, 1.1f, new Swatch(Palette.Paper, 0.2f), thickness: 0.02f)
        .Taper(default, new(3.5f, Top, 4.9f), new(2.8f, 4.2f), BuildingSite.Primer, top: Palette.White)
        .MirrorZ(end => end.At(0, Top, 1.05f).Cylinder(default, 0.8f, 0.25f, BuildingSite.Primer)
            .Around(3, (leg, _) => leg.Beam(new(0, 0.2f, 0.4f), new(0, 1.2f, 0.65f), 0.18f, Palette.DarkWood)))
        .PaintTins(new(2.3f, VacantLot.Level, 1.2f))
        .Build();

    /// <summary>The chairs in a stack and the parasol furled.</summary>
    public static readonly Mesh Stored = new MeshBuilder()
        .Repeat(3, new(0, 0.45f, 0.12f), (stack, _) => stack.At(0, 0, 1.2f).Chair())
        .Frustum(new(0, 0, -1.6f), 0.8f, 0.5f, 0.35f, Palette.Stone)
        .Cylinder(new(0, 0, -1.6f), 0.12f, 2.2f, Palette.White, sides: 5)
        .Lathe(new(0, 0, -1.6f), [new(0.5f, 2), new(0.36f, 2.7f), new(0.45f, 3.2f), new(0, 5.4f)], Swatch.Paint, sides: 6)
        .Build();

    /// <summary>
    /// Its centre is 0.2 forward and its top at 0.1, which is where CafeTable.AddWaiter stands the
    /// cup.
    /// </summary>
    public static readonly Mesh Tray = new MeshBuilder().Frustum(new(0, 0, 0.2f), 0.7f, 0.82f, 0.1f, Palette.Steel).Build();

    /// <summary>Where the cup stands for a seat.</summary>
    public static Vector3 Setting(Vector3 seat) => new(MathF.Sign(seat.X) * 0.92f, Top + 0.02f, seat.Z);

    /// <summary>Faces +z. The back is low, so that it hides little of the guest.</summary>
    private static MeshBuilder Chair(this MeshBuilder mesh) => mesh
        .MirrorX(side => side
            .Box(new(0.6f, 0, 0.45f), new(0.16f, 0.8f, 0.16f), Palette.DarkWood)
            .Box(new(0.6f, 0, -0.75f), new(0.16f, 1.7f, 0.16f), Palette.DarkWood))
        .Box(new(0, Person.SeatHeight - 0.25f, -0.12f), new(1.55f, 0.25f, 1.45f), Swatch.DarkPaint, top: Swatch.Paint)
        .Box(new(0, 1.4f, -0.78f), new(1.55f, 0.65f, 0.24f), Swatch.Paint);

    /// <summary>
    /// One panel of the canopy, which Around turns into place: a sloping triangle and a flap that
    /// hangs from its edge.
    /// </summary>
    private static void Canopy(MeshBuilder mesh, Swatch cloth)
    {
        const float radius = 2.6f;
        // Half the side of a regular polygon whose sides are 2.6 from the middle. With ten panels
        // that is 2.6 * tan(18 degrees), about 0.84, so neighbours meet edge to edge. The flap
        // narrows to 0.6 of that, which leaves notches between the panels.
        var half = radius * float.TanPi(1f / ParasolPanels);
        var hem = half * 0.6f;
        // Both faces list their corners in the same turning direction, anticlockwise as seen from
        // outside. Keep to it when changing the shape, so that the two go on facing the same way.
        mesh.Face(cloth, new(0, 5.85f, 0), new(-half, 4.7f, radius), new(half, 4.7f, radius))
            .Face(cloth, new(-half, 4.7f, radius), new(-hem, 4.3f, radius), new(hem, 4.3f, radius), new(half, 4.7f, radius));
    }
}
