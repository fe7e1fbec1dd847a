/*
 * Checks the time warps sold in the shop: their price, their payout, a refusal for lack of gems,
 * and that an uncollected payout survives a relaunch. Each test sets the gem balance and buys
 * through the shop with Buy, then looks at the popup that pays out when its button is tapped.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class TimeWarpTests : IDisposable
{
    private readonly TestGame game = TestGame.AfterTutorial();

    private TimeWrapRewardUi Popup => game.Find<TimeWrapRewardUi>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 25)]
    [InlineData(1, 7)]
    [InlineData(2, 15)]
    public void A_warp_costs_and_pays_what_the_shop_shows(int id, int earningTime)
    {
        // One earning times the number of earning intervals in the warp. The interval is set
        // before the purchase, so the shown and the paid amounts must both follow it.
        var pay = Balance.Upgrades.Earning * (Balance.TimeWarps.Minutes[id] * 60 / earningTime);
        GameManager._gameUpgradeHandler.earningUpgradeValues.currentTimeToUpdate = earningTime;
        var warp = Buy(id, gems: 100);

        Assert.Equal(warp.requiredGemText.Value, $"{100 - GameManager.TotalGems}");
        Assert.Equal(new Money(pay).ToString(), warp.rewardAmountText.Value);
        Assert.Equal(warp.rewardAmountText.Value, Popup.timeTextAmount.Value);
        Assert.Equal(pay, game.MoneyGainedBy(() => game.Tap(Popup.collectButton)), tolerance: 0.5);
    }

    [Fact]
    public void Too_few_gems_buy_nothing()
    {
        var gems = Balance.TimeWarps.GemPrices[0] - 1;
        Buy(0, gems);

        Assert.Equal(gems, GameManager.TotalGems);
        Assert.False(Popup.Owner.IsActive);
    }

    [Fact]
    public void What_was_paid_for_outlasts_a_second_purchase_and_a_quit()
    {
        // Read as a number before the second purchase, so it stays the payout of a single warp.
        var amount = Buy(0, gems: 2 * Balance.TimeWarps.GemPrices[0]).rewardAmount.ToDouble();
        game.Find<TimeWrapHandler>().OnTimeWrapButtonClick(0);
        game.RelaunchAfter();

        // One tap after the relaunch pays both purchases. The second relaunch then shows that
        // nothing is left to collect again.
        Assert.Equal(2 * amount, game.MoneyGainedBy(() => game.Tap(Popup.collectButton)), tolerance: 0.5);
        game.RelaunchAfter();
        Assert.False(Popup.Owner.IsActive);
    }

    private InstantCashButton Buy(int id, int gems)
    {
        // Replaces the balance instead of adding to it, so callers can work out the cost from what
        // remains.
        GameManager.TotalGems = gems;
        var warp = game.Find<InstantCashButton>(button => button.buttonId == id);
        game.OpenShop();
        game.Tap(warp.buyButton);
        game.Wait(0.5f);
        return warp;
    }
}
