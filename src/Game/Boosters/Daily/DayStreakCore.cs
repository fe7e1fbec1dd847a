namespace Utilities;

/// <summary>Knows the present time: by the world clock if there is one to ask, else by the computer's.</summary>
public abstract class DayStreakCore<T> : Component
    where T : DayStreakCore<T>
{
    /// <summary>Raised once the time is known, or cannot be had.</summary>
    public readonly Signal<(bool Error, string Message)> onInitialize = new();

    public int instanceId;
    public bool isSingleton = true;
    public string worldClockUrl = "";
    public string worldClockFMT = "yyyy-MM-dd'T'HH:mmzzz";
    public bool useWorldClockApi = true;
    public WorldClock? worldClock;
    public string errorMessage = "";
    public bool isErrorConnect;
    public DateTimeOffset now;
    public int maxRetries = 3;
    public bool isInitialized;

    private long pausedAt;

    public static T? GetInstance(int id) => Stage.FindAll<T>().Find(engine => engine.instanceId == id);

    public static string GetFormattedTime(TimeSpan span) => $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";

    public void RefreshTime() => now = useWorldClockApi ? WorldClockBuilder.Shared.worldClockDate : Stage.Now;

    /// <summary>
    /// The computer's clock is read rather than counted along with, since frames miss the hours in which it sleeps. The world
    /// clock is counted along with by each frame's real length, which game time, clamped for a stall, falls behind.
    /// </summary>
    public virtual void TickTime()
    {
        if (useWorldClockApi)
            AdvanceWorldClock(TimeSpan.FromSeconds(Stage.Time.RealDelta));
        RefreshTime();
    }

    protected override void OnCreate()
    {
        if (!isSingleton)
            return;

        if (Stage.FindAll<T>().Exists(other => other != this && other.IsCreated && other.instanceId == instanceId))
            Owner.Destroy();
        else
            Owner.KeepAcrossScenes();
    }

    protected override void OnPause(bool isPaused)
    {
        var clock = Stage.Platform.Clock;
        if (isPaused)
        {
            pausedAt = clock.GetTimestamp();
            return;
        }

        // The world clock is asked only once, so the time spent minimised is added by a timer that the player cannot set.
        if (useWorldClockApi)
            AdvanceWorldClock(clock.GetElapsedTime(pausedAt));
        RefreshTime();
    }

    protected async Routine InitializeDate()
    {
        if (useWorldClockApi)
        {
            var service = WorldClockBuilder.Shared;
            if (service.currentState == WorldClockBuilder.State.NotInitialized)
                await service.InitializeWorldClock(worldClockUrl, maxRetries, worldClockFMT);
            while (service.currentState == WorldClockBuilder.State.Initializing)
                await NextFrame();

            isErrorConnect = service.currentState == WorldClockBuilder.State.FailedToInitialize;
            worldClock = service.instance;
            errorMessage = isErrorConnect ? service.errorMessage : "";
        }

        isInitialized = !isErrorConnect;
        RefreshTime();
    }

    private void AdvanceWorldClock(TimeSpan span)
    {
        if (isInitialized)
            WorldClockBuilder.Shared.worldClockDate += span;
    }
}
