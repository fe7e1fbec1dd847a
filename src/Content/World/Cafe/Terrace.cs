/*
 * Builds the terrace's meshes once, when the class is first used, for other code to place. Boards
 * lays the same planks in either of two woods, while Border models one side of the garden for
 * MirrorX to double. Strings works out the wires' points, and both the wires in Border and the
 * Bulbs mesh come from it, so a change to the sag or the poles moves bulbs and wires together.
 */
namespace BeanToCup.Content;

/// <summary>The cafe's deck and its border. Whatever is tall keeps to the sides, where it hides no guest.</summary>
internal static class Terrace
{
    private const float BoardWidth = 1.25f;
    private const float BoardLength = 8;
    private const float Edge = 19.3f;
    /// <summary>
    /// The flower boxes stand at x 5.3, 9.3, 13.3 and 17.3. Their tops are 3.7 wide, so the first
    /// reaches in to 3.45 and just clears this.
    /// </summary>
    private const float GateHalfWidth = 3.4f;
    private const float PoleHeight = 5.2f;
    /// <summary>
    /// Strings makes two points more than this, as each wire also needs its ends: 6 bulbs give 8
    /// points, at t = 0, 1/7 and so on to 1.
    /// </summary>
    private const int BulbsPerString = 6;

    /// <summary>
    /// This and Blooms must stay above the meshes. Static fields are set in the order of the text,
    /// and building the meshes reads both.
    /// </summary>
    private static readonly float[] PoleZs = [18.5f, 30.2f, 41.3f];
    private static readonly Color[] Blooms = [Palette.Rose, Palette.White, Palette.Golden, Palette.Close];

    public static readonly Mesh Deck = Boards(Palette.Wood);

    public static readonly Mesh WeatheredDeck = Boards(Color.Hex(0xdcbf94));

    public static readonly Mesh Barrier = new MeshBuilder()
        .Cordon(new Lot(-Edge, 18, Edge, 41.5f), isOpenBehind: true)
        .Repeat(4, new(0, 0, 5.6f), (view, i) => view.Planter(new(i % 2 == 0 ? -1.2f : 1.2f, 0, 21.5f), Blooms[i]))
        .Stepladder(new(11.5f, 0, 18.6f), 75)
        .MirrorX(side => side.TrafficCone(new(1.8f, 0, 43)))
        .Build();

    public static readonly Mesh Garden = new MeshBuilder().MirrorX(Border).Build();

    public static readonly Mesh Bulbs = new MeshBuilder()
        .MirrorX(side =>
        {
            // The slice drops the first and last points, which are at the poles, so that bulbs
            // hang only between them.
            foreach (var point in Strings().SelectMany(wire => wire[1..^1]))
                side.Ball(point - new Vector3(0, 0.28f, 0), 0.3f, 0xfff0a0, sides: 5, bands: 3);
        })
        .Build();

    private static Mesh Boards(Color wood)
    {
        var lot = Site.Cafe;
        var mesh = new MeshBuilder().Slab(lot, 0.1f, wood.Darker(0.3f), y: -0.02f);
        for (var row = 0; row < lot.Depth / BoardWidth; row++)
        {
            var north = lot.North + (row * BoardWidth);
            // Rows begin 0, 2.67 or 5.33 west of the lot in turn, so that the joints of
            // neighbouring rows never line up.
            for (var west = lot.West - (row % 3 * BoardLength / 3); west < lot.East; west += BoardLength)
            {
                // The first board of a row may start outside the lot and the last may run past it,
                // so both are cut to its sides.
                var board = new Lot(Math.Max(west, lot.West), north, Math.Min(west + BoardLength, lot.East), north + BoardWidth);
                // Shrinking each board opens a gap in which the darker slab shows from 0.02 below.
                mesh.Tile(board.Grown(-0.035f), 0, wood.Lighter(0.16f * Noise.Hash(board.Center, 1)));
            }
        }

        return mesh.Build();
    }

    private static void Border(MeshBuilder mesh)
    {
        mesh.Fence([new(Edge, 0, 18.5f), new(Edge, 0, 41.3f)], height: 1.4f)
            .Repeat(4, new(4, 0, 0), (view, i) => FlowerBox(view.At(GateHalfWidth + 1.9f, 0, 41.9f), Blooms[i]))
            .Planter(new(17.3f, 0, 30.2f), Blooms[0]);
        foreach (var z in PoleZs)
            mesh.Box(new(Edge, 0, z), new(0.5f, PoleHeight + 0.3f, 0.5f), Palette.DarkWood);
        // Pairing each point with the next turns a wire's 8 points into 7 straight beams.
        foreach (var (from, to) in Strings().SelectMany(wire => wire.Zip(wire.Skip(1))))
            mesh.Beam(from, to, 0.08f, Palette.Ink);
    }

    private static void FlowerBox(MeshBuilder mesh, Color bloom) => mesh
        .Taper(default, new(3.4f, 0.7f, 0.8f), new(3.7f, 1.05f), Palette.White, top: Palette.Soil)
        .Repeat(3, new(1.15f, 0, 0), (view, i) => view.At(-1.15f, 0.65f, 0)
            .Dome(default, 0.68f, 0.55f, i == 1 ? Palette.DarkLeaf : Palette.Leaf, sides: 5)
            .Around(3, (side, _) => side.Cone(new(0, 0.42f, 0.3f), 0.24f, 0.22f, bloom, sides: 4)));

    /// <summary>The points of each wire, which sags from one pole to the next.</summary>
    private static IEnumerable<Vector3[]> Strings() => PoleZs.Zip(PoleZs.Skip(1), (north, south) => Enumerable
        .Range(0, BulbsPerString + 2)
        .Select(i => i / (BulbsPerString + 1f))
        .Select(t => new Vector3(Edge, PoleHeight - Motion.Hop(t), float.Lerp(north, south, t)))
        .ToArray());
}
