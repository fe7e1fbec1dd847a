/*
 * Compares the events sent to the analytics services with exact text lines, each made of the
 * service's name, the event's name and its parameters. The tests cover which events belong to the
 * install and which to every launch, how one call is worded for each service, the counting of play
 * periods, and a start without the primary service. BrokenAnalytics replaces that service in the
 * last test.
 */
namespace BeanToCup.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Install_events_are_sent_once_and_launch_events_every_time()
    {
        using var game = TestGame.Fresh();
        // The second launch is what separates the two kinds: install events must still be there
        // once, launch events twice.
        game.RelaunchAfter();

        var events = game.SentEvents();
        string[] once =
        [
            "primary user_return_counter {'placement':0}",
            "secondary user_return_counter {'user_return_counter':0}",
            "primary app_install {}",
            "secondary log_join_panel {'placement':'default'}",
            "primary log_launch_with_session {'placement':0}",
            "primary log_launch_with_session {'placement':1}",
        ];
        // Assert.Single demands exactly one equal line, so both a missing and a repeated event
        // fail. The two session lines differ in their number, one for each launch.
        Assert.All(once, line => Assert.Single(events, line));
        Assert.Equal(2, events.Count(line => line == "secondary app_launch {}"));
        Assert.Equal(2, events.Count(line => line == "primary Internet {'placement':'Filled'}"));
    }

    [Fact]
    public void Each_service_gets_its_own_form_of_an_event()
    {
        using var game = TestGame.Fresh();
        // Remembers how many events the launch has sent, so that only those of the two calls below
        // are compared.
        var before = game.SentEvents().Count;

        AnalyticsEvents.Instance.LogLevel_achievedEvent(10);
        AnalyticsEvents.Instance.StationUnlocked("cafe_area", 2);

        Assert.Equal(
            [
                "primary level_achieved {'level':10}",
                "primary level_10_achieved {}",
                "engine level_achieved {'level':10}",
                "secondary level_up {'level':10}",
                "primary log_customer_area_unlocked {'placement':2}",
                "secondary log_area_unlocked {'placement':2,'area':'cafe_area'}",
            ],
            game.SentEvents().Skip(before));
    }

    [Fact]
    public void Play_periods_count_on_across_launches()
    {
        using var game = TestGame.Fresh();
        for (var period = 1; period <= 2; period++)
        {
            // Doubled braces stand for single ones, so period 1 gives {'placement':1}.
            var line = $"primary progress_time_level {{'placement':{period}}}";
            // Stops just short of three minutes, where the event must still be missing; the 0.2
            // seconds below cross the mark. Stage time starts again with each launch, while the
            // period number goes on to 2.
            game.WaitUntil(() => game.Stage.Time.Elapsed > 179.9, limit: 180);
            Assert.DoesNotContain(line, game.SentEvents());
            game.Wait(0.2f);
            Assert.Contains(line, game.SentEvents());
            game.RelaunchAfter();
        }
    }

    [Theory]
    [InlineData(true, 0.2f)]
    [InlineData(false, 20.2f)]
    public void The_game_opens_without_the_primary_service(bool checkEnds, float longestWait)
    {
        var primary = new BrokenAnalytics(checkEnds);
        using var game = new TestGame { Services = platform => platform with { PrimaryAnalytics = primary } };
        game.Start();

        game.WaitUntil(game.IsInGamePlay, longestWait);

        // A check that ends, even with Unavailable, lets one event through. With a check that
        // never ends nothing is sent, and the game opens once its wait of about 20 seconds is
        // over.
        Assert.Equal(checkEnds ? ["user_return_counter"] : [], primary.Events);
        Assert.Contains("secondary app_launch {}", game.SentEvents());
        Assert.False(game.HasLogged("Fetching data..."));
    }

    private sealed class BrokenAnalytics(bool checkEnds) : IPrimaryAnalytics
    {
        public List<string> Events { get; } = [];

        public bool DebugLogging { get; set; }

        /// <summary>
        /// The task of a TaskCompletionSource that nobody completes stays pending, which imitates a
        /// service that never answers.
        /// </summary>
        public Task<DependencyStatus> CheckDependenciesAsync() =>
            checkEnds ? Task.FromResult(DependencyStatus.Unavailable) : new TaskCompletionSource<DependencyStatus>().Task;

        public void Send(string eventName, params ReadOnlySpan<(string Name, object Value)> parameters) => Events.Add(eventName);
    }
}
