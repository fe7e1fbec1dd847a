/*
 * Turns gems into money in two steps: a press takes the gems and adds the earnings to _tmpMoney,
 * and the popup's collect button moves that sum into the wallet. Between the steps _tmpMoney holds
 * what is owed, so OnSaveMoment stores it and OnCreate reads it back. After a launch the popup
 * offers it again.
 */
namespace Utilities;

/// <summary>Sells the earnings of a span of time for gems. What was paid for waits in the popup until it is collected.</summary>
public sealed class TimeWrapHandler : Component
{
    private const string UncollectedKey = "TimeWarpUncollected";
    private const int SecondsPerMinute = 60;

    public required int[] timeWarpGemsRequired;

    /// <summary>Minutes.</summary>
    public required int[] jumpTime;
    public required TimeWrapRewardUi timeRewardPanel;

    private Money _tmpMoney;

    public Money GetTimeJumpMoney(byte id)
    {
        var upgrades = GameManager._gameUpgradeHandler;
        // Only whole earning cycles count: 30 minutes at 14.9 seconds a cycle is 1800 / 14.9 =
        // 120.8, so 120 payments.
        var cycles = MathF.Floor(jumpTime[id] * SecondsPerMinute / upgrades.EarningTimeToUpdate);
        return Money.Multiply(upgrades.CurrentEarning, cycles);
    }

    public bool OnTimeWrapButtonClick(byte index)
    {
        if (!GameManager.IsHaveEnoughGems(timeWarpGemsRequired[index]))
        {
            Stage.Platform.Log.Warning("TimeWarpGemsRequired is not enough");
            return false;
        }

        GameManager.DetectGems(timeWarpGemsRequired[index]);
        ShowTimePanel(GetTimeJumpMoney(index));
        return true;
    }

    /// <summary>Adds to whatever is waiting in the popup already.</summary>
    public void ShowTimePanel(Money amount)
    {
        _tmpMoney += amount;
        timeRewardPanel.Show(_tmpMoney);
    }

    public void OnTimeWarpCollectButtonClick()
    {
        GameManager.AddMoney(_tmpMoney);
        // Emptied once paid, so that a second press or a later save does not carry the same sum
        // again.
        _tmpMoney = default;
        ParticleManager.Instance.ShowCoinsParticle(1);
        HideTimePanel();
    }

    public void HideTimePanel() => timeRewardPanel.Hide();

    protected override void OnCreate()
    {
        timeRewardPanel.collectButton.AddListener(OnTimeWarpCollectButtonClick);
        _tmpMoney = OwedMoney.Load(UncollectedKey);
    }

    /// <summary>
    /// Waits out the time for which the loading screen still covers the game.
    /// </summary>
    protected override void OnFirstFrame() => CallAfter(GameManager.OverlayTime, OfferUncollected);

    protected override void OnSaveMoment() => OwedMoney.Save(UncollectedKey, _tmpMoney);

    private void OfferUncollected()
    {
        if (_tmpMoney.value > 0)
            timeRewardPanel.Show(_tmpMoney);
    }
}
