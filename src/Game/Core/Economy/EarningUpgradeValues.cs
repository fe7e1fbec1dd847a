namespace Managers;

public sealed class EarningUpgradeValues : BaseUpgradeValues
{
    /// <summary>The base of every payment, and of every track's prices.</summary>
    public Money currentEarningAmount = new(500);
    public Money additionOnEarningAmountOnUpgrade = new(20);

    public override bool IsSound => base.IsSound && currentEarningAmount.value >= 1 && additionOnEarningAmountOnUpgrade.value >= 0;
}
