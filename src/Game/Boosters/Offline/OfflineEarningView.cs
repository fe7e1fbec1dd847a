/*
 * Shows the offline amount that OfflineBonusManager hands over through UpdateOfflineData, and pays
 * it when a button is pressed. The manager tracks what is owed and when to offer it, while the
 * copy held here is what Collect multiplies: by 1, 3 or 5.
 */
namespace Core.UI;

/// <summary>What was earned while the player was away, and the three ways to collect it.</summary>
public sealed class OfflineEarningView : View
{
    public const int GemPrice = 10;
    public const int VideoFactor = 2;
    public const int GemFactor = 3;
    public const int VipFactor = 5;

    public required Text offlineRewardText;
    public required Text x2OfflineRewardText;
    public required Text x3OfflineRewardText;
    public required Text vipEarningText;
    public required MyCustomButton backButton;
    public required MyCustomButton withGemsButton;

    private Money _rewardMoney;

    public void UpdateOfflineData(Money offlineMoney)
    {
        _rewardMoney = offlineMoney;
        offlineRewardText.Value = offlineMoney.ToString();
        x2OfflineRewardText.Value = (offlineMoney * VideoFactor).ToString();
        x3OfflineRewardText.Value = (offlineMoney * GemFactor).ToString();
        vipEarningText.Value = (offlineMoney * VipFactor).ToString();
    }

    protected override void OnCreate()
    {
        backButton.AddListener(() => Collect(1));
        vipButton?.AddListener(() => Collect(VipFactor));
        withGemsButton.AddListener(CollectWithGems);
    }

    private void CollectWithGems()
    {
        // Too few gems leaves the amount uncollected, so the manager still owes it and can offer
        // it again.
        if (!GameManager.IsHaveEnoughGems(GemPrice))
        {
            UiManager.Instance.Show<ShopPanelView>(canAddMore: true);
            return;
        }

        GameManager.DetectGems(GemPrice);
        Collect(GemFactor);
    }

    private void Collect(int factor)
    {
        GoBack();
        // Without this the manager's OnFrame would offer the same amount again. The payment below
        // uses this view's own copy.
        OfflineBonusManager.Instance.MarkCollected();
        GameManager.AddMoney(_rewardMoney * factor);
        ParticleManager.Instance.ShowCoinsParticle(1);
    }
}
