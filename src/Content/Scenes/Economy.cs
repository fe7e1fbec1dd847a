namespace BeanToCup.Content;

/// <summary>The wallet and the upgrade tracks. Their objects' names key the saves, and must never change.</summary>
internal static class Economy
{
    public static void Build(SceneObject root)
    {
        root.AddChild(GameManager.ObjectName).Add(new GameManager());
        root.AddChild("GameUpgradeHandler").Add(new GameUpgradeHandler
        {
            earningUpgradeValues = new()
            {
                currentEarningAmount = new Money(Balance.Upgrades.Earning),
                additionOnEarningAmountOnUpgrade = new Money(Balance.Upgrades.EarningStep),
                currentUpgradePrice = new Money(Balance.Upgrades.FirstEarningPrice),
            },
            speedUpgradeValues = new() { currentUpgradePrice = new Money(Balance.Upgrades.FirstSpeedPrice) },
            hireUpgradeValues = new() { currentUpgradePrice = new Money(Balance.Upgrades.FirstHirePrice) },
        });
    }
}
