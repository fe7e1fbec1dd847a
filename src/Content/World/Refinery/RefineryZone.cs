/*
 * Assembles the whole refinery under one scene object and returns the manager wired to its parts.
 * Build registers the pools, places the scenery, then makes the crusher, the intake and one cup
 * line per lane kind, and sets the belts going. The manager comes last because it takes references
 * to what was built before it. Area and lane kind are plain indices throughout, so the order of
 * lists is what ties prices, piles, lanes and pools together.
 */
namespace BeanToCup.Content;

/// <summary>The refinery, from the intake piles to the far ends of its twelve lanes.</summary>
internal static class RefineryZone
{
    /// <param name="root">The game scene.</param>
    /// <param name="pool">Gets the belt beans and the cups.</param>
    /// <param name="areaSigns">Priced by the refinery.</param>
    /// <param name="laneEnds">The counters, the tables and the bays, in the order of the lane kinds.</param>
    public static RefineryManager Build(
        SceneObject root, ObjectPool pool, IEnumerable<AreaUnlockScript> areaSigns, params IReadOnlyList<LaneEnd>[] laneEnds)
    {
        // Both groups hold one creator per area, in area order, so the position in a group is the
        // area.
        pool.AddGroup(PoolType.InputCoffeeBeans, 0, ByArea(Goods.BeltBean));
        pool.AddGroup(PoolType.CoffeeProduct, 0, ByArea(Goods.Cup));

        var zone = root.AddChild("Refinery");
        RefineryGrounds.Build(zone);
        RefineryHall.Build(zone);
        var crusher = new Crusher(zone);
        // Two sets, because beans and cups move at speeds of their own. Each set is driven by a
        // function that picks its speed from the record, not by a fixed number.
        var (beanBelt, cupBelts) = (new Belts(), new Belts());
        var input = IntakeLine.Build(zone, IntakeYard.Build(zone), beanBelt);
        // The position in laneEnds becomes the lane kind: 0 for counters, 1 for tables, 2 for
        // bays. The lines are stored in an array because the manager reads them three times below;
        // a lazy query would build all lanes anew each time.
        CupLine[] lines = [.. laneEnds.Select((ends, kind) => new CupLine(zone, (byte)kind, ends, cupBelts))];
        beanBelt.Drive(zone, record => record.refineryInputBeanSpeed);
        cupBelts.Drive(zone, record => record.coffeeProductSpeed);

        // The three button lists are gathered from what is under the zone at this moment, so
        // whatever adds such buttons must run before this.
        return zone.Add(new RefineryManager
        {
            refineryData = StartingRecord(),
            refineryUnlockPrice = Prices(),
            water = Tank.Build(zone),
            refineryInput = input,
            topCrusherParticles = crusher.TopEffects,
            bottomCrusherParticles = crusher.BottomEffects,
            animators = [crusher.Animator],
            refineryOutput = [.. lines.Select(line => line.Output)],
            coffeeParticle = [.. lines.Select(line => line.Pour)],
            coffeeCupPlaceMachines = [.. lines.Select(line => line.Lidder)],
            areaUnlockScripts = [.. areaSigns],
            firstAreaOutputLanes = zone.GetAllInChildren<RefineryOutputUnlockButton>(),
            secondAreaOutputLanes = zone.GetAllInChildren<CafeUnlockButton>(),
            thirdAreaOutputLanes = zone.GetAllInChildren<LoaderTruckUnlockButton>(),
        });
    }

    /// <summary>
    /// Nothing is created here. Each function keeps its own area and makes a new object whenever it
    /// is called.
    /// </summary>
    private static IEnumerable<Func<BasePool>> ByArea(Func<int, BasePool> create) =>
        Enumerable.Range(0, Site.AreaCount).Select<int, Func<BasePool>>(area => () => create(area));

    /// <summary>
    /// Delays and speeds come as a starting value, a limit and a step; the lidder has a step alone.
    /// The feeder's starting delay is also given to the RefineryInput in IntakeLine, from the same
    /// constant, so the two agree.
    /// </summary>
    private static RefineryData StartingRecord() => new()
    {
        refineryInputDelay = Balance.Refinery.FeederDelay,
        refineryMinInputDelay = Balance.Refinery.ShortestFeederDelay,
        refineryInputDecreaseOnUpgrade = Balance.Refinery.FeederDelayStep,
        refineryInputBeanSpeed = Balance.Refinery.BeanSpeed,
        refineryInputBeanMaxSpeed = Balance.Refinery.TopBeanSpeed,
        refineryInputBeanSpeedOnUpgrade = Balance.Refinery.BeanSpeedStep,
        refineryOutputDelay = Balance.Refinery.CupDelay,
        refineryOutputMinDelay = Balance.Refinery.ShortestCupDelay,
        refineryOutputDelayDecreaseOnUpgrade = Balance.Refinery.CupDelayStep,
        coffeeProductSpeed = Balance.Refinery.CupSpeed,
        coffeeProductMaxSpeed = Balance.Refinery.TopCupSpeed,
        coffeeProductSpeedOnUpgrade = Balance.Refinery.CupSpeedStep,
        coffeeCupAnimationSpeedOnUpgrade = Balance.Refinery.LidderSpeedStep,
    };

    private static RefineryUnlockPrice Prices()
    {
        // Keeps the order of the amounts, so a price's index is that of the area or lane it
        // belongs to.
        static Money[] Table(IEnumerable<double> amounts) => [.. amounts.Select(amount => new Money(amount))];

        return new RefineryUnlockPrice
        {
            productionAreaUnlockPrice = Table(Balance.Unlocks.Areas),
            customerAreaOneUnlockPrice = Table(Balance.Unlocks.Counters),
            customerAreaTwoUnlockPrice = Table(Balance.Unlocks.Tables),
            customerAreaThreeUnlockPrice = Table(Balance.Unlocks.Bays),
        };
    }
}
