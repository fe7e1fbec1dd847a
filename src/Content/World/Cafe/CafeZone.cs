/*
 * Assembles the dine-in cafe under one scene object and makes its guests. The constructor sets up
 * the forecourt, queue and cup pile, then the closed and open terrace, then one CafeTable for each
 * area. LaneEnds gives the outside world what to swap when a lane is bought, and NewGuest creates
 * customers who share the same queue and tables.
 */
namespace BeanToCup.Content;

/// <summary>The dine-in cafe: a terrace that opens with whichever table is bought first, and a forecourt for its queue.</summary>
internal sealed class CafeZone
{
    /// <summary>
    /// At a spacing of 1, the cups' centres span 5 by 1, which fits the 6.6 by 2.6 tray on the
    /// counter.
    /// </summary>
    private static readonly (int Columns, int Rows) CupGrid = (6, 2);

    private readonly CafeQueue queue;
    private readonly Table[] tables;

    public CafeZone(SceneObject root)
    {
        var zone = root.AddChild("Cafe");
        zone.AddFloor("Forecourt", CafeForecourt.Floor);
        zone.AddScenery("Street furniture", CafeForecourt.Furnishings);
        zone.AddScenery("Coffee house", CoffeeHouse.Shell);
        queue = zone.Add(new CafeQueue());
        var cup = Piles.Item(Props.Cup, CoffeeHouse.Brand);
        var cups = zone.AddPile("Cafe", CoffeeHouse.CupTray, CupGrid, new(1, Props.CupHeight, 1), Balance.Cafe.Capacity, cup);

        // One closed and one open terrace serve every lane: each LaneEnd below lists the same pair
        // beside its own table's two states, so any table can open the terrace.
        var (closed, open) = (Closed(zone), Open(zone));
        CafeTable[] places = [.. Enumerable.Range(0, Site.AreaCount).Select(index => new CafeTable(zone, index, cups))];
        tables = [.. places.Select(place => place.Table)];
        LaneEnds = [.. places.Select(place => new LaneEnd(cups, [place.Locked, closed], [open, place.Open], place.Middle))];
    }

    public IReadOnlyList<LaneEnd> LaneEnds { get; }

    public CustomerArea2 NewGuest(EmojiManager emojis, int number)
    {
        var owner = new SceneObject("Guest").Hidden();
        // GuestLook scales the body, so it is kept apart from the owner, which the path follower
        // moves.
        var body = owner.AddChild("Body");
        var person = new Person(body, Outfits.Customer(number));
        // HeldCup looks for GuestLook on the customer's own object to find the hand, so the two
        // components must share an owner.
        owner.Add(new GuestLook(body, person.HandPoint));
        return owner.Add(new CustomerArea2
        {
            speed = Balance.Cafe.GuestSpeed,
            animator = person.Animator,
            pathFollower = owner.Add(new PathFollower()),
            emojiManager = emojis,
            tables = tables,
            genericCustomerQueue = queue,
            goToQueue = CafePlan.Queue,
        });
    }

    private static SceneObject Closed(SceneObject zone)
    {
        var closed = zone.AddChild("Closed");
        closed.AddFloor("Deck", Terrace.WeatheredDeck);
        closed.AddScenery("Shutters", CoffeeHouse.Shuttered);
        closed.AddScenery("Barrier", Terrace.Barrier, paint: CoffeeHouse.Brand);
        return closed;
    }

    /// <summary>
    /// Built complete but hidden. Things that stand up get a SpringUp, while the deck and bulbs are
    /// flat layers without one.
    /// </summary>
    private static SceneObject Open(SceneObject zone)
    {
        var open = zone.AddChild("Open").Hidden();
        open.AddFloor("Deck", Terrace.Deck);
        open.AddScenery("Garden", Terrace.Garden).Add(new SpringUp());
        open.AddFloor("Bulbs", Terrace.Bulbs, Materials.Glowing);
        open.AddScenery("Fittings", CoffeeHouse.Fittings).Add(new SpringUp());
        open.AddScenery("Ropes", CafeForecourt.Ropes).Add(new SpringUp());
        open.AddEffect(Effects.Steam with { Size = (0.9f, 1.4f), Life = (1.2f, 1.6f) }, CoffeeHouse.RoofCupRim, playing: true);
        open.AddEffect(Effects.Wisp, CoffeeHouse.MachineTop, playing: true);
        return open;
    }
}
