/*
 * Builds the beans' way from the feeder up to the crusher and returns the RefineryInput that runs
 * it. Start, Foot and Head are shared: the belt's shape, the path of the beans and the places of
 * the drums all come from them, so moving one point moves all three. Build lays the belt through
 * the caller's Belts, which the caller drives afterwards, and passes the given piles on to the
 * input.
 */
namespace BeanToCup.Content;

/// <summary>The feeder and the belt on which beans climb to the crusher.</summary>
internal static class IntakeLine
{
    private const float BeanLift = 0.28f;
    private const float DrumRadius = 0.45f;

    private static readonly Vector3 Start = RefineryPlan.Feeder with { Y = BeltPlan.Height };
    private static readonly Vector3 Foot = Start with { X = -1.5f };
    /// <summary>
    /// With the crusher at x 8.5 this is x 6.3, so the belt runs level from x -10.5 to -1.5 and
    /// climbs to 4.7 from there.
    /// </summary>
    private static readonly Vector3 Head = Start with { X = RefineryPlan.Crusher.X - 2.2f, Y = 4.7f };
    private static readonly BeltShape Belt = new(Start, Foot, Head);

    /// <summary>The crusher's effects start at the head of the belt, and between its rollers.</summary>
    private static readonly WaypointPath BeanPath = new(
        1.5f,
        [.. new[] { Start, Foot, Head + new Vector3(1, 0.4f, 0), RefineryPlan.CrusherMouth, RefineryPlan.Crusher with { Y = 2 } }
            .Select(point => point + new Vector3(0, BeanLift, 0))]);

    /// <summary>
    /// The pipe at the back starts 4.2 behind the feeder (-23 + 18.8) at height 0.55, which is the
    /// trough's own axis, so the two meet. The coloured panes lie 0.03 in front of the iron one,
    /// which would otherwise cover them.
    /// </summary>
    private static readonly Mesh Feeder = new MeshBuilder()
        .BevelBox(default, new(3.6f, 3.3f, 3.6f), 0.3f, Palette.Hazard)
        .Cylinder(new(0, 3.3f, 0), 1.45f, 0.3f, Palette.Steel, sides: 12)
        .Disc(new(0, 3.62f, 0), 1.25f, Palette.Rubber, sides: 12)
        .Rod(new(0, 0.55f, RefineryPlan.TroughZ - RefineryPlan.Feeder.Z), new(0, 3, -1.5f), 0.55f, Palette.Steel, sides: 8)
        .With(mesh => mesh.Yaw(90).Pane(new(0, 2.1f, 1.82f), 2.2f, 1.5f, Palette.Rubber))
        .Pane(new(0, 1.9f, 1.82f), 2.4f, 1.4f, Palette.Iron)
        .Repeat(4, new(0.52f, 0, 0), (view, area) => view.Pane(new(-0.78f, 1.9f, 1.85f), 0.36f, 0.9f, Palette.Bean(area)))
        .Build();

    private static readonly Mesh Fan = new MeshBuilder()
        .Cone(default, 0.35f, 0.3f, Palette.Close, sides: 6)
        .Around(4, (blade, _) => blade.Face(Palette.White, Vector3.Zero, new(-0.2f, 0, 1.15f), new(0.55f, 0, 1)))
        .Build();

    private static readonly Mesh Drum = new MeshBuilder(keepUndersides: true)
        .Rod(new(-1.45f, 0, 0), new(1.45f, 0, 0), DrumRadius, Palette.Hazard)
        .Box(new(0, -0.1f, 0), new(3, 0.2f, 0.8f), Palette.Iron)
        .Build();

    public static RefineryInput Build(SceneObject zone, RefineryStorage piles, Belts belts)
    {
        var line = zone.AddChild("IntakeLine");
        line.AddScenery("Feeder", Feeder, RefineryPlan.Feeder).AddModel("Fan", Fan, new(0, 3.7f, 0)).Turning(new(0, 360, 0), 1.4f);
        belts.Lay(line, Belt);
        // A drum hangs 0.57 below the belt's line, its radius plus 0.12. Its mesh lies along x, so
        // it is turned by 90 degrees to cross the belt.
        SceneObject[] drums =
        [
            .. new[] { Vector3.Lerp(Start, Foot, 0.35f), Vector3.Lerp(Start, Foot, 0.68f), Foot, Vector3.Lerp(Foot, Head, 0.5f), Head }
                .Select(at => line.AddModel("Drum", Drum, at - new Vector3(0, DrumRadius + 0.12f, 0), yaw: 90)),
        ];
        line.Add(new RollerMover { targets = drums, moveSpeed = 260, canMove = true });
        return line.Add(new RefineryInput
        {
            pathToMove = BeanPath,
            refineryStorage = piles,
            inputDelayTime = Balance.Refinery.FeederDelay,
        });
    }
}
