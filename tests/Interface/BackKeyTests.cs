/*
 * Checks that the back key does what the visible way out of the top panel does, be it a close
 * button, a claim or a popup's only button. Where there is no such way out, the key must change
 * nothing. Each test opens a panel as a player would, sends the key through PressBack and looks at
 * the panel stack or the wallet.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class BackKeyTests : IDisposable
{
    private readonly TestGame game = TestGame.AfterTutorial();

    private static UiManager Stack => UiManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_leaves_the_top_panel_as_its_close_button_does_and_else_does_nothing()
    {
        PressBack();
        Assert.True(Stack.IsStackEmpty);

        // A manager's card opens on top of the list of managers, so it takes one press to return
        // to the list and a second to empty the stack.
        game.OpenManager(ManagerRank.Common, 0);
        PressBack();
        Assert.IsType<ProductionManagerView>(Stack.TopView);
        PressBack();
        Assert.True(Stack.IsStackEmpty && Stack.BonusesPanel.IsActive);

        foreach (var opener in (MyCustomButton[])[game.Find<HudScript>().settingButton, game.Find<HudButtons>().shopButton])
        {
            game.Tap(opener);
            game.Wait(View.OpenTime);
            Assert.False(Stack.IsStackEmpty);
            PressBack();
            Assert.True(Stack.IsStackEmpty);
        }
    }

    [Fact]
    public void It_takes_the_offline_earnings_plainly()
    {
        game.RelaunchAfter(TimeSpan.FromHours(1));
        game.Wait(1.5f);
        Assert.IsType<OfflineEarningView>(Stack.TopView);

        // The gain is measured across the key press alone, so the panel's closing must itself pay
        // out the hour's 150,000, to within 50.
        Assert.Equal(150e3, game.MoneyGainedBy(PressBack), tolerance: 50);
        Assert.True(Stack.IsStackEmpty);
    }

    [Fact]
    public void It_waits_while_the_top_panel_shows_no_way_out()
    {
        var daily = DayStreakInterface.Instance;
        game.OpenDailyRewards();
        // The first reward is still unclaimed here, so the key must leave the panel open. Once it
        // has been claimed, the same key closes the reopened panel.
        PressBack();
        Assert.True(daily.canvas.IsActive);
        game.Tap(daily.dayStreakUI[0]);
        game.OpenDailyRewards();
        PressBack();
        Assert.False(daily.canvas.IsActive);

        var chest = game.Find<ChestBoxView>();
        game.Find<ChestCardSystem>().CalculateChestReward(ChestType.Common, isFree: true);
        game.Wait(0.6f);
        game.Tap(chest.tapButton);
        game.Wait(1);
        PressBack();
        // The cards are still being dealt and the back button is hidden, so the chest must survive
        // the press.
        Assert.True(chest.cards[0].Owner.IsActive);
        game.WaitUntil(() => chest.backButton.Owner.IsActive, limit: 6);
        game.Wait(View.OpenTime);
        PressBack();
        Assert.False(chest.Owner.IsActive);
    }

    // Each popup over the shop has one button, and the key presses it, not the shop's close beneath the popup's dimmer.
    [Fact]
    public void It_takes_the_one_button_of_a_popup_over_the_shop()
    {
        var booster = SpeedBoostHandler.Instance.boosterPanel;
        // The gems cover exactly one booster and one time warp, the two purchases made below.
        GameManager.TotalGems = Balance.Boosters.ForSale[0].Gems + Balance.TimeWarps.GemPrices[0];
        game.OpenSpeedBoosters();
        game.Tap(game.SpeedBoosterEntry(0).buyButton);
        game.Wait(0.5f);
        Assert.True(booster.IsActive);
        PressBack();
        Assert.True(!booster.IsActive && Stack.TopView is ShopPanelView);
        PressBack();

        var warp = game.Find<TimeWrapRewardUi>();
        game.OpenShop();
        game.Tap(game.Find<InstantCashButton>(button => button.buttonId == 0).buyButton);
        game.Wait(0.5f);
        // The money shows that the key pressed the popup's own button, since closing the shop
        // beneath would have paid nothing.
        Assert.True(game.MoneyGainedBy(PressBack) > 0);
        Assert.True(!warp.Owner.IsActive && Stack.TopView is ShopPanelView);
        PressBack();
        Assert.True(Stack.IsStackEmpty);
    }

    private void PressBack()
    {
        game.Stage.Input.PressBack();
        // The wait lets the panels finish reacting, so callers can check the result straight away.
        game.Wait(0.3f);
    }
}
