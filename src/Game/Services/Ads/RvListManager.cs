namespace Ads_Integration;

/// <summary>Hands the game scene's reward buttons to the ad manager, which is older than they are.</summary>
public sealed class RvListManager : Component
{
    /// <summary>Never empty: the timed offers follow the first.</summary>
    public required List<RewardButton> myRewardedList;

    protected override void OnFirstFrame()
    {
        AdsManager.Instance.allRewardButtons = myRewardedList;
        AdsManager.Instance.CheckButtonsStatus();
    }
}
