/*
 * Builds the yard's ground, its furnishings and two states of its gate as meshes. Floor passes one
 * builder through Apron, the asphalt slab, Wear and Paintwork, and each layer of marks lies a
 * little higher than the ground it covers. Lanes and queue places come from DockPlan, so most
 * marks follow the trucks' ways when those constants change. The gate's two meshes differ only in
 * the angle of the booms, so one can replace the other in place.
 */
namespace BeanToCup.Content;

/// <summary>The dock's ground: concrete under the belts, asphalt with the trucks' round painted on it, a fence and a gate.</summary>
internal static class TruckYard
{
    private const float SlabSize = 5;
    /// <summary>
    /// Each post stands 8.2 from the gate's middle, this length plus 1.2, so the lowered booms
    /// leave 2.4 between their tips.
    /// </summary>
    private const float BoomLength = 7;
    private const float GateZ = 55.4f;

    /// <summary>
    /// Begins where Apron ends, at the platforms' edge. This and Asphalt must stay above Floor,
    /// because static fields are set in the order of the text and Floor reads both.
    /// </summary>
    private static readonly Lot Yard = Site.TruckYard with { North = DockPlan.PlatformEdge };
    private static readonly Color Asphalt = Palette.Road.Lighter(0.1f);

    public static readonly Mesh Floor = new MeshBuilder().With(Apron).Slab(Yard, 0.1f, Asphalt).With(Wear).With(Paintwork).Build();

    public static readonly Mesh Furnishings = new MeshBuilder()
        .Fence([new(Site.TruckGate.East + 0.6f, 0, 55.6f), new(74.2f, 0, 55.6f), new(74.2f, 0, Yard.North)], Palette.Steel)
        .Fence([new(23.8f, 0, Yard.North + 1), new(23.8f, 0, 54)], Palette.Steel)
        .Lamp(new(72.6f, 0, 14))
        .Lamp(new(25.2f, 0, 14))
        .Pallet(new(72, 0, 6), 3, 3)
        .Pallet(new(72, Props.PalletHeight, 6.1f), 3, 3)
        .Barrel(new(71.6f, 0, 9.2f), Palette.Speed)
        .Barrel(new(25.3f, 0, 9.2f), Palette.Close)
        .Barrel(new(25.2f, 0, 7.4f), Palette.Hazard)
        .Build();

    public static readonly Mesh ShutGate = Booms(raised: 0);

    public static readonly Mesh OpenGate = Booms(raised: 82);

    /// <summary>The gate's two barriers, raised by so many degrees.</summary>
    private static Mesh Booms(float raised) => new MeshBuilder()
        .At(Site.TruckGate.Center.X - 0.5f, 0, GateZ)
        .MirrorX(side => side.At(-BoomLength - 1.2f, 0, 0)
            .BevelBox(default, new(1, 1.9f, 1), 0.15f, Palette.Hazard)
            .At(0, 1.5f, 0.6f).Roll(raised)
            .Repeat(7, new(BoomLength / 7, 0, 0), (band, i) =>
                band.Box(new(0.5f, -0.18f, 0), new(BoomLength / 7, 0.36f, 0.2f), i % 2 == 0 ? Palette.Close : Palette.White)))
        .Build();

    private static void Apron(MeshBuilder mesh)
    {
        var lot = Site.Dock with { South = Yard.North };
        // Rows divide the lot's depth into quarters, whereas columns keep the fixed SlabSize.
        var depth = lot.Depth / 4;
        mesh.Slab(lot, 0.1f, Palette.Paving.Darker(0.08f), y: -0.02f);
        for (var x = lot.West; x < lot.East; x += SlabSize)
        {
            for (var z = lot.North; z < lot.South; z += depth)
            {
                // The shrunken slab leaves a joint through which the darker base shows from 0.02
                // below.
                var slab = new Lot(x, z, x + SlabSize, z + depth).Grown(-0.06f);
                mesh.Tile(slab, 0, Palette.Paving.Lighter(0.2f * Noise.Hash(slab.Center, 1)));
            }
        }
    }

    /// <summary>Tyre marks along the round, oil where trucks stand, and drains.</summary>
    private static void Wear(MeshBuilder mesh)
    {
        // Wear lies at half the height of the paint, so that arrows and lines stay on top where
        // they cross it.
        var (ground, tyre) = (mesh.At(0, Site.MarkingLevel / 2, 0), Asphalt.Darker(0.07f));
        foreach (var side in new[] { -1.7f, 1.7f })
        {
            // The signs differ so that +1.7 moves every leg outwards and -1.7 inwards: the outer
            // track runs at 52.2, 71.7, 29.3 and 26.3, the inner at 48.8, 68.3, 32.7 and 29.7.
            var (south, east, north) = (DockPlan.QueueLane + side, DockPlan.ReturnLane + side, DockPlan.Aisle - side);
            var west = DockPlan.OutboundLane - side;
            // The round turns the same way at each corner, so radii of 7.7 and 4.3 keep the two
            // tracks 3.4 apart through the bends.
            var track = new WaypointPath(
                6 + side, new(38, 0, south), new(east, 0, south), new(east, 0, north), new(west, 0, north), new(west, 0, Yard.South));
            ground.Ribbon(track.Line, 0.75f, tyre);
        }

        // Waiting trucks face east, so a positive x puts the oil ahead of the truck's middle.
        foreach (var place in DockPlan.Queue)
            ground.At(place).Disc(new(3.2f, 0, 0.4f), 0.7f, tyre, sides: 7);
        foreach (var drain in new Vector3[] { new(37.5f, 0, 22.8f), new(59.5f, 0, 22.8f), new(34.5f, 0, 42) })
        {
            // The slots lie at -0.63, -0.21, 0.21 and 0.63, which centres them on the drain, and
            // 0.02 higher so that its lid does not cover them.
            ground.At(drain).Tile(default, 2, 1.3f, Palette.Stone)
                .Repeat(4, new(0.42f, 0, 0), (slot, _) => slot.Tile(new(-0.63f, 0.02f, 0), 0.2f, 0.95f, Palette.Rubber));
        }
    }

    private static void Paintwork(MeshBuilder mesh)
    {
        var paint = mesh.At(0, Site.MarkingLevel, 0);
        foreach (var place in DockPlan.Queue)
        {
            // One L-shaped corner, mirrored both ways, makes four that frame a place of 10.6 by
            // 5.6.
            paint.At(place).MirrorZ(side => side.MirrorX(corner =>
                corner.Ribbon([new(3.4f, 0, 2.8f), new(5.3f, 0, 2.8f), new(5.3f, 0, 1.4f)], 0.25f, Palette.Hazard)));
            Arrow(paint, place, 90);
        }

        // Halfway between the lanes in and out: (35 + 28) / 2 = 31.5.
        const float divide = (DockPlan.InboundLane + DockPlan.OutboundLane) / 2;
        paint.Dashes(new(divide, 0, 46), new(divide, 0, Yard.South), 0.3f, 1.4f, Palette.Marking)
            .Dashes(new(Yard.West + 3, 0, 25), new(Yard.East - 2, 0, 25), 0.25f, 1.5f, Palette.Hazard)
            .Repeat(3, new(BeltPlan.LanePitch, 0, 0), (view, _) => Arrow(view, new(38, 0, DockPlan.Aisle), -90));
        Arrow(paint, new(DockPlan.ReturnLane, 0, 41), 180);
        Arrow(paint, new(DockPlan.OutboundLane, 0, 49), 0);
    }

    /// <summary>
    /// At yaw 0 the tip points to positive z, which is south. So 90 is east along the queue, 180
    /// north along the return lane and -90 west along the aisle.
    /// </summary>
    private static void Arrow(MeshBuilder mesh, Vector3 at, float yaw) => mesh.At(at).Yaw(yaw)
        .Tile(new(0, 0, -0.8f), 0.55f, 2.4f, Palette.Marking)
        .Face(Palette.Marking, new(0, 0, 2), new(1, 0, 0.4f), new(-1, 0, 0.4f));
}
