/*
 * Hands out a common chest through either a free or a VIP claim and restarts the countdown of
 * GiftTimer. Both claims share GiveChest and differ only in the flag given to BeginCycle. The
 * button listeners and the configured waiting time are set up on the first frame.
 */
namespace ChestRewardSystem;

/// <summary>Gives a common chest every few hours.</summary>
public sealed class FreeChestBoxTimer : GiftTimer
{
    private const float Hour = 3600;

    public float timeToGivenFreeChest = 28_800;

    protected override bool IsVipClaimTaken
    {
        get => GameManager.gameData.isShopChestRewardedWatched;
        set => GameManager.gameData.isShopChestRewardedWatched = value;
    }

    protected override string ReadyText => "OPEN";

    private ChestCardSystem CardSystem => field ??= Stage.Require<ChestCardSystem>();

    /// <summary>It does not wait for the countdown, since the tutorial gives its chest this way.</summary>
    public void OnFreeRewardClaim() => GiveChest(byVipClaim: false);

    public void VipRewardGet() => GiveChest(byVipClaim: true);

    public void GetChestFromRewardedVideo() => VipRewardGet();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        freeRewardButton.AddListener(OnFreeRewardClaim);
        vipRewardButton.AddListener(VipRewardGet);
        // Replaces the default 28,800 seconds, which is 8 hours; a setting of 4 gives 14,400.
        // GiveChest reads the field at each claim, so the value counts from the next cycle begun.
        timeToGivenFreeChest = FirebaseAbTesting.Settings.freeChestTimerInHours * Hour;
    }

    private void GiveChest(bool byVipClaim)
    {
        UiManager.Instance.GoBack();
        BeginCycle(timeToGivenFreeChest, byVipClaim);
        CardSystem.CalculateChestReward(ChestType.Common, isFree: true);
        AnalyticsEvents.Instance.LogChestOpened(nameof(ChestType.Common));
    }
}
