/*
 * Checks the layout of the main screen and the shop at several window sizes, from tall phone
 * shapes to wide desktop ones. Buttons must stay inside the screen, apart from each other and out
 * of reach behind a panel.
 */
using BeanToCup.Playtest;

namespace BeanToCup.Tests;

public sealed class HudLayoutTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(600, 960)]
    public void The_buttons_stay_on_screen_and_apart_and_a_panel_blocks_them_from_its_first_frame(int width, int height)
    {
        using var game = TestGame.AfterTutorial();
        var ui = UiManager.Instance;
        // The sleep button is switched on so that the layout is judged with it in place.
        ui.ShowSleepButton(true);
        game.ScreenSize = new Vector2(width, height);
        game.Step();

        var buttons = ui.Owner.GetAllInChildren<Button>().FindAll(button => button.Owner.IsActive);
        var screen = ui.Owner.Require<Rect>().CanvasBox;
        foreach (var button in buttons)
        {
            // Cutting a box to the screen leaves it unchanged only if it lies wholly inside.
            Assert.Equal(BoxOf(button), BoxOf(button).Intersect(screen));
            // Each button overlaps itself, so exactly one match means that no other does. Boxes
            // that merely touch share no area and pass.
            Assert.Single(buttons, other => BoxOf(button).Intersect(BoxOf(other)).Size is { X: > 0, Y: > 0 });
        }

        game.Tap(buttons.Single(button => button.Name == "Settings"));
        // No time passes between the tap and this check, so the panel has to block the buttons
        // before it has finished opening.
        Assert.DoesNotContain(buttons, button => game.IsReachable(button.Owner));
        game.Wait(0.3f);
        game.Tap(game.Find<SettingPanelView>().backButton);
        Assert.All(buttons, button => Assert.True(game.IsReachable(button.Owner)));
    }

    [Fact]
    public void A_scrolled_shop_opens_out_when_the_window_widens_and_folds_up_again()
    {
        using var game = TestGame.AfterTutorial();
        var (tall, wide) = (new Vector2(540, 960), game.ScreenSize);
        game.ScreenSize = tall;
        game.OpenShop();
        var buttons = game.Find<ShopPanelView>().Owner.GetAllInChildren<Button>().FindAll(button => button.Owner.IsActive);
        // The long scroll leaves the list far from its top, the hardest position to recover from
        // when the window changes.
        game.Scroll(tall / 2, -30);

        game.ScreenSize = wide;
        game.Step(2);
        Assert.All(buttons, button => Assert.True(game.IsReachable(button.Owner)));

        game.ScreenSize = tall;
        game.Step(2);
        Assert.True(game.IsReachable(game.ChestEntry(ChestType.Common).chestButton.Owner));
        // Some button must be out of reach again, which shows that the tall shop is back to
        // scrolling.
        Assert.Contains(buttons, button => !game.IsReachable(button.Owner));
    }

    private static Box2 BoxOf(Button button) => button.Owner.Require<Rect>().CanvasBox;
}
