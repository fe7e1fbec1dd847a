namespace BeanToCup.Content;

/// <summary>The take-away: a paved square with four stalls along its north side and the car park to its south.</summary>
public sealed class TakeAwayZone
{
    private const float FlagSize = 4;

    private static readonly Mesh Square = Pave();

    public TakeAwayZone(SceneObject root)
    {
        var zone = root.AddChild("TakeAway");
        zone.AddFloor("Square", Square);
        CarPark.Build(zone);
        Stalls = [.. Enumerable.Range(0, Site.AreaCount).Select(lane => new Stall(zone, lane))];
    }

    public IReadOnlyList<Stall> Stalls { get; }

    public IReadOnlyList<LaneEnd> LaneEnds => [.. Stalls.Select(stall => stall.LaneEnd)];

    private static Mesh Pave()
    {
        var lot = Site.TakeAway;
        var mesh = new MeshBuilder().Slab(lot, 0.1f, Palette.Paving, y: -0.02f);
        for (var x = lot.West; x < lot.East; x += FlagSize)
        {
            for (var z = lot.North; z < lot.South; z += FlagSize)
            {
                var flag = new Lot(x, z, x + FlagSize, z + FlagSize).Grown(-0.07f);
                mesh.Tile(flag, 0, Palette.Paving.Lighter(0.1f + (0.22f * Noise.Hash(flag.Center, 1))));
            }
        }

        return mesh.Build();
    }
}
