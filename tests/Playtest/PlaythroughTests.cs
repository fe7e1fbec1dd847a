/*
 * Lets a simulated player run the whole game for a stretch of game time and reads the report for
 * faults, milestones and idle spells. A fixed seed is passed to each run. The last two tests break
 * something on purpose after a sound start, to prove that the playthrough notices it.
 */
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class PlaythroughTests
{
    [Fact]
    public void An_attentive_player_reaches_the_ice_land_on_time_and_always_has_something_to_do()
    {
        const int minutes = 25;
        using var playthrough = new Playthrough(seed: 1, withMonkey: false);

        var report = playthrough.PlayTo(TimeSpan.FromMinutes(minutes));

        Assert.True(report.Fault is null, report.ToString());
        // Only milestones due within the 25 minutes can be demanded; each must have been reached,
        // and on time.
        Assert.All(
            Milestone.All.Where(milestone => milestone.Latest <= minutes),
            milestone => Assert.True(report.Reached.TryGetValue(milestone, out var time) && milestone.IsOnTime(time), report.ToString()));
        Assert.InRange(report.LongestLull.TotalMinutes, 0, 2);
    }

    [Fact]
    public void A_monkey_breaks_nothing()
    {
        using var playthrough = new Playthrough(seed: 1, withMonkey: true);

        var report = playthrough.PlayTo(TimeSpan.FromMinutes(15));

        Assert.True(report.Fault is null, report.ToString());
    }

    [Fact]
    public void A_run_fails_when_the_camera_stays_locked()
    {
        using var playthrough = new Playthrough(seed: 1, withMonkey: false);
        playthrough.PlayTo(TimeSpan.FromMinutes(3));

        playthrough.Game.Find<TouchCameraInput>().Owner.Add(new CameraThief());

        Assert.Contains("camera is locked", playthrough.PlayTo(TimeSpan.FromMinutes(6)).Fault?.Message);
    }

    [Fact]
    public void A_run_fails_when_the_speed_timer_stands_still()
    {
        using var playthrough = new Playthrough(seed: 1, withMonkey: false);
        playthrough.PlayTo(TimeSpan.FromMinutes(3));

        SpeedBoostHandler.Instance.OnRewardBasedSpeedBooster(2, 600);
        // Disabling the handler freezes the boost it has just started. Either message will do,
        // since both describe a boost that does not run down.
        SpeedBoostHandler.Instance.IsEnabled = false;

        Assert.Matches("speed (timer stands still|boost outlives its countdowns)", playthrough.PlayTo(TimeSpan.FromMinutes(6)).Fault?.Message);
    }

    private sealed class CameraThief : Component
    {
        /// <summary>
        /// Runs after each frame, so the input is locked again even if the game releases it in
        /// between.
        /// </summary>
        protected override void OnAfterFrame() => CustomCameraController.Instance.EnableDisableCameraInput(false);
    }
}
