/*
 * Follows take-away customers through a simulated game: arrival by car, queueing, patience,
 * serving, payment and the walk back. Most tests open counters, wait for a state and compare the
 * time that WaitUntil returns with the expected duration. The test of walks needs no game and
 * checks the planned paths against the ground plan alone.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class TakeAwayTests
{
    [Fact]
    public void The_first_customer_comes_soon_waits_for_a_cup_pays_once_and_drives_off()
    {
        using var game = TestGame.AfterTutorial();
        game.OpenCounters(0);
        var counter = game.Counter(0);
        game.WaitUntil(() => counter.CustomerCount > 0, limit: 10);
        var customer = (CustomerArea1)counter.Customer[0];
        var (car, money) = (customer.carPosition!, GameManager.TotalMoney);

        game.Wait(15);
        game.Stage.IsWatched = true;
        Assert.Equal(money, GameManager.TotalMoney);
        counter.outputStorage.AddToStorage(isGolden: false);

        // The cup was put out just before, so the time waited here is the serving time alone.
        Assert.Equal(Balance.Customers.ServeTime, game.WaitUntil(() => customer.coffeeCup.IsActive), tolerance: 0.05);
        Assert.True(IsShowing(customer, game.Find<EmojiManager>().happyParticles));
        game.WaitUntil(() => !customer.Owner.IsActive, limit: 10);
        game.WaitUntil(() => !car.IsActive, limit: 15);
        Assert.True(counter.outputStorage.IsStorageEmpty());
        // Money is compared only after customer and car have gone, so a second payment on the way
        // out would show.
        Assert.Equal(money + GameManager.GetCurrentEarning(0.25f), GameManager.TotalMoney);
    }

    /// <summary>
    /// After 240 seconds one counter holds 14 customers, two hold 19 and four hold 29. In the
    /// second row lane 1 has the odd customer although lane 3 is listed first.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, new[] { 14, 0, 0, 0 })]
    [InlineData(new[] { 3, 1 }, new[] { 0, 10, 0, 9 })]
    [InlineData(new[] { 0, 1, 2, 3 }, new[] { 8, 7, 7, 7 })]
    public void More_lanes_bring_more_drivers_who_take_the_bought_counters_in_turn(int[] lanes, int[] queues)
    {
        using var game = TestGame.AfterTutorial();
        game.OpenCounters(lanes);

        game.Wait(240);

        Assert.Equal(queues, Enumerable.Range(0, Site.AreaCount).Select(lane => game.Counter(lane).CustomerCount));
        var places = game.FindAll<CustomerArea1>().Where(customer => customer.Owner.IsActive).Select(customer => customer.Owner.Position);
        // Fails if two customers stand on one spot, or if more or fewer are active than the queues
        // hold.
        Assert.Equal(queues.Sum(), places.Distinct().Count());
    }

    [Fact]
    public void A_customer_frowns_once_when_patience_runs_out()
    {
        using var game = TestGame.AfterTutorial();
        game.OpenCounters(0);
        var (counter, frowns) = (game.Counter(0), game.Find<EmojiManager>().angryParticles);
        game.WaitUntil(() => counter.CustomerCount > 0);
        var customer = counter.Customer[0];
        // Patience is timed from the moment the customer stands idle, so the walk to the counter
        // must not be part of the measured wait.
        game.WaitUntil(() => customer.animator!.State.StartsWith("Idle_", StringComparison.Ordinal));
        var patience = game.Find<CustomerManager>().emojiWaitingTime;
        game.Stage.IsWatched = true;

        Assert.Equal(patience, game.WaitUntil(() => IsShowing(customer, frowns)), tolerance: 0.1);
        game.Wait(3);
        // The 3 seconds let the first frown fade. The 90 that follow exceed the longest patience
        // of 60 seen in the next test, so a second frown would have time to appear.
        Assert.Throws<TimeoutException>(() => game.WaitUntil(() => IsShowing(customer, frowns), limit: 90));
    }

    [Fact]
    public void Patience_grows_from_one_customer_to_the_next_and_starts_over_past_its_limit()
    {
        using var game = TestGame.AfterTutorial();
        var manager = game.Find<CustomerManager>();
        manager.emojiWaitingTime = 45;

        // Each call adds 5 until 60. The next step would give 65, so it starts over at 35.
        Assert.Equal([50, 55, 60, 35], Enumerable.Range(0, 4).Select(_ => manager.NextPatience()));
    }

    [Fact]
    public void A_counter_opened_during_a_boost_is_boosted_and_nobody_stays_so_after_it()
    {
        using var game = TestGame.AfterTutorial();
        // The boost is announced before the counter opens, so the counter has to take up a factor
        // that is already in force.
        Observer.OnSpeedUpgradeOnTap(2);
        game.OpenCounters(0);
        game.StockCounters();
        var counter = game.Counter(0);
        game.WaitUntil(() => counter.IsServing);
        var customer = (CustomerArea1)counter.Customer[0];

        Assert.Equal(Balance.Customers.ServeTime / 2, game.WaitUntil(() => customer.coffeeCup.IsActive), tolerance: 0.05);

        game.WaitUntil(() => !customer.Owner.IsActive);
        // The boost ends while this customer is inactive. When the same object is used again, it
        // must walk at the plain speed and not keep the doubled one.
        Observer.OnSpeedUpgradeOnTap(1);
        game.WaitUntil(() => customer.Owner.IsActive);
        game.Step();
        Assert.Equal(Balance.Customers.WalkingSpeed, customer.pathFollower.Speed);
    }

    [Fact]
    public void No_walk_leads_through_a_neighbouring_car_a_vacant_lot_or_the_ramp()
    {
        foreach (var (lane, slot) in Enumerable.Range(0, Site.AreaCount).SelectMany(lane => CarParkPlan.Slots.Select(slot => (lane, slot))))
        {
            // The walker's own bay is left out, since the walk starts or ends there. Slots from
            // CarParkPlan.Bays on are no parking bays, and for them the gatehouse is no obstacle
            // either: the ramp simply stands in the list twice.
            Lot[] obstacles =
            [
                .. CarParkPlan.Slots.Where(bay => bay != slot && bay < CarParkPlan.Bays)
                    .Select(bay => Lot.Around(CarParkPlan.Spot(bay), Cars.Width, Cars.Length)),
                Site.TakeAway with { South = BeltPlan.CounterEnd(0).Z + StallPlan.TailZ - 1 },
                CarParkPlan.Ramp,
                slot < CarParkPlan.Bays ? CarParkPlan.Gatehouse : CarParkPlan.Ramp,
            ];
            foreach (var walk in new[] { StallPlan.FromCar(lane, slot), StallPlan.ToCar(lane, slot) })
            {
                // The walk is sampled as points, so the obstacles are grown by 0.6 to leave room
                // for a body. A place between two samples lies at most 0.125 from one of them.
                for (var distance = 0f; distance < walk.Length; distance += 0.25f)
                    Assert.DoesNotContain(obstacles, obstacle => obstacle.Grown(0.6f).Contains(walk.At(distance).Position));
            }
        }
    }

    /// <summary>
    /// The particle effects are shared among the customers, so one counts only while it hangs on
    /// this customer and has live particles.
    /// </summary>
    private static bool IsShowing(BaseCustomer customer, ParticleEffect[] emojis) =>
        emojis.Any(emoji => emoji.Owner.Parent == customer.Owner && emoji.Count > 0);
}
