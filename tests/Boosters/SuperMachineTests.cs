/*
 * Covers the super machine from its offer to its deliveries: when the offer appears, stays and
 * returns, what a run puts into the refinery, and the remote flag that turns it off. The tests set
 * the number of buckets in an area's storage, let game time pass and compare the seconds that
 * WaitUntil returns with the expected ones.
 */
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class SuperMachineTests : IDisposable
{
    private readonly TestGame game = TestGame.AfterTutorial();

    /// <summary>
    /// Found at first use and then kept for the rest of the test, so a test that relaunches must
    /// not touch it before the relaunch.
    /// </summary>
    private SceneObject Offer => field ??= game.Offer(BoosterType.SuperBooster).Owner;

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_is_offered_above_twenty_buckets_and_again_half_a_minute_after_a_no()
    {
        // The limit is exclusive: 20 buckets bring no offer, 21 do.
        game.AreaStorage(0).Fill(20);
        game.Step(2);
        Assert.False(Offer.IsActive);

        game.AreaStorage(0).Fill(21);
        game.Step();
        game.Tap(Offer);
        game.Wait(View.OpenTime);
        game.Tap(game.Find<SuperBoosterView>().noThanksButton);
        game.AreaStorage(0).Fill();

        Assert.Equal(30, game.WaitUntil(() => Offer.IsActive), tolerance: 0.5);
        // Left unanswered, the offer goes away by itself after 20 seconds.
        Assert.Equal(20, game.WaitUntil(() => !Offer.IsActive), tolerance: 0.5);
    }

    [Fact]
    public void It_flings_each_bucket_into_the_refinery_as_its_own_bean_and_the_pile_shows_what_it_holds()
    {
        game.OpenAreas(1);
        var storage = game.AreaStorage(1);
        storage.Fill(22);
        game.Step();

        game.ClaimOffer(BoosterType.SuperBooster);
        game.Wait(1);
        Assert.True(GameManager.gameData.isSuperBoosterActive);
        Assert.Equal(29, game.WaitUntil(() => !GameManager.gameData.isSuperBoosterActive), tolerance: 0.5);
        // 22 / 2 * 6 gives 66, all of it under key 1, the area that was filled. An entry for any
        // other bean would fail the comparison.
        Assert.Equal(new() { [1] = 22 / 2 * 6 }, RefineryManager.Instance.refineryData.refineryInputItems);
        Assert.True(CustomCameraController.Instance.IsInputOn);

        // Deliveries just after the last throws of a run, while those buckets are still in the air.
        var machine = game.Find<SuperMachine>();
        // A short run ends while its last buckets are still flying, and the second fill then meets
        // them.
        machine.workingTime = 1;
        storage.Fill(12);
        SuperMachineHandler.Instance.ShowSuperMachine();
        game.WaitUntil(() => !machine.Owner.IsActive);
        storage.Fill(12);
        game.Wait(3);
        // Without this the next check could pass on an empty pile, with 0 equal to 0.
        Assert.NotEqual(0, storage.GetCount());
        Assert.Equal(storage.GetCount(), storage.Owner.GetAllInChildren<CoffeeBucket>().Count(bucket => bucket.Owner.IsActive));
    }

    [Fact]
    public void The_remote_flag_switches_it_off()
    {
        FirebaseAbTesting.Instance.fireBaseGameData.bonusSuper = false;
        game.RelaunchAfter();

        game.AreaStorage(0).Fill();
        game.Wait(1);

        Assert.False(Offer.IsActive);
    }
}
