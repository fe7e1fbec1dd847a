namespace Ads_Integration;

/// <summary>Owns the remote settings for the whole run: loads them, fetches them once, and then lets the start-up go on.</summary>
public sealed class FirebaseAbTesting : AbstractSingleton<FirebaseAbTesting>
{
    public const string FileName = "fireBaseGameData";

    private const float WaitTime = 20;

    private static readonly PerLaunch<bool> RatingTimeDelayFlag = new();

    public bool isDebugBuild;
    public FireBaseGameData fireBaseGameData = new();

    /// <summary>The rate-us prompt has been opened by its time delay in this run.</summary>
    public static ref bool flagRatingTimeDelay => ref RatingTimeDelayFlag.Value;

    /// <summary>The record as it is now. A fetch may replace it, so do not keep it.</summary>
    public static FireBaseGameData Settings => Instance.fireBaseGameData;

    private static ILog Log => Stage.Platform.Log;

    /// <summary>Starts this launch's one fetch.</summary>
    public void InitializeFirebase()
    {
        Log.Info("RemoteConfig configured and ready!");
        RestartReleaseWait();
        _ = Fetch();
    }

    /// <summary>Lets the start-up go on with the values that the record holds now.</summary>
    public void ReleaseOverlay() => LoadingScene.Instance.isDataLoaded = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance)
            return;

        ResetOrLoad();
        if (++fireBaseGameData.sessionCount > 1)
            Stage.Platform.Notifications.RequestPermission();

        CustomLogger.EnableDebugMode(true);
        Owner.KeepAcrossScenes();

        // Already waiting, in case the check that starts the fetch never ends.
        RestartReleaseWait();
    }

    protected override void OnFirstFrame() => AnalyticsEvents.Instance.AppStartEvents();

    protected override void OnSaveMoment() => SaveSystem.SaveData(fireBaseGameData, FileName);

    private void ResetOrLoad()
    {
        if (PrefsUtility.TakeFirstRun(Name))
            SaveSystem.DeleteData(FileName);
        else if (SaveSystem.LoadData<FireBaseGameData>(FileName) is { } saved)
            fireBaseGameData = saved;
        else
            Log.Error("FireBaseGameData not found");
    }

    private void RestartReleaseWait()
    {
        CancelCall(ReleaseOverlay);
        CallAfter(WaitTime, ReleaseOverlay);
    }

    /// <summary>The result is picked up on the frame loop, so even a late one never changes the record under a reader.</summary>
    private async Routine Fetch()
    {
        Log.Info("Fetching data...");
        var fetch = Stage.Platform.RemoteConfig.FetchAsync();
        await Until(() => fetch.IsCompleted);

        var result = fetch.Result;
        Log.Info(result.Status switch
        {
            FetchStatus.NoServer => "No remote configuration is set; the built-in values hold.",
            FetchStatus.Canceled => "Fetch canceled.",
            FetchStatus.Throttled or FetchStatus.Error => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        Log.Info($"Last fetch status: {result.Status}");
        Complete(result);
    }

    private void Complete(FetchResult result)
    {
        switch (result.Status)
        {
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                return;
            case FetchStatus.Success:
                Apply(result.Values);
                Log.Info($"Remote data loaded and ready (last fetch time {result.Time:O}).");
                break;
            case FetchStatus.Throttled:
                Log.Info($"Fetch throttled until {result.Time:O}");
                break;
            case FetchStatus.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
            case FetchStatus.NoServer when fireBaseGameData.isOneTimeDataSet != 0:
                fireBaseGameData = fireBaseGameData.WithBuiltInTunables();
                break;
        }

        ReleaseOverlay();
    }

    private void Apply(RemoteValues values)
    {
        fireBaseGameData.Apply(values);
        if (fireBaseGameData.isOneTimeDataSet == 0)
        {
            fireBaseGameData.isOneTimeDataSet = 1;
            Log.Info("GetDataOneTime");
        }

        Log.Info("Applying_FirebaseAbTestData");
    }
}
