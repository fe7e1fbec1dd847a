/*
 * Draws the turning circle as a floor and the seed store as scenery. Both meshes are static, and
 * Build only adds them to the zone. Cobble shapes a single stone, which Floor repeats round three
 * rings.
 */
namespace BeanToCup.Content;

/// <summary>The cobbled circle in which the seed truck turns, and the seed merchant's store beside it.</summary>
internal static class SeedYard
{
    private const int CobblesPerRing = 18;
    private const float RingWidth = 1.35f;
    private const float Island = 3.2f;

    public static readonly Lot Store = Lot.Around(Site.SeedYard.NorthEast + new Vector3(-1.5f, 0, -2.4f), 10, 5);

    private static readonly Vector3 Middle = Site.SeedYard.Center with { X = Site.SeedYard.Center.X - 1 };
    /// <summary>
    /// Stands above Floor because Cobble reads it while that mesh is built, and static fields are
    /// set from top to bottom.
    /// </summary>
    private static readonly Color[] Cobbles = [Palette.Kerb, Palette.Sandstone, Color.Hex(0xe6bf9c)];
    private static readonly Color Green = Color.Hex(0x4f9f5c);

    /// <summary>
    /// The stones lie one MarkingLevel above the ground disc and the emblem one above the green,
    /// which keeps flat shapes from flickering through one another. Each ring is turned 10 degrees
    /// against the one inside it, half of a stone's 20, to stagger the joints.
    /// </summary>
    private static readonly Mesh Floor = new MeshBuilder().At(Middle)
        .Disc(default, Island + (3 * RingWidth) + 0.3f, 0xcdb48e, sides: 2 * CobblesPerRing)
        .At(0, Site.MarkingLevel, 0)
        .Times(3, (view, ring) => view.Yaw(ring * 180f / CobblesPerRing)
            .Around(CobblesPerRing, (spot, i) => Cobble(spot, ring, i)))
        .Disc(default, Island - 0.1f, Green, CobblesPerRing)
        .At(0, Site.MarkingLevel, 0).Scaled(2.2f, 1, 2.2f).BeanEmblem(Palette.Paper, Green)
        .Build();

    /// <summary>
    /// The sacks of the first two areas stand at x -3.6 and -2.1. The next start at 2.1, as the
    /// step of 1.5 counts on from the first, and so the middle pane stays clear.
    /// </summary>
    private static readonly Mesh Furnishings = new MeshBuilder().At(Store.Center with { Y = Site.GrassLevel })
        .Box(new(0, 0, -0.6f), new(7.6f, 3.4f, 2.6f), Palette.Wood)
        .Pane(new(0, 1.5f, 0.72f), 2.4f, 2.8f, Palette.Coffee)
        .MirrorX(side => side.Pane(new(2.5f, 1.9f, 0.72f), 1.4f, 1.2f, Palette.Glass))
        .Gable(new(0, 3.4f, -0.6f), new(8.4f, 1.4f, 3.4f), Palette.Roof)
        .With(sign => sign.At(0, 4.4f, 0.7f).Pitch(60)
            .Cylinder(default, 1.15f, 0.15f, Palette.Paper, sides: 12)
            .At(0, 0.17f, 0).Scaled(0.85f).BeanEmblem(Palette.Coffee, Palette.Paper))
        .Repeat(Site.AreaCount, new(1.5f, 0, 0), (view, area) => view.Sack(new(area < 2 ? -3.6f : -0.9f, 0, 1.6f), Palette.Bean(area)))
        .Barrel(new(5, 0, 0.4f), Palette.DarkWood)
        .Build();

    public static void Build(SceneObject zone)
    {
        zone.AddFloor("Turning circle", Floor);
        zone.AddScenery("Seed store", Furnishings);
    }

    private static void Cobble(MeshBuilder mesh, int ring, int number)
    {
        const float joint = 0.07f;
        var (inner, outer) = (Island + (ring * RingWidth) + joint, Island + ((ring + 1) * RingWidth) - joint);
        // The tangent of half a stone's angle, 10 degrees, turns a distance from the centre into
        // half a width. In ring 0 the stone runs from 3.27 to 4.48, with half widths of about 0.51
        // and 0.72 once the joint is taken off.
        var spread = float.TanPi(1f / CobblesPerRing);
        var (near, far) = ((inner * spread) - joint, (outer * spread) - joint);
        var color = Cobbles[((number * (ring + 1)) + ring) % Cobbles.Length];
        mesh.Face(color, new(-near, 0, inner), new(-far, 0, outer), new(far, 0, outer), new(near, 0, inner));
    }
}
