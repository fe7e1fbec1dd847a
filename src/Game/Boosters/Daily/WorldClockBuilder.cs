/*
 * Fetches the present time from a web service and keeps it in one instance shared through the
 * launch. InitializeWorldClock is started from NotInitialized, and other callers wait while
 * currentState is Initializing. It ends as Initialized, with worldClockDate set, or as
 * FailedToInitialize. The date does not move by itself: the streak adds the time that passes.
 */
using System.Globalization;
using System.Text.Json;

namespace Utilities;

/// <summary>Asks the world-clock service for the time, once for the whole launch.</summary>
public sealed class WorldClockBuilder
{
    private const string LogFormat = "yyyy/MM/dd HH:mm:ss";

    private static readonly PerLaunch<WorldClockBuilder> OfThisLaunch = new(() => new WorldClockBuilder());
    /// <summary>
    /// WorldClock keeps its value in a field, which the serializer skips by default.
    /// </summary>
    private static readonly JsonSerializerOptions ByField = new() { IncludeFields = true };

    public string errorMessage = "";
    public int connectrionRetries;
    public WorldClock? instance;
    public DateTimeOffset worldClockDate;
    public State currentState;

    public enum State
    {
        NotInitialized,
        Initializing,
        Initialized,
        FailedToInitialize,
    }

    public static WorldClockBuilder Shared => OfThisLaunch.Value;

    private static Platform Platform => Stage.Current.Platform;

    public async Routine InitializeWorldClock(string worldClockUrl, int maxRetries, string worldClockFMT)
    {
        // Set before the first await, so a second caller finds a request under way and does not
        // send its own.
        currentState = State.Initializing;
        var text = "";
        // Only failed requests count: with maxRetries at 3, the third error ends the loop with no
        // text. An answer ends it at once, even one that then cannot be read.
        while (connectrionRetries < maxRetries)
        {
            var request = Platform.Web.GetAsync(worldClockUrl);
            await Wait.Until(() => request.IsCompleted);
            if (request.Result.Error is not { } error)
            {
                text = request.Result.Text;
                break;
            }

            errorMessage = error;
            connectrionRetries++;
            Platform.Log.Error($"Error Loading World Clock. Retrying connection {connectrionRetries}");
        }

        // TryRead sets the date before the state changes, so whoever sees Initialized finds the
        // date ready.
        currentState = text.Length > 0 && TryRead(text, worldClockFMT) ? State.Initialized : State.FailedToInitialize;
        if (currentState == State.Initialized)
            Platform.Log.Info($"World Clock Time: {worldClockDate.LocalDateTime.ToString(LogFormat, CultureInfo.InvariantCulture)}");
        else
            Platform.Log.Error($"Error Loading World Clock:{errorMessage}");
    }

    private bool TryRead(string text, string format)
    {
        try
        {
            instance = JsonSerializer.Deserialize<WorldClock>(text, ByField);
            var date = DateTimeOffset.ParseExact(instance?.currentDateTime ?? "", format, CultureInfo.InvariantCulture);
            // DateTimeOffset ends with the year 9999, and time added later to such a date could
            // overflow.
            if (date.Year == DateTimeOffset.MaxValue.Year)
                throw new FormatException("The date leaves no time to count on.");

            // The answer has no seconds.
            worldClockDate = date.AddSeconds(Stage.Current.Now.Second);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            // Malformed JSON and an unreadable date become a failed state; other exceptions go on
            // to the caller.
            errorMessage = exception.Message;
            return false;
        }
    }
}
