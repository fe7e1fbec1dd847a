/*
 * Starts the analytics services and measures play time. OnCreate launches StartServices, which
 * waits for the dependency check frame by frame. If the check succeeds, it opens the way for
 * primary events and starts the remote configuration; if not, it releases the overlay. In both
 * cases it then notes the launch date. OnAfterFrame separately counts play periods into the
 * settings and reports them.
 */
using System.Globalization;

namespace Ads_Integration;

/// <summary>The one front for analytics. This half starts the services and counts play time; the other names the events.</summary>
public sealed partial class AnalyticsEvents : AbstractSingleton<AnalyticsEvents>
{
    private const string InstallKey = "app_install";
    private const float PlayPeriod = 180;

    private bool _isFirebaseInitialized;
    private double _lastSaveTime;

    private static Platform Platform => Stage.Platform;

    public void AppStartEvents()
    {
        LogApp_LaunchEvent();
        if (Preferences.GetInt(InstallKey) == 0)
        {
            LogApp_InstallEvent();
            Preferences.SetInt(InstallKey, 1);
        }

        Platform.Log.Info("AppStartEvents");
        _lastSaveTime = Stage.Time.Elapsed;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A duplicate that is not the instance must not start the services a second time.
        if (!IsInstance)
            return;

        Owner.KeepAcrossScenes();
        _ = StartServices();
    }

    protected override void OnAfterFrame()
    {
        // The next period starts at the frame that ended this one, so an overrun is not made up.
        // If a period that began at 0 ends at 180.4 seconds, the next ends at 360.4 at the
        // earliest.
        if (Stage.Time.Elapsed - _lastSaveTime < PlayPeriod)
            return;

        FirebaseAbTesting.Settings.progressTimeLevel++;
        _lastSaveTime = Stage.Time.Elapsed;
        Log_progress_time_level();
    }

    private async Routine StartServices()
    {
        var check = Platform.PrimaryAnalytics.CheckDependenciesAsync();
        while (!check.IsCompleted)
            await NextFrame();

        var remoteSettings = FirebaseAbTesting.Instance;
        if (check.Result == DependencyStatus.Available)
        {
            // Set before the remote configuration starts, so events sent from here on also reach
            // the primary service.
            _isFirebaseInitialized = true;
            Platform.PrimaryAnalytics.DebugLogging = remoteSettings.isDebugBuild;
            Platform.Log.Info("The analytics service is initialised");
            Platform.Log.Info("The remote configuration starts");
            remoteSettings.InitializeFirebase();
        }
        else
        {
            Platform.Log.Error($"The analytics service's dependencies are not met: {check.Result}");
            remoteSettings.ReleaseOverlay();
        }

        NoteLaunchDate();
    }

    private void NoteLaunchDate()
    {
        var settings = FirebaseAbTesting.Settings;
        if (settings.launchDate.Length == 0)
        {
            // Written and parsed with the invariant culture, so a changed device language does not
            // make the stored date unreadable.
            settings.launchDate = Stage.Now.ToString(CultureInfo.InvariantCulture);
            LogReturnUserCount(0);
        }
        else if (DateTime.TryParse(settings.launchDate, CultureInfo.InvariantCulture, out var firstLaunch))
        {
            Platform.Log.Info($"User Counter{(Stage.Now - firstLaunch).Hours}");
        }
    }
}
