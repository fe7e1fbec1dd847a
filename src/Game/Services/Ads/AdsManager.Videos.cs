/*
 * Keeps a rewarded video requested and tells the reward buttons whether one is ready.
 * InitializeRewardedVideo subscribes to the service and schedules the first request. From then on
 * the two callbacks update isAdLoaded and refresh the buttons, and a failure for this ad unit
 * schedules the next request.
 */
namespace Ads_Integration;

// No video is ever shown, but the timed offers come only while one is loaded.
public sealed partial class AdsManager
{
    private const float LoadDelay = 1.5f;

    public string rewardedAdUnits = "";
    public List<RewardButton> allRewardButtons = [];
    public bool isAdLoaded;
    public RewardType availableReward;

    private bool isAdFillAvailable;

    public void CheckButtonsStatus()
    {
        foreach (var button in allRewardButtons)
        {
            // This manager is kept across scenes, so its list can still hold buttons of a scene
            // that is gone.
            if (!button.Owner.IsDestroyed)
                Check(button);
        }
    }

    /// <summary>A button that fails keeps the state it had, and the buttons after it still hear the news.</summary>
    private void Check(RewardButton button)
    {
        try
        {
            if (isAdLoaded)
                button.EnableMe();
            else
                button.DisableMe();
        }
        catch (Exception failure)
        {
            Stage.Platform.Log.Exception(failure);
        }
    }

    private void InitializeRewardedVideo()
    {
        Ads.VideoLoaded += OnVideoLoaded;
        Ads.VideoFailed += OnVideoFailed;
        CallAfter(LoadDelay, LoadVideo);
    }

    private void LoadVideo()
    {
        CustomLogger.ShowDebugInfo($"Rewarded ad requesting to load {rewardedAdUnits}");
        if (!Ads.IsVideoReady(rewardedAdUnits))
            Ads.LoadVideo(rewardedAdUnits);
    }

    private void OnVideoLoaded(string adUnit)
    {
        if (adUnit == rewardedAdUnits)
            isAdLoaded = true;

        CheckButtonsStatus();
        // Only the first load callback is reported to analytics; later ones stop here, after the
        // buttons have been refreshed.
        if (isAdFillAvailable)
            return;

        AnalyticsEvents.InstanceOrNull?.Log_NetCheck_getEvent("Filled");
        CustomLogger.ShowDebugInfo("Filled");
        isAdFillAvailable = true;
    }

    private void OnVideoFailed(string adUnit, string error)
    {
        CustomLogger.ShowDebugInfo($"Rewarded ad failed to load with error code: {error} {adUnit}");
        if (adUnit == rewardedAdUnits)
        {
            // A failed request need not mean that no video is held, so readiness is asked afresh.
            // The retry then loads only if none is ready.
            isAdLoaded = Ads.IsVideoReady(adUnit);
            CallAfter(LoadDelay, LoadVideo);
        }

        CheckButtonsStatus();
    }
}
