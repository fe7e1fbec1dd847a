/*
 * Checks how speed boosters are bought, combined, shown, saved and ended, by driving a whole game
 * past its tutorial. Grants go through the shop or straight to the handler, and the results are
 * read back from the saved factor, the panel text and the countdown objects. Game, handler and
 * saved data are reached through static members, so the game has to be running before a test
 * touches them. xUnit makes a new instance of the class for each case, which gives each its own
 * game.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class SpeedBoosterTests : IDisposable
{
    private readonly TestGame game = TestGame.AfterTutorial();

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so that a test can go on using it
    /// after a relaunch.
    /// </summary>
    private static SpeedBoostHandler Handler => SpeedBoostHandler.Instance;

    private static int Factor => GameManager.gameData.speedMultiplier;

    /// <summary>
    /// The time of the countdown that has the most left. Max throws when no countdown exists, so
    /// this is read only while a boost is expected to run.
    /// </summary>
    private int SecondsLeft => game.FindAll<SpeedBoosterTimer>().Max(timer => timer.remainingTime);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_booster_is_bought_in_the_shop_while_the_gems_last()
    {
        var (factor, minutes, gems) = Balance.Boosters.ForSale[1];
        // One gem more than the price pays for one booster and leaves 1, which cannot pay for the
        // second tap below.
        GameManager.AddGems(gems + 1, true);
        game.OpenSpeedBoosters();

        game.Tap(game.SpeedBoosterEntry(1).buyButton);
        game.Wait(0.5f);
        // Half a second into the countdown the first whole second is already gone, so a 10 minute
        // booster would read 09m 59s.
        Assert.Equal($"{minutes - 1:00}m 59s", game.Find<RewardPanel>().timerText.Value);
        game.Tap(Handler.boosterPanel.GetInChildren<MyCustomButton>()!);
        game.Tap(game.SpeedBoosterEntry(1).buyButton);
        game.Wait(0.5f);

        Assert.False(Handler.boosterPanel.IsActive);
        Assert.Equal((1, factor, $"x{factor}"), (GameManager.TotalGems, Factor, Handler.factorText.Value));
        Assert.InRange(SecondsLeft, (minutes * 60) - 3, minutes * 60);
    }

    [Fact]
    public void A_speed_upgrade_or_a_new_forklift_does_not_lose_a_running_booster()
    {
        Handler.OnRewardBasedSpeedBooster(5, 60);
        GameManager._gameUpgradeHandler.UpdateSpeedAfterRv();
        AreaManager.Instance.UnlockNewArea(1);
        game.Wait(2);

        var atWork = game.FindAll<Forklift>().Where(forklift => forklift.IsRunning).ToList();
        Assert.Equal(2, atWork.Count);
        // Exactly a fifth of the base pick time fails, so a factor of 5 alone is not enough: the
        // upgrade has to count as well, on the old forklift and on the new one.
        Assert.All(atWork, forklift => Assert.True(forklift.timeToPick < Balance.Haulage.PickTime / 5));
    }

    [Fact]
    public void A_double_click_buys_one_booster()
    {
        var price = Balance.Boosters.ForSale[1].Gems;
        // Enough for two, so that a second purchase would go through if the second tap counted.
        // The gems left then show that only one was paid for.
        GameManager.AddGems(2 * price, true);
        game.OpenSpeedBoosters();

        game.Tap(game.SpeedBoosterEntry(1).buyButton);
        game.Tap(game.SpeedBoosterEntry(1).buyButton);
        game.Wait(0.5f);

        Assert.Equal(price, GameManager.TotalGems);
    }

    /// <summary>
    /// Each grant lasts 1000 seconds and the text is read half a second later. Twice 2 keeps the
    /// factor and adds the times: 2000 seconds, shown as 33m 19s. 2 and 3 add up to 5 and keep 1000
    /// seconds, 16m 39s. In the last row 2 and 3 make 5, the grants of 5 leave the factor there,
    /// and all four times add up to 4000 seconds, 01h 06m 39s.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2 }, 2, "33m 19s")]
    [InlineData(new[] { 2, 3 }, 5, "16m 39s")]
    [InlineData(new[] { 2, 3, 2 }, 7, "33m 19s")]
    [InlineData(new[] { 2, 3, 5, 5 }, 5, "01h 06m 39s")]
    public void Grants_add_their_factors_or_their_times(int[] factors, int total, string shown)
    {
        foreach (var factor in factors)
            Handler.OnRewardBasedSpeedBooster(factor, 1000);
        game.Wait(0.5f);
        Assert.Equal((total, shown), (Factor, Handler.TimerText.Value));

        // The replaced countdowns have gone by now, and must have left their successors' keys alone.
        var left = SecondsLeft;
        game.Stage.Platform.Preferences.Flush();
        game.Kill();
        game.Launch();

        Assert.Equal(total, Factor);
        // The relaunch may use up to six seconds of the countdown but must never lengthen it.
        Assert.InRange(SecondsLeft, left - 6, left);
    }

    [Fact]
    public void The_timer_follows_the_countdown_that_ends_last_though_both_have_the_same_whole_seconds_left()
    {
        Handler.OnRewardBasedSpeedBooster(2, 10);
        // Three frames bring the first countdown just under 10 seconds, so both count 9 whole
        // seconds while the first still ends almost a second later.
        game.Step(3);
        Handler.OnRewardBasedSpeedBooster(3, 9);

        game.WaitUntil(() => Handler.TimerText.Value == "00m 00s");
        // Zero is shown during the last second, so the boost must end within a second and two
        // frames. If the text followed the 9 second countdown, it would reach zero too early and
        // the wait would be nearly two seconds.
        Assert.InRange(game.WaitUntil(() => Factor == 1), 0, 1 + (2 * GameDriver.FrameTime));
    }

    [Fact]
    public void A_countdown_that_stops_without_telling_the_handler_still_ends_its_boost()
    {
        Handler.OnRewardBasedSpeedBooster(2, 300);
        Handler.OnRewardBasedSpeedBooster(3, 600);
        game.Wait(1);
        // Countdowns are named after their factor. Single also fails the test if there are two
        // with the same name.
        SpeedBoosterTimer Countdown(int factor) => game.FindAll<SpeedBoosterTimer>().Single(timer => timer.Name == $"BoosterTimer-{factor}");

        // The factor was 2 + 3 = 5. Ending the 3 directly on its countdown must bring it down to 2
        // and leave the other running, with two of its 300 seconds gone.
        Countdown(3).ClaimReward();
        game.Wait(1);
        Assert.Equal((2, "x2"), (Factor, Handler.factorText.Value));
        Assert.InRange(SecondsLeft, 297, 299);

        Countdown(2).Owner.Destroy();
        game.Wait(1);
        Assert.Equal((1, false), (Factor, GameManager.gameData.isSpeedBoostEnable));
        Assert.Equal(SpeedBoostHandler.HiddenY, Handler.timerPanel.LocalPosition.Y);
        // The saved key is the prefix followed by the countdown's name. It has to be emptied even
        // though the object was destroyed and did not run out.
        Assert.Equal(0, game.Stage.Platform.Preferences.GetString("TimedRewardsTimeBoosterTimer-2").Length);
    }

    [Fact]
    public void A_countdown_that_ran_out_while_minimised_reads_zero_until_it_ends()
    {
        Handler.OnRewardBasedSpeedBooster(2, 30);
        game.Wait(1);

        game.MinimiseFor(TimeSpan.FromMinutes(5));

        // No time passes between the return and this check, so the text must be at zero before the
        // boost itself has ended.
        Assert.Equal("00m 00s", Handler.TimerText.Value);
        game.Wait(1);
        Assert.Equal(1, Factor);
    }

    [Fact]
    public void Boosters_run_on_while_the_game_is_closed_and_end_one_by_one()
    {
        Handler.OnRewardBasedSpeedBooster(2, 100);
        Handler.OnRewardBasedSpeedBooster(3, 200);
        Handler.OnRewardBasedSpeedBooster(4, 300);

        // At 110 seconds the 2 has run out, which leaves 3 + 4 = 7. At 210 only the 4 is left,
        // with 90 seconds less what the relaunch takes. Another 100 seconds pass its end at 300.
        game.MinimiseFor(TimeSpan.FromSeconds(110));
        Assert.Equal(7, Factor);

        game.Stage.Pause();
        game.Clock.Advance(TimeSpan.FromSeconds(100));
        game.RelaunchAfter();
        Assert.Equal(4, Factor);
        Assert.InRange(SecondsLeft, 84, 90);

        game.RelaunchAfter(TimeSpan.FromSeconds(100));
        Assert.Equal((1, false), (Factor, GameManager.gameData.isSpeedBoostEnable));
        Assert.Equal(SpeedBoostHandler.HiddenY, Handler.timerPanel.LocalPosition.Y);
    }

    [Fact]
    public void A_booster_survives_a_crash_and_a_quit_while_loading_and_still_ends()
    {
        Handler.OnRewardBasedSpeedBooster(3, 60);
        game.Stage.Blur();
        game.Kill();
        game.Start();
        game.WaitUntil(game.IsInGamePlay);
        game.Wait(1);

        game.RelaunchAfter();

        Assert.Equal(3, Factor);
        // The boost still has to end by itself, with at most ten of its 60 seconds spent on the
        // two launches.
        Assert.InRange(game.WaitUntil(() => Factor == 1), 50, 60);
    }

    [Theory]
    [InlineData("ActivatedBoosterSpeed", "")]
    [InlineData("ActivatedBoosterCount", "-4,x")]
    [InlineData("TimedRewardsTimeBoosterTimer-2", "soon")]
    public void A_boost_whose_countdown_is_damaged_ends(string key, string damaged)
    {
        Handler.OnRewardBasedSpeedBooster(2, 600);
        game.Stage.Blur();
        // The damage is written after the blur and flushed before the kill, so that it is what the
        // next launch finds.
        game.Stage.Platform.Preferences.SetString(key, damaged);
        game.Stage.Platform.Preferences.Flush();
        game.Kill();

        game.Launch();

        Assert.Equal((1, false), (Factor, GameManager.gameData.isSpeedBoostEnable));
    }
}
