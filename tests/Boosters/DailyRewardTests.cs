/*
 * Plays the daily reward through the running game: the claim, the wait for the next day, the loss
 * of the streak and the clock that decides. Claim is the common step, and checks the red dot, the
 * caption of today's tile and that the panel closes. ClaimTomorrow puts a day before it, and
 * AskWorldClock relaunches the game against a local server, so that the time comes from an answer
 * instead of the device.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class DailyRewardTests : IDisposable
{
    private readonly TestGame game = TestGame.AfterTutorial();

    private static DayStreakInterface Panel => DayStreakInterface.Instance;

    /// <summary>
    /// Null when no day is due. SingleOrDefault throws on a second match, so each lookup also
    /// checks that no two tiles read TODAY.
    /// </summary>
    private static DailyRewardUI? Today => Panel.dayStreakUI.SingleOrDefault(tile => tile.textDay.Value == "TODAY");

    private bool HasRedDot => game.Find<HudButtons>().dailyReward.FindChild("Badge")!.IsActive;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_day_pays_what_its_tile_says_and_the_week_starts_over()
    {
        Assert.Equal(20e3, game.MoneyGainedBy(() => Claim("20K")), tolerance: 0.5);
        ClaimTomorrow("25 Gems");
        Assert.Equal(25, GameManager.TotalGems);
        ClaimTomorrow("For 10 Min");
        AssertLasts(600, () => GameManager.gameData.speedMultiplier == 3);
        ClaimTomorrow("For 10 Min");
        AssertLasts(600, () => GameManager.gameData.isGoldenBoostEnable);
        ClaimTomorrow($"{Balance.TimeWarps.Minutes[0]} Min");
        AssertWarpWaits();
        ClaimTomorrow("For 10 Min");
        AssertLasts(600, () => GameManager.gameData.speedMultiplier == 5);
        // The seventh day pays three things: 50 gems, five seconds of x5 speed and a time warp.
        // The boost is measured first, because it runs down as the game goes on, while the warp
        // waits to be collected.
        ClaimTomorrow("50 Gems");
        AssertLasts(5, () => GameManager.gameData.speedMultiplier == 5);
        AssertWarpWaits();
        // 25 from the second day and 50 from the seventh.
        Assert.Equal(75, GameManager.TotalGems);
        // The eighth claim is the first day's reward again.
        ClaimTomorrow("20K");
    }

    /// <summary>
    /// Up to 24 hours after a claim nothing is due. From 24 hours day 2 is, and at 48 the streak is
    /// lost and day 1 is offered again.
    /// </summary>
    [Theory]
    [InlineData(23.9, null)]
    [InlineData(24, 2)]
    [InlineData(47.9, 2)]
    [InlineData(48, 1)]
    public void The_next_day_is_due_from_one_day_after_a_claim_until_two(double hours, int? day)
    {
        Claim("20K");
        game.MinimiseFor(TimeSpan.FromHours(hours));

        Assert.Equal(day, Today?.day);
        Assert.Equal(day is not null, HasRedDot);
    }

    [Fact]
    public void The_countdown_runs_out_while_the_panel_is_open()
    {
        Claim("20K");
        game.RelaunchAfter(TimeSpan.FromDays(1) - TimeSpan.FromSeconds(20));
        game.CollectOfflineEarnings();
        game.OpenDailyRewards();
        // A tap ahead of time must pay nothing, or the second day's 25 gems would show in the
        // total.
        game.Tap(Panel.dayStreakUI[1]);

        // The prefix fits 10 to 19 seconds, so of the 20 left at the relaunch up to ten may go by
        // before this line.
        Assert.StartsWith("Next reward in 00:00:1", Panel.textTimeDue.Value);
        Assert.Equal(0, GameManager.TotalGems);
        game.Wait(20);
        Assert.Equal(2, Today?.day);
    }

    [Fact]
    public void A_night_in_which_the_computer_slept_counts()
    {
        Claim("20K");
        // Only the clock moves, with no pause or resume, so the game has to notice the new day
        // without being told of an absence.
        game.Clock.Advance(TimeSpan.FromHours(25));
        game.Step();

        Claim("25 Gems");
    }

    [Fact]
    public void A_damaged_claim_time_counts_as_never_claimed()
    {
        Claim("20K");
        game.Stage.Platform.Preferences.SetString(DayStreak.LAST_REWARD_TIME, "yesterday");
        game.RelaunchAfter();

        Claim("20K");
    }

    [Fact]
    public void The_debug_buttons_are_kept_from_players_and_move_the_streaks_clock()
    {
        Claim("20K");
        game.OpenDailyRewards();
        Assert.False(Panel.panelDebug.IsActive);
        Panel.panelDebug.SetActive(true);

        game.Tap(Panel.buttonAdvanceHour);
        // One hour off a full day leaves just under 23 hours. The day added next makes it 25 hours
        // since the claim, so day 2 is due.
        Assert.StartsWith("Next reward in 22:59", Panel.textTimeDue.Value);
        game.Tap(Panel.buttonAdvanceDay);
        Assert.Equal(2, Today?.day);
        game.Tap(Panel.buttonReset);
        Assert.Equal(1, Today?.day);
    }

    [Fact]
    public void With_a_world_clock_its_time_decides_and_runs_on_while_minimised()
    {
        Claim("20K");
        AskWorldClock("""{ "currentDateTime": "2030-03-05T11:30+02:00" }""");
        // The device clock has not been moved on by a day since the first claim, so it is the
        // answer's time that makes day 2 due.
        Claim("25 Gems");

        game.MinimiseFor(TimeSpan.FromHours(25));
        Assert.Equal(3, Today?.day);
    }

    [Fact]
    public void A_world_clock_keeps_real_time_through_slow_frames()
    {
        const int slowFrames = 90;
        AskWorldClock("""{ "currentDateTime": "2030-03-05T11:30+02:00" }""");
        Claim("20K");
        game.OpenDailyRewards();

        for (var frame = 0; frame < slowFrames; frame++)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(1));
            game.Stage.Step(1);
        }

        // A day less 90 seconds is 23:58:30, and the moments spent on opening the panel bring it
        // into the twenties.
        Assert.StartsWith("Next reward in 23:58:2", Panel.textTimeDue.Value);
    }

    /// <summary>
    /// In turn: no content, JSON of another shape, a text that is no time, and a time so close to
    /// the end of what DateTime can hold that a day added to it would overflow.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{ "currentDateTime": "noon" }""")]
    [InlineData("""{ "currentDateTime": "9999-12-31T23:59+00:00" }""")]
    public void Without_a_sound_answer_nothing_can_be_claimed_and_the_panel_still_closes(string answer)
    {
        AskWorldClock(answer);
        game.OpenDailyRewards();

        Assert.True(game.HasLogged("Error Loading World Clock:"));
        Assert.Null(Today);
        game.Tap(Panel.buttonClose);
    }

    /// <summary>The first request fails, so that the answer comes on a retry.</summary>
    private void AskWorldClock(string answer)
    {
        // The server is disposed when this method returns, so the wait below has to see the
        // outcome first.
        using var server = new LoopbackServer();
        _ = Task.Run(async () =>
        {
            await server.AnswerAsync(503, "");
            await server.AnswerAsync(200, answer);
        });
        game.WriteSettings(new { worldClockUrl = server.Address });
        game.RelaunchAfter();

        var streak = game.Find<DayStreak>();
        // The answer arrives in real time, so frames of zero length are stepped until it is in,
        // without using up game time.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.Stage.Step(0);
                return streak.isInitialized || streak.isErrorConnect;
            },
            TimeSpan.FromSeconds(25)));
    }

    private void Claim(string caption)
    {
        Assert.True(HasRedDot);
        game.OpenDailyRewards();
        Assert.Equal(caption, Today?.textReward.Value);
        // The first tile in the list is tapped whatever the day.
        game.Tap(Panel.dayStreakUI[0]);
        Assert.False(Panel.canvas.IsActive || HasRedDot);
    }

    private void ClaimTomorrow(string caption)
    {
        game.ReturnTomorrow();
        Claim(caption);
    }

    private void AssertLasts(float seconds, Func<bool> isBoosted) =>
        Assert.Equal(seconds, game.WaitUntil(() => !isBoosted(), limit: 700), tolerance: 1.5);

    private void AssertWarpWaits()
    {
        // Worked out before the tap, so that collecting cannot change the expected amount.
        var pay = game.Find<TimeWrapHandler>().GetTimeJumpMoney(0).ToDouble();
        Assert.Equal(pay, game.MoneyGainedBy(() => game.Tap(game.Find<TimeWrapRewardUi>().collectButton)), tolerance: 0.5);
    }
}
