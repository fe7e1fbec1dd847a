/*
 * Pays out gems through a free or a VIP claim, on the countdown of GiftTimer. Both end in
 * GiveGems, which begins the next cycle, hides the notification, credits the gems and starts the
 * flying ones. OnTimeFinished brings the notification back.
 */
namespace ChestRewardSystem;

/// <summary>Gives a few gems every hour.</summary>
public sealed class FreeGemsTimer : GiftTimer
{
    private const float CycleTime = 3600;
    /// <summary>
    /// Sets only the animation; the credited amount is freeGemsCount, so either can change without
    /// the other.
    /// </summary>
    private const byte GemsInFlight = 10;

    public int freeGemsCount = 10;

    /// <summary>Shown while gems are waiting.</summary>
    public required SceneObject notificationButton;
    public required Text freeGemsCountText;

    protected override bool IsVipClaimTaken
    {
        get => GameManager.gameData.isShopGemRewardedWatched;
        set => GameManager.gameData.isShopGemRewardedWatched = value;
    }

    protected override string ReadyText => "FREE";

    public void OnFreeRewardClaim()
    {
        // A press before the gems are due does nothing and leaves the running countdown alone.
        if (canClaim)
            GiveGems(byVipClaim: false);
    }

    public void GetFreeGemsWithRewardedAds() => GiveGems(byVipClaim: true);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        freeRewardButton.AddPressListener(freeReward, OnFreeRewardClaim);
        vipRewardButton.AddListener(GetFreeGemsWithRewardedAds);
        // Written once, so a later change of freeGemsCount would alter the payout but not this
        // label.
        freeGemsCountText.Format($"x{freeGemsCount}");
    }

    protected override void OnTimeFinished()
    {
        base.OnTimeFinished();
        notificationButton.SetActive(true);
    }

    private void GiveGems(bool byVipClaim)
    {
        BeginCycle(CycleTime, byVipClaim);
        notificationButton.SetActive(false);
        GameManager.AddGems(freeGemsCount, true);
        ParticleManager.Instance.ShowMoveAbleGems(GemsInFlight);
    }
}
