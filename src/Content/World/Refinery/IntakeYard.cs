/*
 * Makes the bean piles of the areas and the scenery around them, and returns both in a
 * RefineryStorage. The yard is not assembled piece by piece during play: one whole mesh is built
 * beforehand for each stage of growth, and Build adds them all hidden. Piles and yards are both
 * listed in area order, so one index serves both lists. Bins, trough and heaps take their places
 * from RefineryPlan, which keeps them in line with each other.
 */
namespace BeanToCup.Content;

/// <summary>The bean piles, in a yard that gains a bin, a length of trough and more clutter with each area.</summary>
internal static class IntakeYard
{
    private const int Columns = 5;
    private const int Rows = 4;
    private const float SlotPitch = 1.15f;
    private const float BinWidth = 7;
    private const float BinDepth = 5.8f;
    /// <summary>
    /// Flat layers are told apart by small steps in height: the concrete lies at 0.015, its joints
    /// at 0.025, a reserved plot at 0.035 and the markings above them at 0.05. Equal heights would
    /// flicker.
    /// </summary>
    private const float Marking = 0.05f;

    /// <summary>
    /// Entry n shows bins for areas 0 to n and reserved plots for the rest, so the last entry is
    /// the full yard.
    /// </summary>
    private static readonly Mesh[] Yards = [.. Enumerable.Range(0, Site.AreaCount).Select(Yard)];

    public static RefineryStorage Build(SceneObject zone)
    {
        var intake = zone.AddChild("Intake");
        return intake.Add(new RefineryStorage
        {
            inputStorage = [.. Enumerable.Range(0, Site.AreaCount).Select(area => Pile(intake, area))],
            storages = [.. Yards.Select(yard => intake.AddScenery("Yard", yard).Hidden())],
        });
    }

    private static InputStorage Pile(SceneObject intake, int area)
    {
        var pile = intake.AddChild("Pile", RefineryPlan.Pile(area));
        // Half of the grid's extent, (2, 0, 1.5), so that the slots centre on the pile. Slot 0
        // lands at (-2.3, 0, -1.725), well inside a bin of 7 by 5.8.
        var middle = new Vector3(Columns - 1, 0, Rows - 1) / 2;

        // From the middle outwards, so that a few beans make a heap and not a row.
        var slots = Enumerable.Range(0, Columns * Rows)
            .Select(i => (new Vector3(i % Columns, 0, i / Columns) - middle) * SlotPitch)
            .OrderBy(slot => slot.Length())
            .Select(slot => pile.AddChild("Slot", slot));
        // The query above is lazy and adds a child for each slot as it runs. It is spread into the
        // list just once; a second pass would add another twenty slots.
        return pile.Add(new InputStorage
        {
            storageName = $"BeanPile{area}",
            coffeeProduct = () => Goods.PileBean(area),
            storage = new()
            {
                startingPosition = [.. slots],
                height = 0.6f,
                additionInHeight = 0.5f,
            },
        });
    }

    private static Mesh Yard(int lastArea)
    {
        var mesh = new MeshBuilder();
        for (var area = 0; area < Site.AreaCount; area++)
        {
            if (area <= lastArea)
                Bin(mesh.At(RefineryPlan.Pile(area)), Palette.Bean(area));
            else
                Reserved(mesh.At(RefineryPlan.Pile(area)));
        }

        // The feeder counts as a stop, so the trough reaches it whichever bins exist. With area 0
        // alone the stops are -7.5 and -10.5, and the trough runs from -11.5 to -6.5; with area 1
        // it starts at -18.5.
        var xs = Enumerable.Range(0, lastArea + 1).Select(area => RefineryPlan.Pile(area).X).Append(RefineryPlan.Feeder.X).ToList();
        Trough(mesh, xs.Min() - 1, xs.Max() + 1);
        Stock(mesh, lastArea);
        return mesh.Build();
    }

    private static void Bin(MeshBuilder mesh, Color bean) => mesh
        .Box(default, new(BinWidth, 0.3f, BinDepth), Palette.DarkWood, top: Palette.Wood.Lighter(0.35f))
        .MirrorX(side => side
            .Box(new(BinWidth / 2, 0, 0), new(0.35f, 1.1f, BinDepth), Palette.Wood, top: bean)
            .MirrorZ(corner => corner.BevelBox(new(BinWidth / 2, 0, BinDepth / 2), new(0.7f, 1.5f, 0.7f), 0.15f, bean))
            .Tile(new(2.3f, Marking, -6.9f), 0.25f, 6.6f, bean))
        .MirrorZ(side => side.Box(new(0, 0, BinDepth / 2), new(BinWidth, 0.9f, 0.35f), Palette.Wood, top: bean))
        .Wedge(new(0, 0.3f, (BinDepth / 2) + 0.7f), new(1.8f, 0.9f, 1.4f), bean)
        .Repeat(2, new(0, 0, 1.8f), (view, _) =>
            view.Ribbon([new(-1.1f, Marking, -8), new(0, Marking, -7), new(1.1f, Marking, -8)], 0.4f, Palette.Marking));

    /// <summary>
    /// Keeps the footprint of a bin, so that a bin can later take the place without moving anything
    /// else.
    /// </summary>
    private static void Reserved(MeshBuilder mesh) => mesh
        .Tile(new(0, 0.035f, 0), BinWidth, BinDepth, 0xb6b8be)
        .MirrorX(side => side.Dashes(new(BinWidth / 2, Marking, -2.8f), new(BinWidth / 2, Marking, 2.9f), 0.22f, 0.8f, Palette.Marking))
        .MirrorZ(side => side.Dashes(new(-3.5f, Marking, BinDepth / 2), new(3.6f, Marking, BinDepth / 2), 0.22f, 0.78f, Palette.Marking))
        .With(view => view.Yaw(12).Pallet(new(-0.8f, 0, 0), 2.8f, 2.8f))
        .TrafficCone(new(2.2f, 0, 1.4f));

    /// <summary>The screw conveyor that takes beans from the bins to the feeder.</summary>
    private static void Trough(MeshBuilder mesh, float west, float east)
    {
        // The pitch is a minimum that is stretched to fit. A trough of length 5 gives 3 gaps of
        // 1.67 and so 4 ribs, one at each end. The length must be at least one pitch, or the step
        // divides by zero; the margins of 1 on both sides ensure that.
        const float ribPitch = 1.6f;
        var (from, to) = (new Vector3(west, 0.55f, RefineryPlan.TroughZ), new Vector3(east, 0.55f, RefineryPlan.TroughZ));
        var ribs = (int)((east - west) / ribPitch);
        mesh.Rod(from, to, 0.55f, Palette.Steel, sides: 8)
            .Repeat(ribs + 1, (to - from) / ribs, (view, _) =>
                view.At(from).Rod(new(-0.12f, 0, 0), new(0.12f, 0, 0), 0.66f, Palette.Iron, sides: 8));
    }

    private static void Stock(MeshBuilder mesh, int lastArea)
    {
        mesh.Pallet(new(0, 0, -27.4f), 3.8f, 4).Lamp(new(0, 0, -31.5f));
        for (var area = 0; area <= lastArea; area++)
        {
            // Fills two columns row by row: area 3 goes to column 1, row 1. The rows at z -26.5
            // and -28.3 lie evenly about the pallet's centre at -27.4.
            var (column, row) = (area % 2, area / 2);
            mesh.Sack(new(-0.9f + (1.8f * column), Props.PalletHeight, -26.5f - (1.8f * row)), Palette.Bean(area))
                .Sack(new(-21.3f + (1.7f * column), 0, -17.4f - (1.7f * row)), Palette.Coffee);
        }
    }
}
