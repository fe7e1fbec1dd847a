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
        // Whatever the remote values say, a gift never takes money away.
        var multiplier = FirebaseAbTesting.Instance.fireBaseGameData.vipBonusMultiplier;
        var offer = GameManager._gameUpgradeHandler.GetUpgradePriceAverage() * multiplier;
        _vipMoney = offer.value > 0 ? offer : default;
        rewardText.Value = _vipMoney.ToString();
    }
}
