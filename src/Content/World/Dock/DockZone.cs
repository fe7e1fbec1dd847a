using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The truck dock: four loading bays along the north side of a yard with a warehouse in its middle.</summary>
internal sealed class DockZone
{
    /// <summary>A long body sweeps more ground in a bend than it covers.</summary>
    private const float TailSwing = 0.8f;

    /// <summary>Here the banner leaves the load in view. It covers the bay's store, which is empty while a truck waits.</summary>
    private static readonly Vector3 BannerPlace = new(2.8f, 9.6f, -1.6f);

    private readonly LoadingTruckQueue queue;
    private readonly Path queuePlaces;
    private readonly YardMarshal marshal = new();

    public DockZone(SceneObject root)
    {
        var zone = root.AddChild("Dock");
        zone.AddFloor("Yard", TruckYard.Floor);
        zone.AddScenery("Fences", TruckYard.Furnishings);
        zone.AddScenery("Warehouse", Warehouse.Model, Warehouse.Place);
        queue = zone.Add(new LoadingTruckQueue());
        queuePlaces = Path.Through(zone.AddChild("Queue"), DockPlan.Queue);

        var shut = zone.AddScenery("Shut gate", TruckYard.ShutGate);
        var raised = zone.AddScenery("Open gate", TruckYard.OpenGate).Hidden();
        LaneEnds =
        [
            .. Enumerable.Range(0, Site.AreaCount)
                .Select(bay => LoadingBay.Build(zone, bay, queue))
                .Select(end => end with { Locked = [.. end.Locked, shut], Unlocked = [.. end.Unlocked, raised] }),
        ];
    }

    public IReadOnlyList<LaneEnd> LaneEnds { get; }

    /// <param name="template">Chooses the paint.</param>
    /// <param name="number">Its own among all trucks, since a storage is saved by name.</param>
    public LoadingVehicleArea3 NewTruck(int template, int number)
    {
        var owner = new SceneObject("Truck").Hidden();
        var follower = owner.Add(new PathFollower { TurnSpeed = float.PositiveInfinity });
        var body = Trucks.AddBody(owner, template);
        var order = Label("", Theme.LargeText, 110).At(40, 5);
        var banner = Picture(Theme.Outlined(Palette.Paper, 34) with { Lip = 8 }, 216, 100)
            .Holding(Picture(Icons.Crate, 76).At(-56, 5), order);
        var truck = owner.Add(new LoadingVehicleArea3
        {
            speed = Balance.Dock.TruckSpeed,
            pathToMove = follower,
            pathToStorage = queuePlaces,
            loadingTruckQueue = queue,
            truckStorage = body.AddPile($"Truck {number}", Trucks.Bed, (2, 3), LoadingBay.CratePitch, capacity: 6, TossedCrate.ForTruck),
            earningPoint = owner.AddChild("EarningPoint", new(0, 4, 0)),
            truckOrderText = order,
            truckBanner = WorldUi.Pin(owner, BannerPlace, banner).Hidden(),
        });
        owner.Add(new Motorist(follower, Trucks.Length + TailSwing, Trucks.Width + TailSwing));
        owner.Add(new Trucker(truck, marshal));
        return truck;
    }
}
