/*
 * Works out the gift whenever the view is enabled. The sum stays in _vipMoney, so what is shown is
 * what is paid. Either button handler ends in VipBonus.HideVip, which sends the visitor away and
 * goes back from the view.
 */
namespace _ImportedAssets.VIP;

/// <summary>The visitor's offer: about the price of one upgrade.</summary>
public sealed class VipView : View
{
    public required MyCustomButton backButton;
    public required Text rewardText;

    private Money _vipMoney;

    public void GiveRewardWithRewardedVideo()
    {
        GameManager.AddMoney(_vipMoney);
        ParticleManager.Instance.ShowCoinsParticle(1);
        VipBonus.Instance.HideVip();
    }

    protected override void OnCreate()
    {
        backButton.AddListener(static () => VipBonus.Instance.HideVip());
        vipButton?.AddListener(GiveRewardWithRewardedVideo);
    }

    protected override void OnEnable()
    {
        // An average price of 500 with a multiplier of 1.5 gives 750.
        _vipMoney = GameManager._gameUpgradeHandler.GetUpgradePriceAverage() * FirebaseAbTesting.Settings.GiftMultiplier;
        rewardText.Value = _vipMoney.ToString();
    }
}
