namespace ChestRewardSystem;

/// <summary>Gives a few gems every hour.</summary>
public sealed class FreeGemsTimer : GiftTimer
{
    private const float CycleTime = 3600;
    private const byte GemsInFlight = 10;
    private const float PressScale = 0.9f;
    private const float PressTime = 0.15f;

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
        // The claim comes at the bottom of the press, by when a second press may be on its way.
        if (canClaim)
            GiveGems(byVipClaim: false);
    }

    public void GetFreeGemsWithRewardedAds() => GiveGems(byVipClaim: true);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        freeRewardButton.AddListener(() => ButtonUtility.ButtonClick(freeReward, OnFreeRewardClaim, PressScale, PressTime));
        vipRewardButton.AddListener(GetFreeGemsWithRewardedAds);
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
