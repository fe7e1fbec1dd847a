/*
 * Builds the meshes for the ground in front of the cafe, each once, from the lots in Site and the
 * walking rows in CafePlan. Floor holds the paving and the stairwell, and Furnishings the railing,
 * sign and street furniture. Ropes is a mesh of its own because CafeZone shows it with the open
 * cafe, while the other two stand there from the start. The stairs and ropes follow the paths that
 * guests walk, so a change to CafePlan moves both.
 */
namespace BeanToCup.Content;

/// <summary>The cafe's front: the roped queue to the east, and to the west the underpass by which guests leave.</summary>
internal static class CafeForecourt
{
    private const float FlagSize = 2;
    private const int Steps = 9;
    private const float PostSpacing = 3.3f;

    private static readonly Lot Well = Site.Underpass;

    public static readonly Mesh Floor = new MeshBuilder().With(Pave).With(Stairs).Build();

    public static readonly Mesh Furnishings = new MeshBuilder()
        .With(Underpass)
        .Bench(new(-13.5f, 0, 52.2f))
        .Planter(new(-9.6f, 0, 52.4f), Palette.Golden)
        .Planter(new(-18.4f, 0, 44.4f), Palette.Close)
        .Lamp(new(-18.4f, 0, 52.6f))
        .Build();

    public static readonly Mesh Ropes = new MeshBuilder().With(Queue).With(mesh => MenuBoard(mesh.At(-4.4f, 0, 52.2f).Yaw(20))).Build();

    /// <summary>
    /// Flags are laid from the north-west corner, and one that touches the well is left out whole,
    /// so the well's edges should fall on the two-unit grid. The chequer needs x + z to be a
    /// multiple of 2: -20 + 44 gives 12, a kerb flag, and the next one east gives 13, sandstone.
    /// </summary>
    private static void Pave(MeshBuilder mesh)
    {
        var lot = Site.CafeForecourt;
        for (var x = lot.West; x < lot.East; x += FlagSize)
        {
            for (var z = lot.North; z < lot.South; z += FlagSize)
            {
                var flag = new Lot(x, z, x + FlagSize, z + FlagSize);
                if (!flag.Overlaps(Well))
                    mesh.Tile(flag, 0, (x + z) / FlagSize % 2 == 0 ? Palette.Kerb : Palette.Sandstone);
            }
        }

        mesh.Box(new(0, Site.RoadLevel, lot.South - 0.2f), new(Site.CafeLayBy.Width, 0.12f, 0.4f), Palette.Kerb);
    }

    /// <summary>They darken as they go down, to the mouth of a tunnel in the west wall.</summary>
    private static void Stairs(MeshBuilder mesh)
    {
        const float depth = CafePlan.StairDepth;
        // The last unit at the west end is left out of the flight, since CafePlan.FromChair brings
        // guests to full depth at Well.West + 1.
        var tread = (Well.Width - 1) / Steps;
        for (var i = 1; i <= Steps; i++)
        {
            // Each step is a block standing on the bottom of the well, with its top at -depth * i
            // / Steps: about -0.51 for the first and -4.6 for the last. Blocks are one unit wider
            // than the tread, so neighbours overlap and leave no gap. The nosing lies 0.02 above
            // its step, flush with the west edge.
            var step = new Vector3(Well.East - (i * tread) - 0.1f, -depth - 0.1f, Well.Center.Z);
            var nosing = step with { X = step.X - (tread / 2) - 0.4f, Y = 0.02f - (depth * i / Steps) };
            mesh.Box(step, new(tread + 1, 0.1f + (depth * (Steps - i) / Steps), Well.Depth), Palette.Kerb.Darker(0.06f * i))
                .Tile(nosing, 0.2f, Well.Depth, Palette.Hazard.Darker(0.06f * i));
        }

        // After the turn, the panes face east from the west wall. The dark mouth is 4 high about
        // -2.6, so its foot meets the lowest step at -4.6.
        mesh.Pane(new(Well.Center.X, -depth / 2, Well.North), Well.Width, depth, Palette.Wall)
            .Pane(new(Well.Center.X, -0.9f, Well.North + 0.02f), Well.Width, 0.5f, CoffeeHouse.Brand)
            .At(Well.West, 0, Well.Center.Z).Yaw(90)
            .Pane(new(0, -depth / 2, 0), Well.Depth, depth, Palette.Wall)
            .Pane(new(0, -0.3f - (depth / 2), 0.02f), Well.Depth - 0.6f, depth - 0.6f, 0x1d1f27);
    }

    /// <summary>A railing on three sides, and a sign that shows a flight of stairs.</summary>
    private static void Underpass(MeshBuilder mesh)
    {
        // The east edge is not grown, and the corners run from north-east round to south-east,
        // which leaves the east side open for guests to walk in.
        var rim = Well.Grown(0.25f) with { East = Well.East };
        Vector3[] sides = [rim.NorthEast, rim.NorthWest, rim.SouthWest, rim.SouthEast];
        Vector2[] stairs = [new(0.6f, -0.45f), new(0.2f, -0.45f), new(0.2f, 0), new(-0.2f, 0), new(-0.2f, 0.45f), new(-0.6f, 0.45f)];
        mesh.Fence(sides, CoffeeHouse.Brand).At(0, 0.06f, 0).Ribbon(sides, 0.7f, Palette.Stone);
        mesh.At(rim.NorthWest).Yaw(Site.CameraYaw)
            .Box(default, new(0.28f, 3.4f, 0.28f), CoffeeHouse.Brand)
            .At(0, 4.2f, 0).Pitch(70)
            .Cylinder(default, 1.15f, 0.2f, Palette.White, sides: 12)
            .Disc(new(0, 0.22f, 0), 0.98f, Palette.Speed, sides: 12)
            .At(0, 0.25f, 0)
            .Ribbon(stairs.Level(default), 0.2f, Palette.White);
    }

    private static void Queue(MeshBuilder mesh)
    {
        // With rows at 45.4 and 50.2, the middle is 47.8 and a lane 2.4. The first rope parts the
        // rows and stops at x = 14.4, so that guests can turn round its end. The second starts at
        // 2.4, which leaves the way in from the kerb clear.
        const float middle = (CafePlan.InnerRow + CafePlan.OuterRow) / 2;
        const float lane = (CafePlan.OuterRow - CafePlan.InnerRow) / 2;
        const float east = CafePlan.QueueTurn + lane;
        Rope(mesh, new(0, 0, middle), new(CafePlan.QueueTurn - lane, 0, middle));
        Rope(mesh, new(lane, 0, CafePlan.OuterRow + lane), new(east, 0, CafePlan.OuterRow + lane));
        Rope(mesh, new(east, 0, CafePlan.OuterRow + lane), new(east, 0, CafePlan.InnerRow - lane));
    }

    private static void Rope(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // The spacing is stretched to fit a whole number of spans: 14.4 / 3.3 rounds to 4 spans of
        // 3.6, with 5 posts. A rope must be longer than half of PostSpacing, or there are no spans
        // to divide by.
        var spans = (int)MathF.Round(Vector3.Distance(from, to) / PostSpacing);
        var (span, hook) = ((to - from) / spans, from + new Vector3(0, 1.35f, 0));
        var sag = hook + (span / 2) - new Vector3(0, 0.4f, 0);
        mesh.Repeat(spans + 1, span, (post, _) => post
                .Lathe(from, [new(0.4f, 0), new(0.1f, 0.2f), new(0.1f, 1.4f), new(0.22f, 1.55f), new(0, 1.75f)], Palette.Golden, sides: 5))
            .Repeat(spans, span, (rope, _) => rope.Beam(hook, sag, 0.16f, Palette.Roof).Beam(sag, hook + span, 0.16f, Palette.Roof));
    }

    /// <summary>
    /// The tilt matches the side of the gable, atan(0.75 / 2.5) = 16.7 degrees, so the panel lies
    /// flat against it.
    /// </summary>
    private static void MenuBoard(MeshBuilder mesh) => mesh
        .Gable(default, new(1.9f, 2.5f, 1.5f), Palette.DarkWood)
        .At(0, 0, 0.78f).Pitch(-16.7f)
        .Pane(new(0, 1.4f, 0), 1.5f, 2, Palette.Rubber)
        .Repeat(4, new(0, -0.4f, 0), (line, i) => line.Pane(new(0, 2, 0.02f), 1.1f - (i % 2 * 0.3f), 0.14f, Palette.Bean(i).Lighter(0.4f)));
}
