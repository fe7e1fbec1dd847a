/*
 * Checks the money and gems of the player: how they change, what observers hear, and what survives
 * a relaunch, a crash or damaged files. The wallet is reached through GameManager's static
 * members, which show the game launched last, so they must be read again after each launch.
 */
namespace BeanToCup.Tests;

public sealed class WalletTests
{
    [Fact]
    public void Earnings_multiply_up_and_spending_stops_at_nothing()
    {
        using var game = TestGame.Fresh();
        List<double> balances = [];
        List<int> gems = [];
        Observer.moneyUpdated.Add(balance => balances.Add(balance.ToDouble()));
        Observer.gemsUpdate.Add(gems.Add);
        GameManager._gameUpgradeHandler.CurrentEarning = new Money(500);

        // The balances show a start of 500 and a gain of 250, twice a quarter of the earning of
        // 500. The golden multiplier then makes the same call worth 750, which gives 1500.
        GameManager.GiveEarning(0.25f);
        GameManager.gameData.goldenEffectMultiplier = 3;
        GameManager.GiveEarning(0.25f);
        // Two million is more than the balance, which stops at 0 and does not go negative.
        GameManager.DetectMoney(new Money(2, MoneyPrefix.M));
        // Passing false adds the gems without telling observers, so the first figure they hear is
        // 15.
        GameManager.AddGems(10, false);
        GameManager.AddGems(5, true);
        GameManager.DetectGems(20);

        Assert.Equal([750, 1500, 0], balances);
        Assert.Equal([15, 0], gems);
    }

    [Fact]
    public void A_relaunch_keeps_the_wallet_and_the_upgrades_but_not_the_golden_booster()
    {
        using var game = TestGame.Fresh();
        GameManager._gameUpgradeHandler.UpdateEarningAfterRv();
        GameManager.AddGems(7, true);
        GameManager.AddMoney(new Money(3, MoneyPrefix.aa));
        (GameManager.gameData.isGoldenBoostEnable, GameManager.gameData.goldenEffectMultiplier) = (true, 3);

        game.RelaunchAfter();

        var data = GameManager.gameData;
        Assert.Equal((MoneyPrefix.aa, 7, 2), (data.totalMoney.moneyPrefix, data.totalGems, data.sessionCount));
        // The golden booster goes back to off and 1, while the permanent factor stays.
        Assert.Equal((false, 1, 2f), (data.isGoldenBoostEnable, data.goldenEffectMultiplier, data.permanentEarningFactor));
        Assert.Equal(2, GameManager._gameUpgradeHandler.EarningLevel);
    }

    [Fact]
    public void A_crash_falls_back_to_the_last_time_the_window_lost_focus()
    {
        using var game = TestGame.Fresh();
        GameManager.AddGems(7, true);
        game.Stage.Blur();
        // This gem comes after the save made on losing focus, so the kill loses it and 7 remain.
        GameManager.AddGems(1, true);

        game.Kill();
        game.Launch();

        Assert.Equal(7, GameManager.TotalGems);
    }

    [Fact]
    public void A_damaged_record_costs_no_other()
    {
        using var game = TestGame.Fresh();
        GameManager.AddGems(7, true);
        GameManager._gameUpgradeHandler.UpdateEarningAfterRv();
        game.Quit();
        // The wallet's file now holds another record's content. The wallet falls back to no gems,
        // while the earning upgrade keeps level 2.
        File.Copy(game.PathOf("hireUpgradeValues"), game.PathOf("myGameData"), overwrite: true);

        game.Launch();

        Assert.Equal((0, 2), (GameManager.TotalGems, GameManager._gameUpgradeHandler.EarningLevel));
    }

    [Fact]
    public void Losing_both_copies_of_the_preferences_does_not_wipe_the_records()
    {
        using var game = TestGame.Fresh();
        GameManager.AddGems(7, true);
        game.Quit();
        File.WriteAllText(game.PathOf(Preferences.FileName), """{ "IsFirstTimeLoadedGameManager": "" }""");
        File.WriteAllText(game.PathOf(Preferences.SpareFileName), "{");

        // The first launch ends before the wallet has been asked.
        game.Start([]);
        // While the preferences cannot be relied on, an owner without a flag is not taken for new,
        // as that would wipe its record.
        Assert.False(PrefsUtility.IsFirstTimeLoaded("An early owner"));
        game.RelaunchAfter();
        // A second relaunch shows that the records also outlast the first launch after the loss.
        game.RelaunchAfter();

        Assert.Equal(7, GameManager.TotalGems);
        // By now the preferences are sound again, so an unknown owner counts as new.
        Assert.True(PrefsUtility.IsFirstTimeLoaded("A plot planted later"));
    }
}
