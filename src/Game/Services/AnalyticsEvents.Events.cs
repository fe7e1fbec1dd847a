/*
 * Gives each game event its name and parameters and passes it to the analytics services. Events
 * that are alike for the primary and the secondary service go through SendToBoth; where names or
 * keys differ, a method makes separate calls. SendToPrimary depends on a flag that StartServices
 * sets in the other half of the class, while the secondary service takes events at once.
 */
namespace Ads_Integration;

// The services' reports are keyed by these names, so even the misspelt and the inconsistent ones must stay as they are.
public sealed partial class AnalyticsEvents
{
    private const string Placement = "placement";

    public void LogApp_LaunchEvent() => SendToBoth("app_launch");

    public void LogApp_InstallEvent() => SendToBoth("app_install");

    public void LogReturnUserCount(int counter)
    {
        Platform.PrimaryAnalytics.Send("user_return_counter", (Placement, counter));
        AnalyticEvent("user_return_counter", ("user_return_counter", counter));
    }

    /// <summary>
    /// The value is the stored count of finished play periods, which OnAfterFrame raises just
    /// before this call. The secondary service is not told.
    /// </summary>
    public void Log_progress_time_level() =>
        SendToPrimary("progress_time_level", (Placement, FirebaseAbTesting.Settings.progressTimeLevel));

    public void LogLevel_achievedEvent(int level)
    {
        SendToPrimary("level_achieved", ("level", level));
        // These levels get an event of their own on top of the general one: level 10 sends
        // level_achieved and then level_10_achieved, while level 11 sends only the first.
        if (level is 5 or 10 or 15)
            SendToPrimary($"level_{level}_achieved");

        Platform.EngineAnalytics.Send("level_achieved", ("level", level));
        // The secondary service knows the same step as level_up, so its figures have to be looked
        // up under that name.
        AnalyticEvent("level_up", ("level", level));
    }

    public void Log_join_panel_getEvent(string placement) => SendToBoth("log_join_panel", (Placement, placement));

    public void LogAppLaunchWithSessionEvent(int placement) => SendToBoth("log_launch_with_session", (Placement, placement));

    public void LogHirePlant(int index) => SendToBoth("log_plant_hired", (Placement, index));

    public void AreaUnlocked(string placement) => SendToBoth("log_area_unlocked", (Placement, placement));

    /// <summary>
    /// The secondary service receives this under the same name as AreaUnlocked. The two can be told
    /// apart there by the area parameter, which only this one carries. The primary service has a
    /// separate name for it and does not get the area.
    /// </summary>
    public void StationUnlocked(string area, int placement)
    {
        SendToPrimary("log_customer_area_unlocked", (Placement, placement));
        AnalyticEvent("log_area_unlocked", (Placement, placement), ("area", area));
    }

    public void LogTutorial(string placement)
    {
        SendToPrimary("log_tutorial_started", (Placement, placement));
        AnalyticEvent("tutorial", (Placement, placement));
    }

    public void LogChestOpened(string placement) => SendToBoth("log_chest_open", (Placement, placement));

    public void LogDailyRewardEvent(string placement) => SendToBoth("log_dailReward_getEvent", (Placement, placement));

    public void LogBonusDisplayedEvent(string bonusName)
    {
        SendToPrimary("bonus_displayed", ("bonus", bonusName));
        AnalyticEvent("bonus_displayed", (Placement, bonusName));
    }

    public void Log_rate_us()
    {
        SendToPrimary("rate_us", (Placement, ""));
        AnalyticEvent("rate_us");
    }

    public void Log_NetCheck_getEvent(string placement) => SendToBoth("Internet", (Placement, placement));

    public void LogVideoAdsAvailable(string adType, string placement, string result, int connection) =>
        AnalyticEvent("video_ads_available", ("ad_type", adType), (Placement, placement), ("result", result), ("connection", connection));

    public void LogMissionCompletedEvent(int index)
    {
        // The key is mission_completed here and mission for the secondary service, which is why
        // SendToBoth does not fit.
        SendToPrimary("log_mission_completed", ("mission_completed", index));
        AnalyticEvent("log_mission_completed", ("mission", index));
    }

    /// <summary>Sends to the secondary service, which takes events from the first moment on.</summary>
    public void AnalyticEvent(string eventName, params ReadOnlySpan<(string, object)> eventParam) =>
        Platform.SecondaryAnalytics.Send(eventName, eventParam);

    private void SendToPrimary(string eventName, params ReadOnlySpan<(string, object)> parameters)
    {
        // An event that comes before the flag is set is dropped, not queued. An app_launch sent
        // while the dependency check still runs therefore reaches the secondary service alone.
        if (_isFirebaseInitialized)
            Platform.PrimaryAnalytics.Send(eventName, parameters);
    }

    private void SendToBoth(string eventName, params ReadOnlySpan<(string, object)> parameters)
    {
        SendToPrimary(eventName, parameters);
        AnalyticEvent(eventName, parameters);
    }
}
