namespace BeanToCup.Content;

/// <summary>Ground that is not bought yet: dull, fenced off and going to seed, with its middle clear for a price sign.</summary>
public static class VacantLot
{
    private const float GroundPerWeed = 13;
    private const float SignClearing = 5;

    private static readonly Color Dull = Color.Hex(0xb4b39a);

    /// <param name="lot">All of it is covered.</param>
    /// <param name="ground">A hint of what it will be, which shows through muted.</param>
    public static Mesh Over(Lot lot, Color ground)
    {
        var floor = Color.Lerp(ground, Dull, 0.55f);
        var fence = lot.Grown(-0.6f);
        var mesh = new MeshBuilder()
            .Slab(lot, 0.6f, floor, y: 0.04f)
            .Fence(fence.Perimeter, Palette.Card, height: 1.4f)
            .TrafficCone(fence.SouthWest + new Vector3(1.3f, 0.04f, -1.3f));

        var inside = lot.Grown(-2);
        for (var i = 0; i < (int)(inside.Width * inside.Depth / GroundPerWeed); i++)
        {
            var (across, down) = (Noise.Hash(lot.Center, 2 * i), Noise.Hash(lot.Center, (2 * i) + 1));
            var spot = inside.NorthWest + new Vector3(across * inside.Width, 0.04f, down * inside.Depth);
            if (!Lot.Around(lot.Center, SignClearing, SignClearing).Contains(spot))
                Weed(mesh.At(spot).Yaw(i * 77), i, floor);
        }

        return mesh.Build();
    }

    private static MeshBuilder Weed(MeshBuilder mesh, int number, Color floor) => (number % 7) switch
    {
        0 => mesh.Scaled(0.7f).Add(Plants.Rock),
        1 or 4 => mesh.Disc(new(0, 0.02f, 0), 1.5f, floor.Darker(0.05f), sides: 7),
        2 => mesh.Scaled(0.7f).Add(Plants.Bush, Color.Lerp(floor, Palette.DarkLeaf, 0.35f)),
        _ => mesh.Scaled(1.3f).Add(Plants.Tuft, Color.Lerp(floor, Palette.Bark, 0.2f)),
    };
}
