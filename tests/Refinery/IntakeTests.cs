/*
 * Tests the refinery's intake and stock: the limit of a bean pile, the turning of beans into
 * units, what is restored from the saved record, and how speed boosts combine. Most tests change
 * the state directly or through Observer events, relaunch, and compare what the new session has
 * loaded.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class IntakeTests
{
    [Fact]
    public void A_pile_takes_buckets_until_it_is_full_and_is_there_after_a_relaunch()
    {
        using var game = TestGame.AfterTutorial();
        var intake = game.Find<RefineryInput>();
        // The long delay keeps beans from leaving the pile while it is being filled. It does not
        // outlast the relaunch, after which the pile is used up normally.
        intake.UpdateInputDelay(1000);
        game.Wait(1);

        for (var bucket = 0; bucket < 20; bucket++)
        {
            intake.AddToStorage(0, intake.Owner, isGolden: false);
            game.Wait(0.6f);
        }

        // Twenty buckets of six beans would be 120, so the pile has stopped at its limit of 60.
        Assert.Equal(60, intake.RefineryStorage.GetCount(0));
        game.RelaunchAfter();
        game.Wait(100);
        // Two beans make a unit, so the 60 restored beans end as 30.
        Assert.Equal(30, game.Find<RefineryManager>().refineryData.refineryInputItems[0]);
    }

    [Fact]
    public void Every_second_bean_makes_a_unit_and_the_tank_stops_short_of_full()
    {
        using var game = TestGame.AfterTutorial();
        var refinery = game.Find<RefineryManager>();
        Assert.Equal(0, refinery.water.Level);

        // The second of the three beans brings in the 6 units, and the third stays behind as the
        // odd one in inputCoffeeSeedCount.
        for (var bean = 0; bean < 3; bean++)
            refinery.UpdateCoffeeStorage(2, 6);
        game.Brew(0, 70);
        game.RelaunchAfter();

        refinery = game.Find<RefineryManager>();
        Assert.Equal(new Dictionary<int, int> { [0] = 70, [2] = 6 }, refinery.refineryData.refineryInputItems);
        Assert.Equal([0, 0, 1, 0], refinery.refineryData.inputCoffeeSeedCount);
        Assert.Equal(0.99f, refinery.water.Level);
    }

    [Fact]
    public void A_record_that_would_stop_the_belts_is_not_used()
    {
        using var game = TestGame.AfterTutorial();
        // With a saved speed of 0 no cup would ever reach the end of its path, so loading has to
        // replace it.
        game.Find<RefineryManager>().refineryData.coffeeProductSpeed = 0;

        game.RelaunchAfter();

        Assert.True(game.Find<CoffeeProduct>().pathToMove.Speed > 0);
    }

    [Fact]
    public void A_boost_outlasts_an_upgrade_and_may_end_under_the_super_machine()
    {
        using var game = TestGame.AfterTutorial();
        var (intake, cup) = (game.Find<RefineryInput>(), game.Find<CoffeeProduct>().pathToMove);
        var (delay, speed) = (intake.inputDelayTime, cup.Speed);

        Observer.OnSpeedUpgradeOnTap(2);
        Observer.OnSpeedUpgrade();
        // The upgrade comes after the tap boost and must not cancel it: the delay is at most a
        // quarter and the cup speed at least double.
        Assert.True(intake.inputDelayTime <= delay / 4 && cup.Speed >= 2 * speed);
        // The upgrade has raised the base speed for good, so the comparisons below start from the
        // new base.
        speed += Balance.Refinery.CupSpeedStep;

        GameManager.gameData.speedMultiplier = 2;
        Observer.OnSuperBoostActive(true);
        // The tap boost ends while the super boost is still on. The speed must stay at 4 times the
        // base, and then fall to the base itself, not to the earlier double.
        GameManager.gameData.speedMultiplier = 1;
        Observer.OnSpeedUpgradeOnTap(1);
        Assert.Equal(4 * speed, cup.Speed);
        Observer.OnSuperBoostActive(false);
        Assert.Equal(speed, cup.Speed);

        game.OpenLane(OutputLane.TakeAway, 0);
        game.Brew(0, 5);
        var stock = game.Find<RefineryManager>().refineryData.refineryInputItems;
        // Dividing by CupDelay gives the time in cup intervals. Five cups have four intervals
        // between them, which fits the range of 3.9 to 5 and shows that no boost is left.
        Assert.InRange(game.WaitUntil(() => stock.Count == 0) / Balance.Refinery.CupDelay, 3.9f, 5);
    }
}
