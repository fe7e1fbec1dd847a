namespace BeanToCup.Engine;

/// <summary>Everything outside the game that one launch can reach. All of it is called from the frame loop.</summary>
public sealed record Platform
{
    public required ILog Log { get; init; }

    public required TimeProvider Clock { get; init; }

    public required Preferences Preferences { get; init; }

    public required RecordFiles Records { get; init; }

    /// <summary>Where the preferences and the records are kept.</summary>
    public required SaveFolder Saves { get; init; }

    public required BuildSettings Settings { get; init; }

    public required ICrashReporter CrashReporter { get; init; }

    public required IPrimaryAnalytics PrimaryAnalytics { get; init; }

    public required IAnalytics SecondaryAnalytics { get; init; }

    public required IAnalytics EngineAnalytics { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IWeb Web { get; init; }

    public required IAdMediation Ads { get; init; }

    public required ILocalNotifications Notifications { get; init; }

    public required IPages Pages { get; init; }

    public required IVibrator Vibrator { get; init; }

    /// <summary>What the player must be told of the services' failures.</summary>
    public required Alerts Alerts { get; init; }
}
