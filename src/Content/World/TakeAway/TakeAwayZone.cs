/*
 * Lays out the whole take-away under one object: the paved square, the planted beds, the car park
 * and a stall for each lane. The constructor does all the work, and afterwards the class just
 * hands out the stalls and their lane ends.
 */
namespace BeanToCup.Content;

/// <summary>The take-away: a paved square with four stalls along its north side and the car park to its south.</summary>
internal sealed class TakeAwayZone
{
    private const float FlagSize = 4;

    /// <summary>South of the queues, the paving is chequered.</summary>
    private const float PromenadeZ = 21;

    /// <summary>
    /// Must precede `Square`, since `Pave` reads it while that field is being set.
    /// </summary>
    private static readonly Color Terracotta = Color.Hex(0xe8c19c);
    private static readonly Mesh Square = Pave();

    /// <summary>Low raised beds along the west and north edges, behind everything as the camera sees it.</summary>
    private static readonly Mesh Border = new MeshBuilder()
        .With(mesh => Beds(mesh.At(Site.TakeAway.NorthWest + new Vector3(0, Site.GrassLevel, 1)), 6))
        .With(mesh => Beds(mesh.At(Site.TakeAway.NorthWest + new Vector3(2, Site.GrassLevel, 0.9f)).Yaw(90), 7))
        .Build();

    public TakeAwayZone(SceneObject root)
    {
        var zone = root.AddChild("TakeAway");
        zone.AddFloor("Square", Square);
        zone.AddScenery("Border", Border);
        CarPark.Build(zone);
        // Made in lane order, so a stall's index is its lane.
        Stalls = [.. Enumerable.Range(0, Site.AreaCount).Select(lane => new Stall(zone, lane))];
    }

    public IReadOnlyList<Stall> Stalls { get; }

    public IReadOnlyList<LaneEnd> LaneEnds => [.. Stalls.Select(stall => stall.LaneEnd)];

    /// <summary>
    /// Beds are 5.4 long at steps of 6, which leaves gaps of 0.6. The bean colours start over when
    /// there are more beds than lanes.
    /// </summary>
    private static void Beds(MeshBuilder mesh, int count) => mesh.Repeat(count, new(0, 0, 6), (bed, i) => bed.At(0, 0, 3)
        .Box(default, new(1.6f, 0.8f, 5.4f), Palette.Brick, top: Palette.Soil)
        .Repeat(3, new(0, 0, 1.7f), (spot, j) => spot.At(0, 0.7f, -1.7f).Yaw(70 * (i + j)).Scaled(j == 1 ? 0.9f : 0.6f)
            .Add(j == 1 ? Plants.Flowers : Plants.Bush, j == 1 ? Palette.Bean(i % Site.AreaCount).Lighter(0.3f) : Palette.Leaf)));

    private static Mesh Pave()
    {
        var lot = Site.TakeAway;
        // Lies 0.02 lower than the flags and shows between them as joints: each flag is drawn in
        // by 0.07 on all sides, so neighbours are 0.14 apart.
        var mesh = new MeshBuilder().Slab(lot, 0.1f, Palette.Paving, y: -0.02f);
        for (var x = lot.West; x < lot.East; x += FlagSize)
        {
            for (var z = lot.North; z < lot.South; z += FlagSize)
            {
                var flag = new Lot(x, z, x + FlagSize, z + FlagSize).Grown(-0.07f);
                // Column plus row, counted from the north-west corner: an even sum is terracotta,
                // so column 1 in row 7 is and column 2 in row 7 is not. The test wants an exact 0,
                // so choose a `FlagSize` that adds up without rounding.
                var stone = z >= PromenadeZ && (x + z - lot.West - lot.North) / FlagSize % 2 == 0 ? Terracotta : Palette.Paving;
                mesh.Tile(flag, 0, stone.Lighter(0.1f + (0.22f * Noise.Hash(flag.Center, 1))));
            }
        }

        return mesh.Build();
    }
}
