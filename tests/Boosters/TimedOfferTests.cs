/*
 * Checks the rotation of timed offers and what claiming them does. AwaitOffer measures the game
 * time until an offer appears, counted from the previous step, so the expected seconds in a test
 * build on each other and depend on the order of its lines. Some tests change the remote settings
 * or the video buttons first to hold the rotation up.
 */
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class TimedOfferTests : IDisposable
{
    private readonly TestGame game = TestGame.AfterTutorial();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Offers_come_in_turn_and_a_running_speed_booster_skips_one()
    {
        AwaitOffer(BoosterType.SpeedBooster, seconds: 88);
        game.ClaimOffer(BoosterType.SpeedBooster);
        Assert.Equal(2, GameManager.gameData.speedMultiplier);
        // The boost takes 30 of the 90 seconds between offers, which leaves 60 for the next wait.
        // Likewise the golden offer stays for 20 and leaves 70.
        Assert.Equal(30, game.WaitUntil(() => !GameManager.gameData.isSpeedBoostEnable), tolerance: 0.5);

        var golden = AwaitOffer(BoosterType.GoldenBooster, seconds: 60);
        Assert.Equal(20, game.WaitUntil(() => !golden.IsActive), tolerance: 0.5);

        AwaitOffer(BoosterType.ExtraSeedBooster, seconds: 70);
        // The speed offer's turn is next. A boost of 100 seconds is still running when the slot
        // comes 90 seconds later, so the golden offer takes it.
        SpeedBoostHandler.Instance.OnRewardBasedSpeedBooster(2, 100);
        AwaitOffer(BoosterType.GoldenBooster, seconds: 90);
    }

    /// <summary>The super offer's end lets the rotation go on, here while an offer of the rotation still stays.</summary>
    [Fact]
    public void An_offer_that_stays_longer_than_the_interval_keeps_its_slot_until_it_goes()
    {
        var settings = FirebaseAbTesting.Settings;
        (settings.bonusTimedStay, settings.bonusTimedFrequency, settings.additionInBoosterShownForVip) = (40, 15, 0);
        var rotation = game.FindAll<ButtonScript>().FindAll(static offer => offer.boosterType != BoosterType.SuperBooster);
        // Four seconds before the first slot at 88, so the super offer ends while the speed offer
        // is still in its 40 second stay.
        game.Wait(84);
        SuperMachineHandler.Instance.ShowSuperBoosterButton();

        var speed = AwaitOffer(BoosterType.SpeedBooster, seconds: 4);
        game.WaitUntil(() =>
        {
            // Runs at each check of the wait, so two rotation offers showing together fail the
            // test even if only for a moment.
            Assert.InRange(rotation.Count(static offer => offer.Owner.IsActiveSelf), 0, 1);
            return !speed.IsActiveSelf;
        });
        // The 15 second interval ran out during the 40 second stay, so the next offer follows at
        // once.
        AwaitOffer(BoosterType.GoldenBooster, seconds: 0);
    }

    [Fact]
    public void No_offer_comes_without_a_loaded_video()
    {
        AdsManager.Instance.allRewardButtons[0].DisableMe();
        // Longer than the 88 seconds to the first slot. The missed offer is not skipped: it
        // appears as soon as the buttons are checked again.
        game.Wait(95);
        Assert.DoesNotContain(game.FindAll<ButtonScript>(), offer => offer.Owner.IsActiveSelf);

        AdsManager.Instance.CheckButtonsStatus();
        AwaitOffer(BoosterType.SpeedBooster, seconds: 0);
    }

    /// <summary>
    /// With the daily booster the wait is 600 seconds and not 630, so the later end counts and the
    /// remaining time is not added to it.
    /// </summary>
    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 600)]
    public void Gold_pays_fourfold_until_the_later_end_and_a_second_claim_adds_nothing(bool isDailyAdded, float secondsLeft)
    {
        var plain = GameManager.GetCurrentEarning(1);
        game.StopRotation();
        game.ClaimOffer(BoosterType.GoldenBooster);
        game.Wait(30);
        game.ClaimOffer(BoosterType.GoldenBooster);
        if (isDailyAdded)
            InGameBoosterHandler.Instance.ShowGoldenBooster();

        Assert.Equal(plain * 4f, GameManager.GetCurrentEarning(1));
        // The limit has to exceed the longest expected wait, 600 seconds.
        Assert.Equal(secondsLeft, game.WaitUntil(() => !GameManager.gameData.isGoldenBoostEnable, limit: 700), tolerance: 1);
        Assert.Equal(plain, GameManager.GetCurrentEarning(1));
    }

    [Fact]
    public void The_badge_stands_in_place_of_the_earnings_button()
    {
        var bonus = PermanentEarningBonus.Instance;

        Assert.Equal((true, false), (bonus.vipObject.IsActive, bonus.permanentEarningButton.Owner.IsActive));
    }

    private SceneObject AwaitOffer(BoosterType type, float seconds)
    {
        var offer = game.Offer(type).Owner;
        // The tolerance also applies at 0, where the offer may already be there or take up to 1.5
        // seconds.
        Assert.Equal(seconds, game.WaitUntil(() => offer.IsActiveSelf), tolerance: 1.5);
        return offer;
    }
}
