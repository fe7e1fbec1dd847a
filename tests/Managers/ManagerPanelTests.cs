/*
 * Checks which action the manager details panel offers and when it accepts a click. The tests set
 * cards or levels directly, open the panel through OpenManager, and compare the running buttons,
 * collected by Offered, with the one expected. Since one button takes the place of another, taps
 * in a row must be spaced by SwapGuard, or the panel ignores them. The last test follows the hire
 * tutorial from the HUD to the first unlock.
 */
using BeanToCup.Content;
using BeanToCup.Playtest;
using static ManagerSystem.Scripts.ManagerRank;

namespace BeanToCup.Tests;

public sealed class ManagerPanelTests
{
    // The panel ignores its actions for this long after one of them has put another in its place.
    private const float SwapGuard = 0.5f;

    [Fact]
    public void The_details_offer_one_action_at_a_time()
    {
        using var game = TestGame.AfterTutorial();
        var progress = game.Manager(Common, 0).VariableData;
        var details = game.OpenManager(Common, 0);
        Assert.Equal([details.getButton], Offered(details));

        // The unlock takes 1 of the 4 cards, which gives the 3/2 below; the upgrade takes 2 more.
        // The 1 left is short of the next price of 4, so removal is offered instead of another
        // upgrade.
        progress.CurrentCards = 4;
        game.OpenManager(Common, 0);
        TapTheOnly(details.unlockButton);
        // The panel shows one decimal, so the speed of 1.13 reads x1.1 and the earnings of 1.27
        // read x1.3.
        Assert.Equal(
            ["Lv. 1", "3/2", "x1.1", "x1.3", "5"],
            Read(details.levelText, details.cardsText, details.speedMultiplierText, details.earningMultiplierText, details.capacityText));

        TapTheOnly(details.upgradeButton);
        TapTheOnly(details.removeButton);
        TapTheOnly(details.assignButton);
        Assert.Equal((2, 1, true), (progress.Level, progress.CurrentCards, progress.IsAssigned));

        void TapTheOnly(MyCustomButton button)
        {
            Assert.Equal([button], Offered(details));
            game.Wait(SwapGuard);
            game.Tap(button);
        }
    }

    // At once the pointer's own rule for double clicks holds the second click back; later than that, the panel's guard must,
    // and the refused click must not sound like the action it did not take.
    [Theory]
    [InlineData(0)]
    [InlineData(0.4f)]
    [InlineData(0.45f)]
    public void The_second_click_of_a_double_click_neither_takes_nor_celebrates_the_action_that_replaced_the_first(float gap)
    {
        using var game = TestGame.AfterTutorial();
        var common = game.Employ(Common, 0).VariableData;
        var epic = game.Employ(Epic, 0, level: 3).VariableData;
        // Enough for one upgrade only, so the assign button takes its place right after the click.
        // The common manager is unassigned here because the epic one was employed after it in the
        // same area.
        common.CurrentCards = common.RequiredCards;
        var details = game.OpenManager(Common, 0);
        var heardAt = 0.0;

        DoubleClick(details.upgradeButton, then: details.assignButton);
        Assert.Equal((2, false, true), (common.Level, common.IsAssigned, epic.IsAssigned));
        Assert.False(game.Find<ManagerIcon>().shine.Owner.IsActive);

        DoubleClick(details.assignButton, then: details.removeButton);
        Assert.Equal((true, false), (common.IsAssigned, epic.IsAssigned));

        DoubleClick(details.removeButton, then: details.assignButton);
        Assert.False(common.IsAssigned);

        void DoubleClick(MyCustomButton button, MyCustomButton then)
        {
            // Lets the guard of the preceding action run out, so that the first click is sure to
            // count.
            game.Wait(SwapGuard);
            // The pixel is kept because both clicks must hit the same spot, where the second
            // button now lies.
            var at = game.PixelOf(button.Owner);
            game.AimAt(at);
            Assert.Equal([then], Offered(details));
            game.Wait(gap);
            // Empties the queue of the first click's sounds, so the next drain holds only what the
            // second click caused. The time passed in keeps rising across all three double clicks.
            game.Stage.Speaker.Drain(now: heardAt += 10);
            game.TapAt(at);
            game.Step();
            var heard = game.Stage.Speaker.Drain(now: heardAt += 10).ToArray().Select(request => request.Sound);
            Assert.DoesNotContain(then.Owner.Get<ButtonLook>()!.Sound, heard);
        }
    }

    [Fact]
    public void At_the_top_level_spare_cards_do_not_keep_a_manager_from_being_removed_and_assigned()
    {
        using var game = TestGame.AfterTutorial();
        // 300 cards exceed even the 225 shown at the top level, yet no upgrade may be offered or
        // hinted at by the red dot.
        game.Employ(Epic, 0, level: 15).VariableData.CurrentCards = 300;

        var details = game.OpenManager(Epic, 0);
        game.Tap(details.removeButton);
        Assert.Equal([details.assignButton], Offered(details));

        game.Tap(details.backButton);
        Assert.False(game.ManagerCard(Epic, 0).redDot.IsActive);
    }

    [Fact]
    public void A_card_of_an_area_not_bought_opens_only_once_it_is_found_and_then_names_the_area()
    {
        using var game = TestGame.AfterTutorial();
        game.Manager(Common, 2).VariableData.CurrentCards = 1;

        var details = game.OpenManager(Common, 2);
        Assert.Empty(Offered(details));
        Assert.Equal((true, "REQUIRED AQUA LAND"), (details.requireAreaText.IsRunning, details.requireAreaText.Value));

        game.Tap(details.backButton);
        // Only the manager with a card gets the dot; the epic one of the same area was never
        // found, so its card cannot be opened.
        Assert.Equal((true, false), (game.ManagerCard(Common, 2).redDot.IsActive, game.ManagerCard(Epic, 2).redDot.IsActive));
        Assert.False(game.ManagerCard(Epic, 2).managerButton.IsInteractable);
        // The same panel serves all managers, so the notice about the area must go again for one
        // whose area is open.
        Assert.False(game.OpenManager(Common, 0).requireAreaText.IsRunning);
    }

    [Fact]
    public void The_first_unlock_ends_the_tutorial_closes_the_panels_and_reveals_the_buttons()
    {
        using var game = TestGame.AfterTutorial();
        TutorialManager.Instance.IsManagerTutorialCompleted = false;
        game.Manager(Common, 0).VariableData.CurrentCards = 2;
        // The buttons are expected hidden only after a launch that finds the tutorial unfinished,
        // so the flag and the cards are set before it.
        game.RelaunchAfter();
        var (hud, details) = (game.Find<HudButtons>(), game.Find<ManagerDetailsView>());
        Assert.Equal((false, false), (hud.managerCardsButton.IsRunning, hud.shopButton.IsRunning));

        game.Tap(game.Find<ManagerHireTutorial>().managerButton);
        game.Wait(0.5f);
        Assert.True(game.Find<ProductionManagerView>().handTutorial.IsActive);
        game.Tap(game.ManagerCard(Common, 0));
        game.Wait(0.5f);
        Assert.True(details.handTutorial.IsActive);
        game.Tap(details.unlockButton);

        Assert.True(TutorialManager.Instance.IsManagerTutorialCompleted);
        Assert.True(UiManager.Instance.IsStackEmpty);
        Assert.Equal((true, true), (hud.managerCardsButton.IsRunning, hud.shopButton.IsRunning));
    }

    private static IEnumerable<string> Read(params Text[] texts) => texts.Select(text => text.Value);

    /// <summary>
    /// Goes by IsRunning and keeps the order of this list, so a comparison with one button also
    /// proves that the other four are off.
    /// </summary>
    private static MyCustomButton[] Offered(ManagerDetailsView view) => Array.FindAll(
        [view.getButton, view.unlockButton, view.upgradeButton, view.removeButton, view.assignButton], button => button.IsRunning);
}
