namespace BeanToCup.Tests;

public static class RewardChecks
{
    /// <summary>Exact for a business that has planted nothing, and so earns nothing meanwhile.</summary>
    public static double MoneyGainedBy(this TestGame game, Action action)
    {
        var before = GameManager.TotalMoney.ToDouble();
        action();
        game.Step();
        return GameManager.TotalMoney.ToDouble() - before;
    }
}
