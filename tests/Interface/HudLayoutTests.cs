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
        ui.ShowSleepButton(true);
        game.ScreenSize = new Vector2(width, height);
        game.Step();

        var buttons = ui.Owner.GetAllInChildren<Button>().FindAll(button => button.Owner.IsActive);
        var screen = ui.Owner.Require<Rect>().CanvasBox;
        foreach (var button in buttons)
        {
            Assert.Equal(BoxOf(button), BoxOf(button).Intersect(screen));
            Assert.Single(buttons, other => BoxOf(button).Intersect(BoxOf(other)).Size is { X: > 0, Y: > 0 });
        }

        game.Tap(buttons.Single(button => button.Name == "Settings"));
        Assert.DoesNotContain(buttons, button => game.IsReachable(button.Owner));
        game.Wait(0.3f);
        game.Tap(game.Find<SettingPanelView>().backButton);
        Assert.All(buttons, button => Assert.True(game.IsReachable(button.Owner)));
    }

    private static Box2 BoxOf(Button button) => button.Owner.Require<Rect>().CanvasBox;
}
