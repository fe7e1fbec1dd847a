/*
 * Follows beans and cups through the refinery and counts what comes out at the end of their paths.
 * Counting is done by callbacks added to the paths' Ended lists, which have to be in place before
 * the stock or the buckets are supplied. The later tests follow a single cup into a full storage
 * and the packing of four cups into a crate.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class CupTests
{
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1, 80, false)]
    [InlineData(1, Balance.Upgrades.SpeedSteps, false)]
    [InlineData(2, 0, false)]
    [InlineData(2, 80, false)]
    [InlineData(3, 80, false)]
    [InlineData(3, 0, false)]
    [InlineData(4, 80, false)]
    [InlineData(5, 80, false)]
    [InlineData(10, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 80, true)]
    [InlineData(10, Balance.Upgrades.SpeedSteps, true)]
    public void At_any_pace_every_bean_arrives_and_every_cup_is_lidded_and_gets_to_the_end(int booster, int upgrades, bool isSuper)
    {
        // Ten buckets of each of four bean types are delivered on top of 120 ready units, and the
        // lane opened is the one for bean type 3.
        const int buckets = 10, stock = 120, farthest = 3;
        using var game = TestGame.AfterTutorial();
        game.OpenLane(OutputLane.TakeAway, farthest);
        for (var i = 0; i < upgrades; i++)
            Observer.OnSpeedUpgrade();
        (GameManager.gameData.speedMultiplier, GameManager.gameData.isSuperBoosterActive) = (booster, isSuper);
        // The values just stored in gameData are also announced, so that objects which react to
        // the events run at the same pace as the record says.
        Observer.OnSpeedUpgradeOnTap(booster);
        Observer.OnSuperBoostActive(isSuper);
        static bool IsOnBelt(InputCoffeeBean bean) => bean.Owner.IsActive;
        // Under the super boost only the lid is checked; otherwise the coffee must also have
        // reached its full scale.
        bool IsFinished(CoffeeProduct cup) => cup.coffeeCap.IsActiveSelf && (isSuper || cup.coffeeMesh.LocalScale == Vector3.One);
        var (beans, cups, mostOnBelt) = (0, 0, 0);
        var beltBeans = game.FindAll<InputCoffeeBean>();
        // Each arrival also counts the beans active at that moment, and the highest count is kept
        // for the last assertion.
        foreach (var bean in beltBeans)
            bean.spline.Ended.Add(() => (beans, mostOnBelt) = (beans + 1, Math.Max(mostOnBelt, beltBeans.Count(IsOnBelt))));
        foreach (var cup in game.FindAll<CoffeeProduct>())
            cup.pathToMove.Ended.Add(() => cups += IsFinished(cup) ? 1 : 0);

        game.Brew(farthest, stock);
        var intake = game.Find<RefineryInput>();
        for (var i = 0; i < 4 * buckets; i++)
            intake.AddToStorage((byte)(i % 4), intake.Owner, isGolden: false);
        game.Wait(200);

        // Six beans a bucket make 4 * 6 * 10 = 240 beans. Only type 3 feeds the open lane: its 10
        // buckets give 30 units, and with the stock of 120 that makes 150 cups.
        Assert.Equal((4 * 6 * buckets, stock + (3 * buckets)), (beans, cups));

        // Four piles taken in turn skip a lap of the ring, so the count alone would miss a belt too slow for three.
        Assert.InRange(mostOnBelt, 1, intake.maxCoffeeBeansToSpawn - 1);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(80, 1)]
    [InlineData(80, 2)]
    public void In_a_full_business_every_lane_gets_cups(int upgrades, int tapFactor)
    {
        using var game = TestGame.AfterTutorial();
        game.PlantPlots(20);
        game.OpenLanes();
        game.RelaunchAfter();
        // Assigned after the relaunch, because the forklifts of the new session are the ones that
        // have to keep driving.
        game.FindAll<Forklift>().ForEach(forklift => forklift.IsManagerAssigned = true);
        for (var i = 0; i < upgrades; i++)
            Observer.OnSpeedUpgrade();
        Observer.OnSpeedUpgradeOnTap(tapFactor);
        // Starting each lane at 0 makes a lane without a single cup fail the range check instead
        // of being absent from it.
        var cups = game.FindAll<OutputLane>().ToDictionary(lane => (lane.ID, lane.RequiredBeanId), _ => 0);
        foreach (var cup in game.FindAll<CoffeeProduct>())
        {
            // Until its first trip a cup's id is its bean type, and from then on its lane's kind.
            var beanType = cup.id;
            // The callback reads cup.id at the end of the trip but uses the bean type captured
            // beforehand; together they form the lane's key, and a pair that belongs to no lane
            // would throw.
            cup.pathToMove.Ended.Add(() => cups[(cup.id, beanType)]++);
        }

        game.Wait(600);

        // Ten cups a minute fill an average truck in under a minute and a half.
        Assert.All(cups, lane => Assert.InRange(lane.Value, 100, 600));
    }

    [Fact]
    public void A_cup_that_finds_its_storage_full_is_sold_on_the_spot()
    {
        using var game = TestGame.AfterTutorial();
        var lane = game.OpenLane(OutputLane.TakeAway, 0);
        game.Brew(0, 1);
        game.Step(3);
        var cup = game.Find<CoffeeProduct>(cup => cup.Owner.IsActive);
        // The storage is filled only when the cup is within 0.3 of the end, so that the cup sets
        // out while there is still room and meets the full storage on arrival.
        game.WaitUntil(() => cup.pathToMove.Distance > lane.PathToMove.Length - 0.3f);
        lane.GetOutputStorage.Fill();
        var before = GameManager.TotalMoney;

        game.WaitUntil(() => !cup.Owner.IsActive);

        // The gain must equal the earning for one cup, which shows that the cup was neither lost
        // nor paid for twice.
        Assert.Equal(GameManager.GetCurrentEarning(1).ToDouble(), (GameManager.TotalMoney - before).ToDouble(), tolerance: 0.5);
    }

    [Fact]
    public void Four_cups_make_a_crate_also_across_a_relaunch()
    {
        using var game = TestGame.AfterTutorial();
        var buffer = game.OpenLane(OutputLane.Trucks, 0).StorageBaseAreaForLoadingTruck;
        Assert.NotNull(buffer);
        // Seven cups make one crate of four and leave three loose, the state that has to survive
        // the relaunch.
        game.Brew(0, 7);
        game.WaitUntil(() => buffer.storageBase.GetCount() == 1);
        game.WaitUntil(() => buffer.Count == 3);

        game.RelaunchAfter();
        // The relaunch builds the scene anew, so the same buffer is looked up again by its name.
        buffer = game.Find<StorageBaseArea2>(candidate => candidate.Name == buffer.Name);
        Assert.Equal(3, buffer.coffees.Count(model => model.IsActive));
        var crates = buffer.storageBase.GetCount();
        buffer.AddToStorage();
        // The fourth cup turns the three restored ones into a crate: one crate more, and no loose
        // cup still showing.
        Assert.Equal((crates + 1, 0), (buffer.storageBase.GetCount(), buffer.coffees.Count(model => model.IsActive)));
    }
}
