/*
 * Puts one lane's stall together at the end of its belt: the vacant lot, the open booth with its
 * barista and counter, and the paths that customers walk. The vacant and the open objects both
 * exist from the start, with the open one hidden, and `LaneEnd` is handed both. The counter's pile
 * of cups links the parts, as the customer queue and the lane's end both work on it.
 */
namespace BeanToCup.Content;

/// <summary>One lane of the take-away: a vacant lot until it is bought, then a counter with its barista and its queue.</summary>
internal sealed class Stall
{
    private static readonly Vector3 BaristaPlace = new(StallPlan.ServiceX + 0.2f, StallModel.DeckHeight, 2.4f);
    private static readonly Vector3 CupPitch = new(1, Props.CupHeight, 1);

    public Stall(SceneObject zone, int lane)
    {
        var color = Palette.Bean(lane);
        var site = zone.AddChild($"Stall {lane}", BeltPlan.CounterEnd(lane));
        var locked = site.AddScenery("Vacant", StallModel.Unfinished, paint: color);

        var open = site.AddChild("Open").Hidden();
        open.Add(new SpringUp());
        open.AddScenery("Booth", StallModel.Booth, paint: color);
        open.AddFloor("Floor", StallModel.Floor, paint: color);
        open.AddEffect(Effects.Wisp, new(-2.5f, 3, 2), playing: true);

        // Comes before the barista and `LaneEnd`, which both take the counter.
        Counter = BuildCounter(open, lane, color);
        var barista = new Person(open.AddChild("Barista", BaristaPlace), Outfits.Barista(color, lane));
        barista.Animator.Owner.Add(new Barista(Counter, barista.Animator, barista.CarryPoint.AddModel("Cup", Props.Cup, paint: color)));

        // The paths hang on the site, not on the hidden booth. Queue and exit are counted from the
        // stall, whereas the car routes already include `CounterEnd(lane)`. `Slots` runs upwards
        // from 0, so a slot's number is also its index in both arrays, with the basement last.
        Walks = new QueuePathArea1
        {
            queuePath = [Path.Through(site.AddChild("Queue"), StallPlan.Queue), Path.Through(site.AddChild("Exit"), StallPlan.Exit)],
            carToQueuePath = [.. CarParkPlan.Slots.Select(slot => StallPlan.FromCar(lane, slot))],
            queueToCarPath = [.. CarParkPlan.Slots.Select(slot => StallPlan.ToCar(lane, slot))],
        };
        var signPlace = site.LocalPosition + new Vector3(0, 0, 13);
        LaneEnd = new LaneEnd(Counter.outputStorage, [locked], [open], signPlace);
    }

    public GenericCustomerQueue Counter { get; }

    public QueuePathArea1 Walks { get; }

    public LaneEnd LaneEnd { get; }

    private static GenericCustomerQueue BuildCounter(SceneObject open, int lane, Color color)
    {
        var cups = open.AddPile(
            $"Counter {lane}", StallModel.CupTable, (3, 3), CupPitch, Balance.Customers.CounterCapacity, Piles.Item(Props.Cup, color));
        var (bar, fill) = WorldUi.FillBar(open, BaristaPlace with { Y = 5.6f });
        // The queue sits on the pile's own object, and all three times start at the full serving
        // time.
        return cups.Owner.Add(new GenericCustomerQueue
        {
            timeToComplete = Balance.Customers.ServeTime,
            time = Balance.Customers.ServeTime,
            max = Balance.Customers.ServeTime,
            earningPoint = open.AddChild("EarningPoint", new(0, 3.5f, 4)),
            fillBar = bar.Hidden(),
            sliderFill = fill,
            outputStorage = cups,
        });
    }
}
