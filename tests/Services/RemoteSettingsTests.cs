/*
 * Tests how the game fetches its tunable values from a server and what it does when the answer is
 * odd, missing or late. The constructor points the game at a loopback server and wraps the
 * platform's remote configuration in WatchedConfig, which exposes the running fetch. Answer then
 * lets the server reply and blocks until that fetch has ended, without a frame being played. The
 * assertions read Record and the time the start took.
 */
namespace BeanToCup.Tests;

public sealed class RemoteSettingsTests : IDisposable
{
    private const int BuiltInFrequency = 30;

    private readonly LoopbackServer server = new();
    private readonly TestGame game = new();
    /// <summary>
    /// Assigned when the game builds its platform, so it is null before Start and replaced whenever
    /// the platform is built again.
    /// </summary>
    private WatchedConfig? config;

    public RemoteSettingsTests()
    {
        game.WriteSettings(new { remoteConfigUrl = server.Address });
        // Both the address and the wrapper must be set before Start, which is when they are taken
        // up.
        game.Services = platform => platform with { RemoteConfig = config = new WatchedConfig(platform.RemoteConfig) };
        game.Start();
        game.Step();
    }

    /// <summary>
    /// Looked up at each use, so that assertions after a relaunch read the current record.
    /// </summary>
    private static FireBaseGameData Record => FirebaseAbTesting.Instance.fireBaseGameData;

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Fetched_values_replace_every_tunable_and_last_as_long_as_there_is_a_server()
    {
        Answer(200, """
            { "bonusTimedFrequency": 4294967303, "bonusTimedStay": "12", "vipBonusMultiplier": 2.9, "bonusSeed": true,
              "vipTimeFrequency": 1e99, "gameMissions": {"list":[]} }
            """);
        Assert.InRange(game.WaitUntil(game.IsInGamePlay), 0, 0.2f);

        // 4294967303 is 2^32 + 7 and keeps its low 32 bits, 7. The text "12" is read as a number,
        // and 2.9 loses its fraction.
        Assert.Equal((7, 12, 2f, true), (Record.bonusTimedFrequency, Record.bonusTimedStay, Record.vipBonusMultiplier, Record.bonusSeed));
        // A number out of range becomes 0, and names missing from the answer become empty values
        // instead of keeping the built-in ones.
        Assert.Equal((0, false, ""), (Record.vipTimeFrequency, Record.bonusGolden, Record.joinPanelString));
        Assert.Equal("""{"list":[]}""", Record.gameMissions);

        // The server gives this session no answer, so the 7 can only come from what was saved.
        game.RelaunchAfter();
        Assert.Equal(7, Record.bonusTimedFrequency);

        // Without an address the saved values are dropped and the built-in 30 returns, while the
        // count of sessions goes on.
        game.WriteSettings(new { });
        game.RelaunchAfter();
        Assert.Equal((BuiltInFrequency, 3), (Record.bonusTimedFrequency, Record.sessionCount));
    }

    [Theory]
    [InlineData(500, "{}", "Fetch failed for unknown reason")]
    [InlineData(429, "{}", "Fetch throttled until 2030-03-04T10:00")]
    [InlineData(200, "<html>", "Fetch failed for unknown reason")]
    [InlineData(200, "[1]", "Fetch failed for unknown reason")]
    [InlineData(200, """{ "joinPanelString": "\ud800" }""", "Fetch failed for unknown reason")]
    public void A_failed_fetch_keeps_the_values_and_lets_the_start_up_go_on_at_once(int status, string body, string line)
    {
        Answer(status, body);

        // Any completed fetch ends the wait, even a failed one; only silence uses up the full
        // twenty seconds.
        Assert.InRange(game.WaitUntil(game.IsInGamePlay), 0, 0.2f);
        Assert.Equal(BuiltInFrequency, Record.bonusTimedFrequency);
        Assert.True(game.HasLogged(line));
    }

    [Fact]
    public void Silence_holds_the_start_up_for_twenty_seconds_and_a_late_answer_waits_for_a_frame()
    {
        Assert.InRange(game.WaitUntil(game.IsInGamePlay), 19.9f, 20.2f);

        Answer(200, """{ "bonusTimedFrequency": 7 }""");

        // The fetch has completed but no frame has run since, so the record must be unchanged
        // until the step below.
        Assert.Equal(BuiltInFrequency, Record.bonusTimedFrequency);
        game.Step();
        Assert.Equal(7, Record.bonusTimedFrequency);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("-1")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    public void No_value_stops_the_game(string value)
    {
        // Builds one JSON object that gives every public field of the record the same value, so
        // fields added later are covered too.
        Answer(200, $"{{{string.Join(',', typeof(FireBaseGameData).GetFields().Select(field => $"\"{field.Name}\":{value}"))}}}");

        game.Wait(200);
        game.RelaunchAfter(TimeSpan.FromHours(3));

        Assert.False(LoadingScene.Instance.IsShowing);
        Assert.Equal(2, GameManager.gameData.sessionCount);
    }

    /// <summary>No frame passes meanwhile, so the network's speed does not show in game time.</summary>
    private void Answer(int status, string body)
    {
        // The reply runs on another thread because this one blocks on the next line. That wait is
        // in real time, and the test fails if the fetch has not ended after 25 seconds.
        _ = Task.Run(() => server.AnswerAsync(status, body));
        Assert.True(SpinWait.SpinUntil(() => config?.Fetch?.IsCompleted == true, TimeSpan.FromSeconds(25)));
    }

    private sealed class WatchedConfig(IRemoteConfig real) : IRemoteConfig
    {
        public Task<FetchResult>? Fetch { get; private set; }

        /// <summary>
        /// Keeps the very task the game receives, so that Answer can tell when the game's own fetch
        /// is complete.
        /// </summary>
        public Task<FetchResult> FetchAsync() => Fetch = real.FetchAsync();
    }
}
