namespace BeanToCup.Desktop;

/// <summary>The desktop's services for one launch on one data folder. Launches share nothing, so many can run side by side.</summary>
public sealed class DesktopPlatform : IDisposable
{
    public const string EventsFile = "analytics.jsonl";
    public const string ScheduleFile = "notifications.json";

    private readonly BoundedFile events;
    private readonly HttpWeb web;
    private readonly DesktopNotifications notifications;

    private readonly SaveFolder saves;

    private DesktopPlatform(DataFolder folder, BuildSettings settings, TimeProvider clock, IDesktopSession? session, bool writesBehind)
    {
        Folder = folder;
        Log = new FileLog(folder, clock);
        events = new BoundedFile(folder.PathOf(EventsFile));
        Task.Run(FileAnalytics.Rehearse);
        Task.Run(DesktopNotifications.Rehearse);
        web = new HttpWeb(clock);
        notifications = new DesktopNotifications(folder.PathOf(ScheduleFile), settings.NotificationsAllowed, session, clock, Log)
        {
            IsStillHeld = folder.IsStillHeld,
        };
        var alerts = new Alerts();
        saves = new SaveFolder(folder.FullPath, Log, alerts, new WaitlessOpening(), writesBehind) { IsStillHeld = folder.IsStillHeld };
        Platform = new Platform
        {
            Log = Log,
            Clock = clock,
            Preferences = new Preferences(saves, Log),
            Records = new RecordFiles(saves, Log),
            Saves = saves,
            Settings = settings,
            CrashReporter = Log,
            PrimaryAnalytics = new FileAnalytics("primary", events, clock, Log),
            SecondaryAnalytics = new FileAnalytics("secondary", events, clock, Log),
            EngineAnalytics = new FileAnalytics("engine", events, clock, Log),
            RemoteConfig = new HttpRemoteConfig(settings.RemoteConfigUrl, web, clock, Log),
            Web = web,
            Ads = new StandInAds(settings.Consent),
            Notifications = notifications,
            Pages = new BrowserPages(settings, session, Log, alerts),
            Vibrator = new StillVibrator(),
            Alerts = alerts,
        };
    }

    public DataFolder Folder { get; }

    public FileLog Log { get; }

    public Platform Platform { get; }

    /// <summary>Takes the data folder and reads its settings.</summary>
    /// <param name="dataFolder">Null for the user's own.</param>
    /// <param name="clock">The time of day.</param>
    /// <param name="session">The browser and the notifier. Without them, pages and notifications are only logged.</param>
    /// <param name="writesBehind">Whether the saves wait for the disk on a thread of their own, so that the frame loop need not.</param>
    /// <exception cref="StartupException">The folder or its settings cannot be used.</exception>
    public static DesktopPlatform Open(string? dataFolder, TimeProvider clock, IDesktopSession? session = null, bool writesBehind = false)
    {
        var folder = new DataFolder(dataFolder);
        try
        {
            return new DesktopPlatform(folder, SettingsFile.Read(folder.PathOf(SettingsFile.Name)), clock, session, writesBehind);
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        // The last moment reaches the disk before the folder is let go.
        saves.Dispose();
        notifications.Dispose();
        web.Dispose();
        events.Dispose();
        Log.Dispose();
        Folder.Dispose();
    }
}
