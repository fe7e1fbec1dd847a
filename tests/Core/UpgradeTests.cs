/*
 * Checks the prices, times and limits of the earning, speed and hire upgrades. Every test starts
 * from a fresh game with default upgrade records and a balance of 1600, which the expected figures
 * rely on.
 */
namespace BeanToCup.Tests;

public sealed class UpgradeTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh();
    /// <summary>
    /// Must stay below game: fields are set in order, and the handler exists only once the game has
    /// started.
    /// </summary>
    private readonly GameUpgradeHandler upgrades = GameManager._gameUpgradeHandler;

    // The records' own defaults, so that tuning the balance does not move these figures.
    public UpgradeTests()
    {
        (upgrades.earningUpgradeValues, upgrades.speedUpgradeValues, upgrades.hireUpgradeValues) = (new(), new(), new());
        GameManager.TotalMoney = new Money(1600);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_upgrades_are_paid_and_priced_from_the_earning_amount()
    {
        var speedUpgrades = 0;
        Observer.speedUpgrade.Add(() => speedUpgrades++);

        upgrades.UpdateSpeed();
        upgrades.UpdateHireCount();
        upgrades.UpdateEarning();

        // Each of the three first upgrades costs 500, so 1600 leaves 100.
        Assert.Equal(100, GameManager.TotalMoney.ToDouble(), tolerance: 0.01);
        Assert.Equal(1666.67, upgrades.CurrentSpeedUpgradePrice.ToDouble(), tolerance: 0.01);
        Assert.Equal(20_000, upgrades.CurrentHireUpgradePrice.ToDouble(), tolerance: 0.01);
        Assert.Equal(1677.85, upgrades.CurrentEarningUpgradePrice.ToDouble(), tolerance: 0.01);
        Assert.Equal(14.8, upgrades.EarningTimeToUpdate, tolerance: 0.001);
        Assert.Equal((520, 1), (upgrades.CurrentEarning.ToInt(), speedUpgrades));
    }

    [Fact]
    public void Late_prices_use_the_last_table_entry_and_the_lowest_time()
    {
        // The balance of 1600 could not pay for so many upgrades, so the loop uses the call that
        // does not depend on it.
        while (upgrades.EarningLevel < 100)
            upgrades.UpdateEarningAfterRv();

        Assert.Equal(2, upgrades.EarningTimeToUpdate);
        // 98 steps of 20 on top of 500 make 2460, and 2460 × 100 × 100 / 2 is 12,300,000.
        Assert.Equal((500 + (98 * 20)) * 100 * 100 / 2, upgrades.CurrentEarningUpgradePrice.ToDouble(), tolerance: 1);
    }

    [Theory]
    [InlineData(" 7, +8 ,9", 8)]
    [InlineData("", 25)]
    [InlineData("7,8.5", 25)]
    [InlineData("7,-8", 25)]
    [InlineData("7,99999999999", 25)]
    public void A_remote_price_table_holds_unless_it_is_bad(string table, int secondEntry)
    {
        FirebaseAbTesting.Instance.fireBaseGameData.upgradeTimeSpeedString = table;

        // The table is set after the game's own handler was created, so a new handler is made to
        // read it.
        var created = game.Stage.Root.AddChild("Other upgrades").Add(new GameUpgradeHandler());

        Assert.Equal(secondEntry, created.GetUpdateSpeedSecond(1));
    }

    [Fact]
    public void The_speed_track_takes_no_money_at_its_top()
    {
        upgrades.speedUpgradeValues.currentLevel = 1000;

        upgrades.UpdateSpeed();

        Assert.Equal((1000, 1600), (upgrades.SpeedLevel, GameManager.TotalMoney.ToInt()));
    }
}
