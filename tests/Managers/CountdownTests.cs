/*
 * Checks that countdowns go by the clock and not by time spent in the game. The tests start
 * countdowns through the shop, move the clock while the game is closed or minimised, and read the
 * timer texts or the free button afterwards. The last one drives PersistedCountdown alone, writing
 * its two preferences before Restore reads them.
 */
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class CountdownTests
{
    /// <summary>
    /// The half minute is slack: 24 h less 40:30 leaves 23:19:30, so some seconds of play do not
    /// change the minutes compared below.
    /// </summary>
    private static readonly TimeSpan Away = TimeSpan.FromMinutes(40.5);

    [Theory]
    [InlineData("closed")]
    [InlineData("minimised")]
    [InlineData("closed while minimised")]
    public void Every_countdown_of_the_shop_runs_on_while_the_player_is_away(string how)
    {
        using var game = TestGame.AfterTutorial();
        game.OpenShop();
        game.Tap(game.ChestEntry(ChestType.Premium).freeChestButton!);
        game.OpenChest();
        game.Find<FreeGemsTimer>().GetFreeGemsWithRewardedAds();

        if (how == "closed")
        {
            game.RelaunchAfter(Away);
        }
        else if (how == "minimised")
        {
            game.MinimiseFor(Away);
        }
        else
        {
            // The game closes without having resumed, so the next launch must count the time that
            // passed after the pause.
            game.Stage.Pause();
            game.Clock.Advance(Away);
            game.RelaunchAfter();
        }

        Assert.StartsWith("Free in 23:19:", game.Find<DailyPremiumManager>().timerText.Value, StringComparison.Ordinal);
        Assert.StartsWith("01:19:", game.Find<FreeChestBoxTimer>().timerText.Value, StringComparison.Ordinal);
        Assert.StartsWith("00:19:", game.Find<FreeGemsTimer>().timerText.Value, StringComparison.Ordinal);
    }

    [Fact]
    public void The_premium_chest_is_free_once_a_day_and_waits_until_it_is_taken()
    {
        using var game = TestGame.AfterTutorial();
        game.OpenShop();
        game.Tap(game.ChestEntry(ChestType.Premium).freeChestButton!);
        Assert.False(IsFree());

        // The two absences add up to 24 h, so a relaunch that started the countdown afresh would
        // fail the second check.
        game.RelaunchAfter(TimeSpan.FromHours(23.9));
        Assert.False(IsFree());
        game.RelaunchAfter(TimeSpan.FromHours(0.1));
        Assert.True(IsFree());
        game.RelaunchAfter();
        Assert.True(IsFree());

        bool IsFree() => game.ChestEntry(ChestType.Premium).freeChestButton!.Owner.IsActiveSelf;
    }

    [Theory]
    [InlineData("", 60)]
    [InlineData("yesterday", 45)]
    [InlineData("2030-03-04T10:59:40.0000000+02:00", 40)]
    public void A_missing_start_gives_the_full_length_a_damaged_one_changes_nothing_and_time_zones_count(string stored, int seconds)
    {
        using var game = TestGame.Empty();
        // The constructor's 45 and the stored 60 differ so that the result shows which length was
        // used. With the dated start, 40 s left of 60 means that 20 s have passed once its +02:00
        // offset is counted.
        var countdown = new PersistedCountdown("start", "length", 45);
        game.Stage.Platform.Preferences.SetString("start", stored);
        game.Stage.Platform.Preferences.SetFloat("length", 60);

        countdown.Restore();

        Assert.Equal(TimeSpan.FromSeconds(seconds), countdown.Remaining);
    }
}
