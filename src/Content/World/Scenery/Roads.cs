/*
 * Bakes the street, the forklift road and the seed road into one mesh, Surface, which Landscape
 * lays as a floor. Each part is painted from the lots and lanes in Site, so the marks follow the
 * plan. Layers are kept apart by small steps in height, with Paint just above the road. Wilds
 * stays off the Verges, and Gardens lines up its lamps on FarPavement.
 */
namespace BeanToCup.Content;

/// <summary>The public road with its pavements, and the farm tracks of the forklifts and the seed truck.</summary>
internal static class Roads
{
    private const float PavementWidth = 3;
    private const float FlagLength = 4;
    private const float Paint = Site.RoadLevel + 0.02f;
    private const float CrossingX = 20;
    private const float MedianPitch = 12;

    private static readonly Lot Road = Site.PublicRoad;
    private static readonly Lot NearPavement = Road with { North = Road.North - PavementWidth, South = Road.North };
    public static readonly Lot FarPavement = Road with { North = Road.South, South = Road.South + PavementWidth };

    /// <summary>Where vehicles cross the near pavement, from west to east.</summary>
    private static readonly Lot[] Openings = [Site.CarParkExit, Site.CarParkEntrance, Site.CafeLayBy, Site.TruckGate];

    public static readonly Mesh Surface = new MeshBuilder().With(PublicRoad).With(ForkliftTrack).With(SeedTrack).Build();

    /// <summary>
    /// The extra 1 beyond the far pavement also keeps wild plants off the benches and planters that
    /// Gardens sets behind its edge.
    /// </summary>
    public static IReadOnlyList<Lot> Verges { get; } = [NearPavement, FarPavement.Grown(1)];

    private static void PublicRoad(MeshBuilder mesh)
    {
        var middle = Road.Center.Z;
        // The middle line stops at x = 16 and starts again at 25, which leaves room for the
        // crossing from 17.7 to 22.3. Its six bars lie 1.8 apart across the road.
        mesh.Tile(Road, Site.RoadLevel, Palette.Road)
            .Dashes(new(Road.West, Paint, middle), new(CrossingX - 4, Paint, middle), 0.35f, 3, Palette.YellowLine)
            .Dashes(new(CrossingX + 5, Paint, middle), new(Road.East, Paint, middle), 0.35f, 3, Palette.YellowLine)
            .Tile(Road with { North = Road.South - 0.7f, South = Road.South - 0.5f }, Paint, Palette.Marking)
            .Repeat(6, new(0, 0, 1.8f), (view, _) => view.Tile(new(CrossingX, Paint, Road.North + 1.4f), 4.6f, 1, Palette.Marking));

        var west = Road.West;
        foreach (var opening in Openings)
        {
            // Each pass paves from the end of the last opening to the start of this one: from -200
            // to -72, then from -62 to -36, and so on. The stretch after the last opening is laid
            // below the loop.
            Pavement(mesh, NearPavement with { West = west, East = opening.West }, kerbZ: NearPavement.South - 0.25f);
            mesh.Tile(opening, Site.RoadLevel, Palette.Road)
                .Dashes(new(opening.West + 0.5f, Paint, Road.North), new(opening.East, Paint, Road.North), 0.25f, 1, Palette.Marking);
            west = opening.East;
        }

        Pavement(mesh, NearPavement with { West = west }, kerbZ: NearPavement.South - 0.25f);
        Pavement(mesh, FarPavement, kerbZ: FarPavement.North + 0.25f);
        // These two fill the strips on either side of the lay-by, which reaches 2 further north
        // than the pavement. They don't touch the road, so they get no kerb.
        Pavement(mesh, new Lot(Site.CarPark.East, Site.CafeLayBy.North, Site.CafeLayBy.West, NearPavement.North));
        Pavement(mesh, new Lot(Site.CafeLayBy.East, Site.CafeLayBy.North, Site.TruckYard.West, NearPavement.North));
    }

    private static void Pavement(MeshBuilder mesh, Lot lot, float? kerbZ = null)
    {
        // Rounding up and then dividing fills the lot exactly with flags no longer than 4: a width
        // of 26 takes 7 flags of about 3.7. The lot must have some width, since none would mean
        // dividing by zero flags.
        var flags = (int)MathF.Ceiling(lot.Width / FlagLength);
        var flag = lot with { East = lot.West + (lot.Width / flags) };
        mesh.Repeat(flags, new(flag.Width, 0, 0), (view, i) => view.Tile(flag, 0, Palette.Paving.Lighter(i % 2 == 0 ? 0.1f : 0.28f)));
        if (kerbZ is { } z)
            mesh.Box(new(lot.Center.X, Site.RoadLevel, z), new(lot.Width, 0.16f, 0.5f), Palette.Kerb);
    }

    private static void ForkliftTrack(MeshBuilder mesh)
    {
        var road = Site.ForkliftRoad;
        Track(mesh, road, radius: 3);
        Ruts(mesh, road.West + 4, road.East - 4, Site.ForkliftWestboundLane, gauge: 2.2f);
        Ruts(mesh, road.West + 4, road.East - 4, Site.ForkliftEastboundLane, gauge: 2.2f);
        for (var area = 0; area < Site.AreaCount; area++)
            ParkingBay(mesh, Site.ForkliftParking(area), Palette.Bean(area));
    }

    private static void ParkingBay(MeshBuilder mesh, Lot bay, Color color)
    {
        // The painted line leaves out the north side, where the bay opens on to the forklift road.
        var lines = bay.Grown(-0.9f);
        mesh.Slab(bay, 0.8f, Palette.Paving)
            .At(0, Site.MarkingLevel, 0)
            .Ribbon([lines.NorthWest, lines.SouthWest, lines.SouthEast, lines.NorthEast], 0.35f, color);
    }

    private static void SeedTrack(MeshBuilder mesh)
    {
        var (yard, road) = (Site.SeedYard, Site.SeedRoad);
        // Yard and road are both stretched to the west. The road thus reaches 3 into the yard, and
        // its rounded corners leave no notch at the join.
        Track(mesh, yard with { West = yard.West - 4 }, radius: 4);
        Track(mesh, road with { West = road.West - 3 }, radius: 1);
        // Strips of grass 10.5 long, with gaps of 1.5, part the two lanes.
        for (var x = road.West + 6; x < road.East; x += MedianPitch)
            mesh.Slab(new Vector3(x, Paint + 0.02f, road.Center.Z), MedianPitch - 1.5f, 1.1f, 0.5f, Palette.Grass, thickness: 0.04f);
        Ruts(mesh, road.West, road.East, Site.SeedInboundLane, gauge: 3);
        Ruts(mesh, road.West, road.East, Site.SeedOutboundLane, gauge: 3);
    }

    /// <summary>
    /// The border is half a unit wider and lies at -0.10, below the track at -0.04 but still above
    /// the grass at -0.15.
    /// </summary>
    private static void Track(MeshBuilder mesh, Lot lot, float radius) => mesh
        .Slab(lot.Grown(0.5f), radius + 0.5f, Color.Lerp(Palette.Track, Palette.Grass, 0.45f), Site.RoadLevel - 0.06f)
        .Slab(lot, radius, Palette.Track, Site.RoadLevel);

    /// <summary>Wheel marks that come and go, and the odd pebble.</summary>
    private static void Ruts(MeshBuilder mesh, float west, float east, float lane, float gauge)
    {
        const float stretch = 9;
        for (var x = west + (stretch / 2); x < east - 2; x += stretch)
        {
            var at = new Vector3(x, Paint, lane);
            // With a hash from 0 to 1 a mark is 4.95 to 8.55 long, always short of the 9 to the
            // next one, so the ruts look broken. Both wheels share one hash and so one length.
            mesh.At(at).MirrorZ(side => side.Tile(new(0, 0, gauge / 2), stretch * (0.55f + (0.4f * Noise.Hash(at, 1))), 0.5f,
                Palette.Track.Darker(0.06f)))
                .Disc(new(8 * (Noise.Hash(at, 2) - 0.5f), 0.01f, Noise.Hash(at, 3) - 0.5f), 0.28f, Palette.Track.Lighter(0.4f), sides: 5);
        }
    }
}
