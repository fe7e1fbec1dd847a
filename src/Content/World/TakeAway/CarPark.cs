/*
 * Draws the surface of the car park and what stands on it, as two meshes that are built once and
 * placed by `Build`, which then adds the basement. The bays, lanes and ramp come from
 * `CarParkPlan` and the outer edges from `Site`, so paint and routes stay in step. Coordinates are
 * the plan's own, without an offset for the car park's object.
 */
using static BeanToCup.Content.CarParkPlan;

namespace BeanToCup.Content;

/// <summary>The car park's tarmac, markings, footpath and planting.</summary>
internal static class CarPark
{
    private static readonly Lot Lot = Site.CarPark;
    /// <summary>
    /// Reads `Lot`, and the meshes below read both, so these fields must keep their order.
    /// </summary>
    private static readonly Lot Verge = new(Site.CarParkExit.East, Aisle + 4, Site.CarParkEntrance.West, Lot.South);

    private static readonly Mesh Ground = new MeshBuilder().With(Pave).With(Mark).Build();
    /// <summary>
    /// `PlantVerge` borrows `Basement.ParkingSign`, while the basement's pit borrows `Arrow` from
    /// here, so building one class's meshes can start the other's. That works because neither
    /// helper reads a static field of its own class; keep it so.
    /// </summary>
    private static readonly Mesh Furnishings = new MeshBuilder().With(FurnishFootpath).With(PlantVerge).Build();

    public static void Build(SceneObject zone)
    {
        var carPark = zone.AddChild("CarPark");
        carPark.AddFloor("Ground", Ground);
        carPark.AddScenery("Furnishings", Furnishings);
        Basement.Build(carPark);
    }

    /// <summary>Points along +z.</summary>
    public static void Arrow(MeshBuilder mesh) => mesh
        .Tile(new(0, 0, -0.6f), 0.45f, 1.8f, Palette.Marking)
        .Face(Palette.Marking, new(-0.8f, 0, 0.3f), new(0, 0, 1.6f), new(0.8f, 0, 0.3f));

    /// <summary>In pieces round the ramp's pit.</summary>
    private static void Pave(MeshBuilder mesh) => mesh
        .Slab(Lot with { East = Ramp.West, South = BayNorth }, 0.1f, 0xe8c9a0)
        .Slab(Lot with { West = Ramp.East }, 0.1f, Palette.Paving)
        .Slab(Lot with { West = Ramp.West, East = Ramp.East, South = Gatehouse.North + 2 }, 0.1f, Palette.Paving)
        .Slab(Lot with { North = BayNorth, East = Ramp.West }, 0.01f, Palette.Road)
        .Slab(Lot with { West = Ramp.West, North = Ramp.South, East = Ramp.East }, 0.01f, Palette.Road);

    private static void Mark(MeshBuilder mesh)
    {
        var paint = mesh.At(0, Site.MarkingLevel, 0);
        for (var line = 0; line <= Bays; line++)
            paint.Tile(Spot(0) + new Vector3((0.5f - line) * BayWidth, 0, 0), 0.22f, BaySouth - BayNorth, Palette.Marking);
        for (var bay = 0; bay < Bays; bay++)
            paint.Disc(Spot(bay) + new Vector3(Noise.Hash(Spot(bay), 1) - 0.5f, 0, -1), 0.75f, Palette.Road.Darker(0.08f), sides: 7);

        // A turn of -90 points the arrows west along the one-way aisle, at x = -40, -50 and -60.
        // Below, arrows out of the car park keep +z, which is south, and the inbound one is turned
        // round.
        paint.Repeat(3, new(-10, 0, 0), (view, _) => Arrow(view.At(-40, 0, Aisle).Yaw(-90)));
        Arrow(paint.At(ExitLane, 0, Lot.South - 2));
        Arrow(paint.At(OutboundLane, 0, Lot.South - 2));
        Arrow(paint.At(InboundLane, 0, Lot.South - 2).Yaw(180));
        paint.Tile(new((InboundLane + OutboundLane) / 2, 0, Lot.South - 1), 0.25f, 5, Palette.YellowLine);
    }

    /// <summary>One piece before each bay, between the drivers' walks; none before the first, where the basement's come out.</summary>
    private static void FurnishFootpath(MeshBuilder mesh)
    {
        mesh.Box(new(Lot.West + 0.2f, 0, (BayNorth + Lot.South) / 2), new(0.4f, 0.25f, Lot.South - BayNorth), Palette.Kerb);
        for (var bay = 0; bay < Bays; bay++)
        {
            var place = Spot(bay) with { Z = BayNorth - 2.6f };
            mesh.Box(place with { Z = BayNorth + 0.3f }, new(2.6f, 0.25f, 0.4f), Palette.Hazard);
            // Bays 1, 4, 7 get a lamp, 3, 6, 9 roses and 2, 5, 8 golden flowers. Bay 0 has its
            // wheel stop alone.
            if (bay % 3 == 1)
                mesh.Lamp(place).Cylinder(place, 0.9f, 0.3f, Palette.Kerb, top: Palette.Leaf);
            else if (bay > 0)
                mesh.Planter(place, bay % 3 == 0 ? Palette.Rose : Palette.Golden);
        }
    }

    private static void PlantVerge(MeshBuilder mesh)
    {
        mesh.Slab(Verge.Center with { Y = 0.22f }, Verge.Width, Verge.Depth, 1.6f, Palette.Kerb, thickness: 0.3f)
            .Slab(Verge.Grown(-0.4f), 1.3f, Palette.Grass, y: 0.26f)
            .At(Verge.West + 2.4f, 0.26f, Verge.Center.Z)
            .Repeat(8, new(2.7f, 0, 0), (view, i) => VergePlant(view.Yaw(i * 50), i));
        // The board is 2.2 high and starts at 2.6, so it hides the top of the 3.4 post, which
        // stands 0.2 behind it.
        mesh.At(Verge.East - 1.8f, 0.2f, Verge.Center.Z).Yaw(Site.CameraYaw)
            .Box(new(0, 0, -0.2f), new(0.25f, 3.4f, 0.25f), Palette.Steel)
            .At(0, 2.6f, 0).With(Basement.ParkingSign);
    }

    /// <summary>
    /// With eight plants each kind comes twice, four places apart and so turned by 200 degrees,
    /// which keeps the pair from looking alike.
    /// </summary>
    private static MeshBuilder VergePlant(MeshBuilder mesh, int number) => (number % 4) switch
    {
        0 => mesh.Scaled(0.8f).Add(Plants.Bush, Palette.Leaf),
        1 => mesh.Add(Plants.Flowers, Palette.White),
        2 => mesh.Scaled(0.8f).Add(Plants.Bush, Palette.DarkLeaf),
        _ => mesh.Add(Plants.Flowers, Palette.Golden),
    };
}
