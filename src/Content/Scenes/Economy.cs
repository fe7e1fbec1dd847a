/*
 * Creates the wallet and the handler of the three upgrade tracks, all filled from the balance
 * figures. Track sets what the tracks have in common, their first price and their time divisor,
 * and Build adds what only earning and speed need.
 */
namespace BeanToCup.Content;

/// <summary>The wallet and the upgrade tracks. Their objects' names key the saves, and must never change.</summary>
internal static class Economy
{
    public static void Build(SceneObject root)
    {
        var earning = Track<EarningUpgradeValues>(Balance.Upgrades.FirstEarningPrice, Balance.Upgrades.EarningDivisor);
        earning.currentEarningAmount = new Money(Balance.Upgrades.Earning);
        earning.additionOnEarningAmountOnUpgrade = new Money(Balance.Upgrades.EarningStep);
        var speed = Track<SpeedUpgradeValues>(Balance.Upgrades.FirstSpeedPrice, Balance.Upgrades.SpeedDivisor);
        // The cap is counted from the level a new track starts at, so it stays SpeedSteps above it
        // if that level changes.
        speed.maxSpeedLevel = speed.currentLevel + Balance.Upgrades.SpeedSteps;

        root.AddChild(GameManager.ObjectName).Add(new GameManager());
        root.AddChild("GameUpgradeHandler").Add(new GameUpgradeHandler
        {
            earningUpgradeValues = earning,
            speedUpgradeValues = speed,
            hireUpgradeValues = Track<HireUpgradeValues>(Balance.Upgrades.FirstHirePrice, Balance.Upgrades.HireDivisor),
        });
    }

    private static T Track<T>(double firstPrice, (float First, float Step, float Least) divisor)
        where T : BaseUpgradeValues, new()
    {
        return new T
        {
            currentUpgradePrice = new Money(firstPrice),
            currentTimeToUpdate = divisor.First,
            timeToUpdateDecreaseFactor = divisor.Step,
            timeToUpdateMinFactor = divisor.Least,
        };
    }
}
