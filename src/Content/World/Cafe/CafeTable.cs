/*
 * Builds one table's two states at the same spot: Locked, which starts in view, and Open, which
 * starts hidden and holds the furniture, chairs and waiter. CafeZone hands both to a LaneEnd. The
 * table's index picks its colour, place, paths and kind of waiter. Chairs are shared between the
 * Table, which guests are given, and the waiter who serves them from the common pile of cups.
 */
namespace BeanToCup.Content;

/// <summary>One lane of the cafe: a vacant lot until it is bought, then a table with four chairs and its own waiter.</summary>
internal sealed class CafeTable
{
    private const float CupScale = 0.8f;
    private const float ParasolDistance = 7.2f;

    /// <summary>Waiters stroll, and their legs must not outrun them.</summary>
    private const float WaiterGait = 0.65f;

    /// <summary>The kinds of waiter that serve facing south, and so show their faces and leave the table in view.</summary>
    private static readonly CafeWorker[] Waiters = [CafeWorker.CafeWorker2, CafeWorker.CafeWorker3, CafeWorker.CafeWorker4];

    private readonly int index;
    private readonly Color color;

    /// <summary>
    /// Order matters here: AddChair and AddWaiter read index, color, Middle and Open, and AddWaiter
    /// also needs Table.chairs.
    /// </summary>
    public CafeTable(SceneObject zone, int index, StorageBase cups)
    {
        (this.index, color, Middle) = (index, Palette.Bean(index), CafePlan.Table(index));
        // Outwards from the middle aisle, whichever side the table is on: a table at x = -9.5 has
        // its parasol at -16.7.
        var parasol = new Vector3(MathF.Sign(Middle.X) * ParasolDistance, 0, 0);
        Locked = zone.AddScenery($"Vacant table {index}", TableModel.Covered, Middle, paint: color);
        Locked.AddScenery("Stacked chairs", TableModel.Stored, parasol, paint: color.Lighter(0.4f));

        Open = zone.AddChild($"Table {index}", Middle).Hidden();
        Open.Add(new SpringUp());
        Open.AddFloor("Rug", TableModel.Rug, paint: color);
        Open.AddScenery("Furniture", TableModel.Laid, paint: color);
        Open.AddScenery("Parasol", TableModel.Parasol, parasol, paint: color);
        Table = Open.Add(new Table { chairs = [.. Enumerable.Range(0, CafePlan.ChairsPerTable).Select(AddChair)] });
        AddWaiter(cups);
    }

    public Vector3 Middle { get; }

    public SceneObject Locked { get; }

    public SceneObject Open { get; }

    public Table Table { get; }

    /// <summary>
    /// Positions under Open are measured from the table's middle, but the two paths are in the
    /// cafe's own coordinates. A chair has two cups, both hidden at first: one at its setting on
    /// the table, and one for the guest's hand.
    /// </summary>
    private Chair AddChair(int number)
    {
        var seat = CafePlan.Seat(number);
        var owner = Open.AddChild("Chair", seat);
        var (bar, fill) = WorldUi.FillBar(owner, new(0, 4.5f, 0), color);
        var chair = owner.Add(new Chair
        {
            coffeePoint = AddCup(Open, TableModel.Setting(seat)),
            coffeeCup = AddCup(owner, default),
            earningPoint = owner.AddChild("EarningPoint", new(0, 3, 0)),
            goingToChair = CafePlan.ToChair(index, number),
            exitFromChair = CafePlan.FromChair(index, number),
            fillBarImage = fill,
            fillBarParent = bar,
        });
        // Can only be added once the chair exists, since it asks the chair who is sitting there.
        chair.coffeeCup.Add(new HeldCup(chair));
        return chair;
    }

    private SceneObject AddCup(SceneObject parent, Vector3 at)
    {
        var cup = parent.AddModel("Cup", Props.Cup, at, paint: color, castsShadow: false).Hidden();
        cup.SetScale(CupScale);
        return cup;
    }

    private void AddWaiter(StorageBase cups)
    {
        var round = CafePlan.Round(index);
        // The round is in the cafe's coordinates and Open stands at Middle, hence the subtraction.
        // For table 0 the first waypoint is (-4.6, 0, 17.4), which becomes (4.9, 0, -7.1).
        var owner = Open.AddChild("Waiter", round.Waypoints[0] - Middle);
        var person = new Person(owner, Outfits.Waiter(color, index));
        person.Animator.Speed = WaiterGait;
        var tray = person.CarryPoint.AddModel("Tray", TableModel.Tray, castsShadow: false);
        tray.AddModel("Cup", Props.Cup, new(0, 0.1f, 0.2f), paint: color, castsShadow: false).SetScale(CupScale);
        // The kinds of waiter repeat after three, so index 3 gets the first again. The worker's
        // coffeeCup is the whole tray, with the cup as its child, so the two go together.
        owner.Add(new DineCafeWorker
        {
            chairs = Table.chairs,
            workerType = Waiters[index % Waiters.Length],
            storage = cups,
            goingPath = round,
            pathToMove = owner.Add(new PathFollower()),
            speed = Balance.Cafe.WaiterSpeed,
            coffeeCup = tray,
            animator = person.Animator,
        });
    }
}
