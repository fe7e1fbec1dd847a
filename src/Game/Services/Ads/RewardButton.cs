namespace Ads_Integration;

/// <summary>An offer's video button. It only follows whether a video is ready; the claim button beside it grants the reward.</summary>
public sealed class RewardButton : Component
{
    public required RewardType myRewardType;

    /// <summary>Without a video the button is hidden, rather than greyed.</summary>
    public bool enableDisable;

    public bool rvLoaded;

    // Looked up on demand, since a button in a panel that was never opened has had no creation step.
    public Button myButton => field ??= Owner.Require<Button>();

    public void EnableMe()
    {
        myButton.IsInteractable = true;
        rvLoaded = true;
        if (myRewardType == AdsManager.Instance.availableReward)
            AnalyticsEvents.Instance.LogVideoAdsAvailable("rewarded", myRewardType.ToString(), "success", 1);
    }

    public void DisableMe()
    {
        if (enableDisable)
            SetActive(false);
        else
            myButton.IsInteractable = false;

        rvLoaded = false;
    }
}
