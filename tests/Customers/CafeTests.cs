/*
 * Plays the café in a running game and follows its guests from the queue to a chair and out again.
 * Tests open lanes, put cups into storage by hand and then step the game until something happens.
 * Between them they cover one guest's whole visit, the queue when there is no coffee, and how
 * fairly the sales spread over the tables.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class CafeTests
{
    /// <summary>
    /// A tap factor of 2 halves the drinking time from 5 seconds to 2.5.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 2.5)]
    public void A_guest_is_served_once_seated_drinks_pays_once_and_leaves_smiling_down_the_stairs(float tapFactor, double drinkTime)
    {
        using var game = TestGame.AfterTutorial();
        game.OpenLane(OutputLane.Cafe, 0);
        Observer.OnSpeedUpgradeOnTap(tapFactor);
        game.CafeStorage().Fill(1);
        var (chair, money) = (game.Table(0).chairs[0], GameManager.TotalMoney);
        game.WaitUntil(() => chair.occupied, limit: 20);
        var guest = chair.CaffeCustomer!;

        game.WaitUntil(game.CafeStorage().IsStorageEmpty);
        // The single cup has just left the storage, and by then the guest must already be sitting.
        Assert.Equal(CustomerState.Area1CustomerSit, guest.currentState);
        game.WaitUntil(() => chair.coffeePoint.IsActive, limit: 10);
        game.Stage.IsWatched = true;

        // WaitUntil returns the time it waited, and the chair changes hands when the guest has
        // finished, so this measures the drinking.
        Assert.Equal(drinkTime, game.WaitUntil(() => chair.CaffeCustomer != guest), tolerance: 0.05);
        game.Wait(1);
        Assert.Contains(game.Find<EmojiManager>().happyParticles, effect => effect.Count > 0 && effect.Owner.Parent == guest.Owner);
        game.WaitUntil(() => !guest.Owner.IsActive, limit: 20);
        // The guest is hidden only when more than a body's height below the ground, out of sight
        // down the stairs.
        Assert.True(guest.Owner.Position.Y < -Anatomy.Height);
        // Half a minute more would reveal a second payment for the same cup.
        game.Wait(30);
        Assert.Equal(money + GameManager.GetCurrentEarning(1), GameManager.TotalMoney);
    }

    [Theory]
    [InlineData(new[] { 0 }, 3)]
    [InlineData(new[] { 3, 1 }, 3)]
    [InlineData(new[] { 0, 1, 2, 3 }, 15)]
    public void Without_coffee_guests_fill_the_bought_tables_and_the_rest_queue_apart_until_it_comes(int[] lanes, int waiting)
    {
        using var game = TestGame.AfterTutorial();
        foreach (var lane in lanes)
        {
            game.OpenLane(OutputLane.Cafe, lane);
            game.Step();
        }

        game.Wait(180);

        var (queue, all) = (game.Find<CafeQueue>().Customer, Enumerable.Range(0, Site.AreaCount));
        // Exactly the bought tables have every chair taken by a guest who waits for coffee.
        Assert.Equal(lanes.Order(), all.Where(lane => game.Table(lane).chairs.All(chair => chair.IsWaitingForCoffee)));
        Assert.Equal(waiting, queue.Count);
        Assert.All(queue.Zip(queue.Skip(1)), pair => Assert.InRange(pair.First.Owner.DistanceTo(pair.Second.Owner.Position), 1.7f, 3));

        var last = queue[^1];
        game.CafeStorage().Fill();
        // Seating the guest who was last shows that the queue moves on all the way to its end.
        game.WaitUntil(() => last.currentState == CustomerState.Area1CustomerSit, limit: 100);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(1)]
    public void Every_table_has_its_share_whether_coffee_is_scarce_or_plentiful(int secondsPerCup)
    {
        using var game = TestGame.AfterTutorial();
        for (var lane = 0; lane < Site.AreaCount; lane++)
            game.OpenLane(OutputLane.Cafe, lane);
        // Guests get a minute and a half to arrive before the tally starts.
        game.Wait(90);
        var (sales, cups) = (new SalesTally(game), game.CafeStorage());

        // Six minutes at 60 steps a second.
        for (var frame = 0; frame < 6 * 60 * 60; frame++)
        {
            // The first cup comes at frame 0, so the run adds 36 cups at one every ten seconds and
            // 360 at one a second.
            if (frame % (secondsPerCup * 60) == 0)
                cups.AddToStorage(isGolden: false);
            game.Step();
            sales.Look();
        }

        // Each table needs at least an eighth of all sales: of 360, that is 45.
        Assert.True(sales.Tables.Min() >= sales.Tables.Sum() / 8, sales.ToString());
    }
}
