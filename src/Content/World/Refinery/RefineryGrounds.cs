/*
 * Paves the refinery and plants its forecourt, all as two static meshes that Build adds to the
 * zone. The floor is stacked from the ground up: paving, concrete, joints and flagstones, then the
 * beds. The garden is placed by hand at height 0.2 to stand on those beds, so a change to a bed's
 * lot or height has to be matched there.
 */
namespace BeanToCup.Content;

/// <summary>The refinery's paving, and the garden beds of its forecourt.</summary>
internal static class RefineryGrounds
{
    private static readonly Lot WorkYard = new(-23, -38, 23, -10.5f);
    private static readonly Lot WestBed = new(-22, -1.6f, -11.5f, 4.4f);
    private static readonly Lot EastBed = new(11.5f, -1.6f, 22, 9.5f);
    private static readonly Color Concrete = Color.Hex(0xc4c6cb);

    private static readonly Mesh Floor = new MeshBuilder()
        .Slab(Site.Refinery, 1, Palette.Paving)
        .Slab(WorkYard, 1.5f, Concrete, y: 0.015f)
        .With(Joints)
        .With(Flagstones)
        .With(mesh => Bed(mesh, WestBed))
        .With(mesh => Bed(mesh, EastBed))
        .Build();

    private static readonly Mesh Garden = new MeshBuilder()
        .With(mesh => CoffeeRow(mesh.At(-19.8f, 0.2f, 2), 0))
        .With(mesh => CoffeeRow(mesh.At(13.8f, 0.2f, 1.8f), 1))
        .Repeat(4, new(2.2f, 0, 0), (view, i) =>
            view.At(13.4f, 0.2f, 7.6f).Yaw(i * 80).Add(Plants.Flowers, i % 2 == 0 ? Palette.Pink : Palette.Golden))
        .Repeat(3, new(2.6f, 0, 0), (view, i) => view.At(14.2f, 0.2f, 5.2f).Yaw(i * 50).Add(Plants.Flowers, Palette.White))
        .MirrorX(side => side.Planter(new(8.6f, 0, 0.6f), Palette.Pink).Lamp(new(10.4f, 0, 4.8f)))
        .Bench(new(7, 0, 8.4f), yaw: -90)
        .Build();

    public static void Build(SceneObject zone)
    {
        zone.AddFloor("Paving", Floor);
        zone.AddScenery("Garden", Garden);
    }

    /// <summary>
    /// Joints start one pitch in from the edge and stop short of the far one. The width of 46 holds
    /// exactly 8 pitches, which gives 7 joints across x; the depth of 27.5 gives 4 and leaves a
    /// narrower strip in the south. The second loop centres its tiles on x 0, which holds while the
    /// yard is symmetrical.
    /// </summary>
    private static void Joints(MeshBuilder mesh)
    {
        const float pitch = 5.75f, width = 0.12f, level = 0.025f;
        var joint = Concrete.Darker(0.07f);
        for (var x = WorkYard.West + pitch; x < WorkYard.East; x += pitch)
            mesh.Tile(new(x, level, WorkYard.Center.Z), width, WorkYard.Depth, joint);
        for (var z = WorkYard.North + pitch; z < WorkYard.South; z += pitch)
            mesh.Tile(new(0, level, z), WorkYard.Width, width, joint);
    }

    private static void Flagstones(MeshBuilder mesh)
    {
        const int columns = 15, rows = 7;
        const float pitch = 3.1f;
        // Stepping by two makes a chequerboard only because the column count is odd: row 0 takes
        // columns 0, 2 to 14, and i = 16 then falls on row 1, column 1. An even count would give
        // stripes.
        for (var i = 0; i < columns * rows; i += 2)
        {
            var center = new Vector3(((i % columns) - (columns / 2)) * pitch, 0.01f, -8.6f + (i / columns * pitch));
            mesh.Tile(center, pitch, pitch, Palette.Paving.Lighter(0.2f));
        }
    }

    /// <summary>
    /// The grass is 0.45 smaller on each side and 0.04 higher, so the kerb shows as a rim around
    /// it.
    /// </summary>
    private static void Bed(MeshBuilder mesh, Lot lot) =>
        mesh.Slab(lot, 2, Palette.Kerb, y: 0.18f).Slab(lot.Grown(-0.45f), 1.6f, Palette.Grass, y: 0.22f);

    /// <summary>
    /// The twist offsets the turn of the bushes by 47 degrees, so that the two rows don't look
    /// alike. The beans sit 1.12 from a pivot inside the bush, tilted by 22 and 57 degrees in turn.
    /// </summary>
    private static void CoffeeRow(MeshBuilder mesh, int twist) => mesh.Repeat(3, new(3, 0, 0), (bush, i) => bush.Yaw((i + twist) * 47)
        .Ball(new(0, 0.9f, 0), new Vector3(1.25f, 1.1f, 1.25f), Palette.DarkLeaf)
        .Around(7, (side, n) =>
            side.At(0, 0.85f, 0).Pitch(22 + (n % 2 * 35)).Ball(new(0, 1.12f, 0), 0.22f, Palette.Bean(0), sides: 4, bands: 2)));
}
