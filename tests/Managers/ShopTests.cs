/*
 * Checks what the shop sells and gives away. Chests cost gems, while free gems and free chests
 * alternate between a claim paid at once and a reward that waits for a countdown, one hour for
 * gems and two for the chest. The tests tap the buttons, move the clock by waiting, minimising or
 * relaunching, and compare the gem total and the buttons on offer. After a relaunch the timers are
 * looked up again, while minimising keeps the same objects.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class ShopTests
{
    [Theory]
    [InlineData(ChestType.Common)]
    [InlineData(ChestType.Legendary)]
    public void A_chest_is_sold_only_when_the_gems_suffice_and_every_tap_is_reported(ChestType type)
    {
        using var game = TestGame.AfterTutorial();
        var entry = game.ChestEntry(type);
        // One gem short; adding a single gem below reaches the exact price, so both sides of the
        // limit are tested and the total ends at 0.
        GameManager.TotalGems = entry.requiredGemsToUnlock - 1;
        game.OpenShop();

        game.Tap(entry.chestButton);
        Assert.True(game.HasLogged("You need more gems"));
        // The button only looks disabled: it still takes the tap, so that the player gets the
        // message and the attempt is reported.
        Assert.Equal(Palette.Disabled, Assert.IsType<Plate>(entry.chestButton.Owner.Require<ButtonLook>().Face.Sprite).Fill);
        Assert.Equal((entry.requiredGemsToUnlock - 1, true), (GameManager.TotalGems, game.Find<ShopPanelView>().Owner.IsActive));
        Assert.False(game.Find<ChestBoxView>().Owner.IsActive);
        // The number of events per tap is measured here and not fixed; the successful tap must
        // then send as many again.
        var reported = ChestEvents(game).Count;
        Assert.NotEqual(0, reported);

        GameManager.AddGems(1, true);
        game.Tap(entry.chestButton);
        Assert.Equal(0, GameManager.TotalGems);
        Assert.True(game.Find<ChestBoxView>().chestBoxes[(int)type].Owner.IsActive);
        Assert.All(ChestEvents(game), sent => Assert.Contains($"'{type}'", sent, StringComparison.Ordinal));
        Assert.Equal(2 * reported, ChestEvents(game).Count);
    }

    [Fact]
    public void Waiting_gems_light_the_shop_button_and_a_double_click_pays_once()
    {
        using var game = TestGame.AfterTutorial();
        var gems = game.Find<FreeGemsTimer>();
        var before = GameManager.TotalGems;
        Assert.True(HasRedDot(game));

        // The first gems wait for no countdown, and come as the first cycle's claim at once.
        game.OpenShop();
        // The spot is kept because the claim button may be gone by the second tap, which must then
        // pay nothing.
        var claim = game.PixelOf(gems.vipRewardButton.Owner);
        game.TapAt(claim);
        game.TapAt(claim);
        // The countdown has only just begun, so this tap must not pay either.
        game.Tap(gems.freeRewardButton);
        game.Wait(1);
        Assert.Equal(before + Balance.Shop.FreeGems, GameManager.TotalGems);
        Assert.False(HasRedDot(game));

        game.RelaunchAfter(TimeSpan.FromMinutes(59));
        game.CollectOfflineEarnings();
        game.OpenShop();
        gems = game.Find<FreeGemsTimer>();
        Assert.False(gems.vipRewardButton.Owner.IsActive || gems.freeRewardButton.IsInteractable);
        // Together with the 59 minutes away this completes the hour, this time with the shop open,
        // so the text and the red dot must change by themselves.
        game.Wait(60);
        Assert.Equal("FREE", gems.timerText.Value);
        Assert.True(HasRedDot(game));

        game.Tap(gems.freeRewardButton);
        game.Wait(1);
        Assert.Equal(before + (2 * Balance.Shop.FreeGems), GameManager.TotalGems);
        // Collecting after the countdown ends the cycle, and the next one opens with a claim at
        // once.
        Assert.True(game.IsReachable(gems.vipRewardButton.Owner));
    }

    [Fact]
    public void A_countdown_that_runs_out_before_its_cycle_is_claimed_pays_the_claim_at_once_alone()
    {
        using var game = TestGame.AfterTutorial();
        var (chest, gems) = (game.Find<FreeChestBoxTimer>(), game.Find<FreeGemsTimer>());
        var before = GameManager.TotalGems;
        // Longer than both countdowns, while neither claim has been taken yet.
        game.MinimiseFor(TimeSpan.FromHours(3));
        Assert.Equal(("OPEN", "FREE"), (chest.timerText.Value, gems.timerText.Value));

        game.OpenShop();
        Assert.Equal((true, true, false, false), Offers());
        game.Tap(gems.vipRewardButton);
        game.Tap(chest.vipRewardButton);
        game.OpenChest();

        game.OpenShop();
        // Each claim swaps the two offers and starts a new countdown, so the free rewards are
        // visible but locked. The countdown that ran out earlier adds nothing to the gems.
        Assert.Equal((false, false, true, true), Offers());
        Assert.False(chest.freeRewardButton.IsInteractable || gems.freeRewardButton.IsInteractable);
        Assert.Equal(before + Balance.Shop.FreeGems, GameManager.TotalGems);

        (bool, bool, bool, bool) Offers() =>
            (chest.vipRewardButton.IsRunning, gems.vipRewardButton.IsRunning, chest.freeReward.IsActive, gems.freeReward.IsActive);
    }

    [Fact]
    public void A_countdown_that_runs_out_in_the_open_shop_before_its_cycle_is_claimed_still_pays_once()
    {
        using var game = TestGame.AfterTutorial();
        var gems = game.Find<FreeGemsTimer>();
        var before = GameManager.TotalGems;
        game.OpenShop();
        game.Tap(gems.vipRewardButton);
        game.MinimiseFor(TimeSpan.FromHours(1));
        game.CollectOfflineEarnings();
        game.Tap(gems.freeRewardButton);
        game.Wait(1);

        // Runs the second cycle's countdown out while its claim is still open. The text says FREE,
        // but the waiting reward stays hidden until the claim is taken.
        game.MinimiseFor(TimeSpan.FromHours(1));
        game.CollectOfflineEarnings();
        Assert.Equal("FREE", gems.timerText.Value);
        Assert.False(gems.freeReward.IsActive);
        game.Tap(gems.vipRewardButton);
        game.Tap(gems.freeRewardButton);
        game.Wait(1);

        // Three payments: the first claim, the reward after an hour, and the second claim. The
        // last tap must add none, because the claim has started a new countdown.
        Assert.Equal(before + (3 * Balance.Shop.FreeGems), GameManager.TotalGems);
        Assert.True(game.Find<ShopPanelView>().Owner.IsActive);
    }

    [Fact]
    public void The_free_chest_comes_by_turns_at_once_and_after_its_countdown()
    {
        using var game = TestGame.AfterTutorial();
        var chest = game.Find<FreeChestBoxTimer>();
        game.OpenShop();
        game.Tap(chest.vipRewardButton);
        game.OpenChest();

        game.OpenShop();
        // The two hours have only begun, so this tap must open nothing.
        game.Tap(chest.freeRewardButton);
        Assert.False(game.Find<ChestBoxView>().Owner.IsActive || chest.vipRewardButton.Owner.IsActive);

        game.MinimiseFor(TimeSpan.FromHours(2));
        Assert.Equal("OPEN", chest.timerText.Value);
        game.Tap(chest.freeRewardButton);
        game.OpenChest();
        game.OpenShop();
        Assert.True(game.IsReachable(chest.vipRewardButton.Owner));
    }

    [Fact]
    public void The_first_chest_stocks_the_shop_and_holds_the_first_fields_manager()
    {
        using var game = TestGame.AfterTutorial();
        var shop = game.Find<ShopPanelView>();
        // Has to be cleared before the shop opens, which then hides the chests for sale and the
        // offers.
        TutorialManager.Instance.IsFreeChestTutorialCompleted = false;
        game.OpenShop();
        Assert.False(shop.chestBoxes.IsActive || shop.offers.IsActive);

        game.Find<FreeChestBoxTimer>().OnFreeRewardClaim();
        game.OpenChest();

        // The same 2 to 4 cards as in other free common chests, but here they must belong to the
        // first field's manager and not to a random one.
        Assert.InRange(game.Manager(ManagerRank.Common, 0).VariableData.CurrentCards, 2, 4);
        game.OpenShop();
        Assert.True(shop.chestBoxes.IsActive && shop.offers.IsActive);
    }

    private static bool HasRedDot(TestGame game) =>
        game.Find<HudButtons>().shopButton.Owner.GetInChildren<RedpointNode>()!.RedpointGroup!.IsActiveSelf;

    private static List<string> ChestEvents(TestGame game) =>
        game.SentEvents().FindAll(sent => sent.Contains("log_chest_open", StringComparison.Ordinal));
}
