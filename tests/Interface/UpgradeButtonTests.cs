/*
 * Checks the three upgrade buttons and the two counters of the main screen against the wallet.
 * Each test sets an exact balance, taps, and compares the texts and the lit state of the buttons
 * with the prices that GameUpgradeHandler gives at that moment. Prices rise with each level, so
 * they are read again after a purchase.
 */
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class UpgradeButtonTests : IDisposable
{
    private readonly TestGame game = TestGame.AfterTutorial();

    private static UiManager Hud => UiManager.Instance;

    private static GameUpgradeHandler Upgrades => GameManager._gameUpgradeHandler;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_exact_price_buys_a_level_and_every_button_is_judged_again()
    {
        var price = Upgrades.CurrentEarningUpgradePrice;
        SetBalance(Money.digit_Add(price, -1));
        game.Tap(Hud.earningUpgradeButton);
        // The handler is also called directly, past the unlit button, so it has to refuse a
        // purchase that the wallet cannot cover by itself.
        Hud.OnEarningUpgradeButtonClick();
        Assert.Equal(1, Upgrades.EarningLevel);

        SetBalance(price);
        game.Tap(Hud.earningUpgradeButton);

        Assert.Equal(("0", "lvl. 2"), (Hud.totalMoney.Value, Hud.employeeEarningLevelText.Value));
        Assert.Equal($"{Upgrades.CurrentEarningUpgradePrice}", Hud.employeeEarningPriceText.Value);
        // The purchase empties the wallet, so the other two buttons must go dark too, though they
        // were not tapped.
        Assert.DoesNotContain([Hud.earningUpgradeButton, Hud.speedUpgradeButton, Hud.hireButton], button => button.IsInteractable);
    }

    [Fact]
    public void A_button_stays_lit_only_if_the_rest_covers_the_new_price()
    {
        // After the purchase the old price is left over, which no longer covers the higher new
        // one.
        SetBalance(Upgrades.CurrentSpeedUpgradePrice * 2);
        game.Tap(Hud.speedUpgradeButton);

        Assert.Equal(("lvl. 2", false), (Hud.employeeSpeedLevelText.Value, Hud.speedUpgradeButton.IsInteractable));
    }

    [Fact]
    public void Finished_tracks_read_MAX_also_after_a_relaunch_and_a_new_area_reopens_hiring()
    {
        Assert.Equal($"{Upgrades.CurrentHireUpgradePrice}", Hud.plantUnlockPriceText.Value);
        game.PlantPlots(4);
        // With the limit lowered to 2, a single purchase finishes the speed track.
        Upgrades.speedUpgradeValues.maxSpeedLevel = 2;
        // The sum pays for both purchases, and the four planted plots leave just one to hire for.
        SetBalance(Upgrades.CurrentHireUpgradePrice + Upgrades.CurrentSpeedUpgradePrice);
        game.Tap(Hud.hireButton);
        game.Tap(Hud.speedUpgradeButton);
        Assert.Equal(("MAX", "MAX"), (Hud.plantUnlockPriceText.Value, Hud.employeeSpeedPriceText.Value));

        GameManager.TotalMoney = new Money(1, MoneyPrefix.B);
        game.RelaunchAfter();
        Assert.Equal(("MAX", "MAX"), (Hud.plantUnlockPriceText.Value, Hud.employeeSpeedPriceText.Value));
        Assert.Equal((false, true), (Hud.hireButton.IsInteractable, Hud.speedUpgradeButton.IsInteractable));

        game.OpenAreas(1);
        // A new area brings new plots, so a price replaces MAX.
        Assert.Equal($"{Upgrades.CurrentHireUpgradePrice}", Hud.plantUnlockPriceText.Value);
    }

    [Fact]
    public void The_counters_follow_the_wallet_and_never_show_a_debt()
    {
        Assert.Equal(("500", "0"), (Hud.totalMoney.Value, Hud.totalGems.Value));

        GameManager.AddGems(12, true);
        // The observer is told of a debt directly, so the counter itself has to stop at 0.
        Observer.OnMoneyUpdated(new Money(-700));

        Assert.Equal(("0", "12"), (Hud.totalMoney.Value, Hud.totalGems.Value));
    }

    private static void SetBalance(Money balance)
    {
        // AddMoney adds to what is there, so the wallet is emptied first to make the balance
        // exact.
        GameManager.TotalMoney = default;
        GameManager.AddMoney(balance);
    }
}
