/*
 * Builds the lanes of one kind of output, which leave the hall along one direction, pass the
 * filler and the lidder, and then end at the cafe or turn off into spurs. The constructor lays the
 * head stretch with both machines, then adds the lanes in index order, and each further spur
 * lengthens the trunk. That order matters, because a lane unlocks the trunk as it stands when the
 * lane is added. Output gathers the lanes' parts in the same order.
 */
namespace BeanToCup.Content;

/// <summary>
/// One kind of output lane: a belt from the hall through a filler and a lidder, which comes with whichever of its four lanes is
/// bought first, and for counters and bays a trunk with a spur to each.
/// </summary>
internal sealed class CupLine
{
    private const float TurnRadius = 1.2f;
    private const float TurntableRadius = 1.55f;

    private static readonly Vector3 Lift = new(0, BeltPlan.Height, 0);
    private static readonly Color[] MachinePaint = [Palette.Close, Palette.Earn, Palette.Speed];
    /// <summary>
    /// Counters and bays start equally far out, at x = -32 and 32, so one length serves both
    /// directions.
    /// </summary>
    private static readonly BeltShape ToFirstSpur = BeltShape.Straight(BeltPlan.BayEnd(0).X - RefineryHall.HalfWidth);
    private static readonly BeltShape ToNextSpur = BeltShape.Straight(BeltPlan.LanePitch);
    /// <summary>
    /// Shorter by half a belt's width, 1.2, because AddSpur starts it that far past the junction.
    /// It then ends at the z of BayEnd.
    /// </summary>
    private static readonly BeltShape Spur = BeltShape.Straight(BeltPlan.BayEnd(0).Z - Site.BeltJunction.Z - (BeltPlan.Width / 2));
    private static readonly BeltShape ToCafe = BeltShape.Straight(BeltPlan.CafeEnd.Z - Site.BeltJunction.Z - RefineryHall.HalfDepth);

    private static readonly Mesh Turntable = new MeshBuilder()
        .Cylinder(default, 0.8f, 1, Palette.Iron)
        .Cylinder(new(0, 0.85f, 0), TurntableRadius + 0.2f, 0.68f, Swatch.Paint, sides: 12)
        .Disc(new(0, 1.55f, 0), TurntableRadius - 0.25f, Palette.Belt, sides: 12)
        .Build();

    /// <summary>The tables share one belt, so each of their lanes shows as a barrel of its coffee beside the filler.</summary>
    private static readonly Mesh Barrel = new MeshBuilder()
        .Lathe(default, [new(0.62f, 0), new(0.78f, 0.8f), new(0.62f, 1.6f)], Swatch.Paint)
        .Disc(new(0, 1.6f, 0), 0.62f, Palette.Coffee, sides: 8)
        .Build();

    private readonly SceneObject line;
    private readonly Belts belts;
    private readonly byte kind;
    private readonly Vector3 outward;
    private readonly Vector3 hatch;
    private readonly Vector3[] stops;

    /// <summary>The stretches that the lanes built so far run over.</summary>
    private readonly List<SceneObject> trunk = [];

    /// <summary>
    /// The kind also indexes MachinePaint, so it must be 0, 1 or 2. An end's position in the list
    /// becomes its lane's index and bean.
    /// </summary>
    public CupLine(SceneObject zone, byte kind, IReadOnlyList<LaneEnd> ends, Belts belts)
    {
        (line, this.kind, this.belts) = (zone.AddChild("CupLine"), kind, belts);
        outward = kind switch { OutputLane.TakeAway => -Vector3.UnitX, OutputLane.Cafe => Vector3.UnitZ, _ => Vector3.UnitX };
        hatch = Site.BeltJunction + (outward * (IsCafe ? RefineryHall.HalfDepth : RefineryHall.HalfWidth));
        stops = IsCafe ? [hatch + (outward * 5), hatch + (outward * 10.5f)] : [hatch + (outward * 6), hatch + (outward * 11.5f)];

        // The first entry in trunk, and so part of what every lane unlocks. The machines hang
        // under it and appear with it.
        var head = AddStretch(IsCafe ? ToCafe : ToFirstSpur, hatch);

        // The pot is turned to show its profile to the camera.
        Pour = CupMachines.AddFiller(head, stops[0], IsCafe ? -72 : -42, MachinePaint[kind]);
        Lidder = CupMachines.AddLidder(head, stops[1], IsCafe ? 90 : 0, MachinePaint[kind]);

        var packed = line.AddScenery("Packed", PackedLine());
        // The same packed scenery joins each lane's locked objects, so whichever lane is bought
        // first clears it away.
        OutputLane[] lanes = [.. ends.Select((end, index) => AddLane(index, end with { Locked = [.. end.Locked, packed] }))];
        // The arrays follow lane order, except that lanes without a buffer drop out of
        // storageArea2, which is empty if none has one.
        Output = new RefineryOutput
        {
            outputStorage = [.. lanes.Select(lane => lane.outputStorage)],
            pathToMove = [.. lanes.Select(lane => lane.pathToMove)],
            conveyorBelt = [.. lanes.Select(lane => lane.conveyorBelt)],
            storageArea2 = [.. lanes.Select(lane => lane.storageArea2).OfType<StorageBaseArea2>()],
        };
    }

    public ParticleEffect Pour { get; }

    public CoffeeCupPlaceMachine Lidder { get; }

    public RefineryOutput Output { get; }

    private bool IsCafe => kind == OutputLane.Cafe;

    /// <summary>
    /// Fills rows of two, by integer division: index 3 gives x = -3.2 - 1.6 = -4.8 and z = -2.6 +
    /// 1.6 = -1.
    /// </summary>
    private static Vector3 BarrelSpot(int index) => new(-3.2f - (index % 2 * 1.6f), 0, -2.6f + (index / 2 * 1.6f));

    /// <summary>
    /// Not meant for the cafe, whose lanes end at CafeEnd; the callers check IsCafe first.
    /// </summary>
    private Vector3 EndOf(int index) => kind == OutputLane.TakeAway ? BeltPlan.CounterEnd(index) : BeltPlan.BayEnd(index);

    private Vector3 JunctionOf(int index) => EndOf(index) with { Z = Site.BeltJunction.Z };

    private SceneObject AddStretch(BeltShape shape, Vector3 from)
    {
        var stretch = line.AddChild("Trunk").Hidden();
        stretch.Add(new SpringUp());
        belts.Lay(stretch, shape, from, Angles.YawOf(outward));
        trunk.Add(stretch);
        return stretch;
    }

    private OutputLane AddLane(int index, LaneEnd end)
    {
        var group = line.AddChild("Lane").Hidden();
        var belt = group.AddChild("Spur");
        group.Add(new SpringUp());
        if (IsCafe)
            belt.AddScenery("Barrel", Barrel, stops[0] + BarrelSpot(index), paint: Palette.Bean(index));
        else
            AddSpur(belt, index);

        Vector3[] rest = IsCafe ? [BeltPlan.CafeEnd] : [JunctionOf(index), EndOf(index)];
        // Starts one unit inside the hall's wall, so that cups come out through the hatch. The
        // points lie on the ground and are lifted to the belt's surface below.
        Vector3[] route = [hatch - outward, .. stops, .. rest];
        var lane = group.Add(new OutputLane
        {
            id = kind,
            requiredBeanId = (byte)index,
            outputStorage = end.Storage,
            storageArea2 = end.Buffer,
            pathToMove = new WaypointPath(TurnRadius, [.. route.Select(point => point + Lift)]),
            conveyorBelt = belt,
            parent = group,
        });
        // Copies the trunk after AddSpur has extended it. Lane 2 gets the head and two further
        // stretches, so its belt is whole even if it is bought before lanes 0 and 1.
        LaneSigns.Add(line, lane, end with { Unlocked = [.. end.Unlocked, .. trunk] });
        return lane;
    }

    private void AddSpur(SceneObject spur, int index)
    {
        // The head already reaches the first junction; each later lane adds the 11 units from the
        // one before.
        if (index > 0)
            AddStretch(ToNextSpur, JunctionOf(index - 1));

        spur.AddScenery("Turntable", Turntable, JunctionOf(index), paint: Palette.Bean(index));
        belts.Lay(spur, Spur, JunctionOf(index) + new Vector3(0, 0, BeltPlan.Width / 2), rails: Palette.Bean(index));
    }

    private Mesh PackedLine()
    {
        // Marks out the full length, as far as the last lane's junction, whichever lanes are
        // bought.
        var (from, to) = (hatch + outward, IsCafe ? BeltPlan.CafeEnd - outward : JunctionOf(Site.AreaCount - 1));
        var across = Vector3.Cross(Vector3.UnitY, outward) * (BeltPlan.Width / 2);
        var mesh = new MeshBuilder();
        foreach (var side in new[] { across, -across })
            mesh.At(side with { Y = 0.04f }).Dashes(from, to, 0.22f, 0.8f, Palette.Hazard);
        foreach (var stop in stops)
            mesh.At(stop).Add(CupMachines.Packed, MachinePaint[kind]);
        return mesh.Build();
    }
}
