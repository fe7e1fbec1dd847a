/*
 * Drives the game with frames of chosen lengths and watches the quality level that the governor
 * sets. Play turns a frame rate into fixed steps, so the tests need no real time. They cover what
 * counts as a slow second, what must not count, and the other causes of a change: low memory and a
 * level set by someone else.
 */
namespace BeanToCup.Tests;

public sealed class AdaptiveQualityTests
{
    private const int StartLevel = 3;

    /// <summary>
    /// Each number is one second at that frame rate. A second at 32 offsets one slow second, so
    /// seven at 8 are then needed instead of six. Five slow seconds on either side of one at 22 do
    /// not add up to a level.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 8, 8, 8, 8, 8 })]
    [InlineData(2, new[] { 8, 8, 8, 8, 8, 8 })]
    [InlineData(2, new[] { 2, 2, 2, 2, 2, 2 })]
    [InlineData(3, new[] { 32, 8, 8, 8, 8, 8, 8 })]
    [InlineData(2, new[] { 32, 8, 8, 8, 8, 8, 8, 8 })]
    [InlineData(3, new[] { 8, 8, 8, 8, 8, 22, 8, 8, 8, 8, 8 })]
    public void Six_slow_seconds_more_than_the_fast_ones_cost_a_level(int level, int[] rates)
    {
        using var game = new TestGame();
        game.Start();
        game.WaitUntil(() => LoadingScene.InstanceOrNull is { IsShowing: false });

        foreach (var rate in rates)
            Play(game, rate, seconds: 1);

        Assert.Equal(level, game.Stage.Quality.Level);
    }

    [Fact]
    public void Loading_and_being_held_are_not_slow_frames()
    {
        using var game = TestGame.Fresh();

        LoadingScene.Instance.ActiveMe();
        Play(game, rate: 4, seconds: 10);
        LoadingScene.Instance.DisableMe();
        game.Stage.Time.Scale = 0;
        Play(game, rate: 64, seconds: 10);

        Assert.Equal(StartLevel, game.Stage.Quality.Level);
    }

    [Fact]
    public void A_stumble_before_each_minimising_never_adds_up_to_a_slow_second()
    {
        using var game = new TestGame();
        game.Start();
        game.WaitUntil(() => LoadingScene.InstanceOrNull is { IsShowing: false });

        for (var round = 0; round < 20; round++)
        {
            // One frame of 0.9 seconds is just short of a slow second. If pausing kept it, twenty
            // rounds would gather 18 slow seconds, far past the six that cost a level.
            game.Stage.Step(0.9f);
            game.Stage.Pause();
            Play(game, rate: 1, seconds: 10);
            game.Stage.Resume();
        }

        Assert.Equal(StartLevel, game.Stage.Quality.Level);
    }

    [Fact]
    public void Each_low_memory_notice_costs_a_level_down_to_the_lowest()
    {
        using var game = TestGame.Fresh();
        List<int> levels = [];
        game.Find<FrameRateGovernor.FrameRateGovernor>().onQualityChange.Add(() => levels.Add(game.Stage.Quality.Level));

        for (var notice = 0; notice < 5; notice++)
            game.Stage.LowMemory.Raise();

        // Five notices give three changes, as the level starts at 3 and stops at 0 without
        // reporting again.
        Assert.Equal([2, 1, 0], levels);
    }

    [Fact]
    public void A_level_chosen_elsewhere_is_left_alone()
    {
        using var game = TestGame.Fresh();
        game.Stage.Quality.Level = 5;

        // Twenty slow seconds would be more than enough to lower a level that the governor still
        // controlled.
        Play(game, rate: 4, seconds: 20);

        Assert.Equal(5, game.Stage.Quality.Level);
    }

    // A hair longer than the rate says, so that rounding never leaves a second a frame short.
    private static void Play(TestGame game, int rate, int seconds)
    {
        for (var frame = 0; frame < rate * seconds; frame++)
            game.Stage.Step(1.001f / rate);
    }
}
