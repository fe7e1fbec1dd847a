/*
 * Checks the stack of panels that UiManager keeps. Show puts a panel on top, GoBack returns to the
 * one beneath and ClearAllUi empties the stack, while the bonuses are visible only when it is
 * empty. AssertShowing and AssertClosed check the whole state after each step, so a panel left
 * half open fails as well.
 */
namespace BeanToCup.Tests;

public sealed class PanelStackTests : IDisposable
{
    private readonly TestGame game = TestGame.AfterTutorial();

    private static UiManager Stack => UiManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_the_top_panel_shows_and_the_bonuses_return_with_the_last_step_back()
    {
        var settings = game.Find<SettingPanelView>();
        Stack.Show<SettingPanelView>(canAddMore: false);
        Stack.Show<ShopPanelView>(canAddMore: true);
        game.Wait(View.OpenTime);
        AssertShowing<ShopPanelView>();
        Assert.Equal(Vector3.Zero, settings.Owner.LocalScale);

        Stack.GoBack();
        game.Wait(View.OpenTime);
        AssertShowing<SettingPanelView>();

        game.Tap(settings.backButton);
        AssertClosed();
        // Going back with nothing open must be harmless.
        Stack.GoBack();
        AssertClosed();
    }

    [Fact]
    public void A_request_that_cannot_be_met_changes_nothing()
    {
        Stack.Show<SettingPanelView>(canAddMore: false);
        Stack.Show<ShopPanelView>(canAddMore: true);

        // Four requests are refused in turn: a panel that may not join others while some are open,
        // the one already on top, one already lower in the stack, and one that the game does not
        // have.
        Stack.Show<ProductionManagerView>(canAddMore: false);
        Stack.Show<ShopPanelView>(canAddMore: true);
        Stack.Show<SettingPanelView>(canAddMore: true);
        Stack.Show<AbsentView>(canAddMore: true);
        game.Wait(View.OpenTime);

        AssertShowing<ShopPanelView>();
        Stack.ClearAllUi();
        AssertClosed();
    }

    [Fact]
    public void A_buttons_handlers_outlast_hiding_and_after_removing_all_it_is_deaf_until_shown_again()
    {
        var (button, clicks) = (game.Find<SettingPanelView>().privacyButton, 0);
        Reopen();
        button.AddListener(Count);
        button.AddListener(Count);
        Reopen();
        game.Tap(button);
        // The same handler was added twice and is kept twice, so one tap counts two.
        Assert.Equal(2, clicks);

        button.RemoveAllListeners();
        // A handler added after the removal is kept but not called yet. Showing the panel again
        // revives the button, and the count goes from 2 to 3, as the two earlier handlers are
        // gone.
        button.AddListener(Count);
        game.Tap(button);
        Assert.Equal(2, clicks);

        Reopen();
        game.Tap(button);
        Assert.Equal(3, clicks);

        void Count() => clicks++;

        void Reopen()
        {
            // The stack is emptied first, because a panel shown with canAddMore false is refused
            // while another is open.
            Stack.ClearAllUi();
            Stack.Show<SettingPanelView>(canAddMore: false);
            game.Wait(View.OpenTime);
        }
    }

    private static void AssertShowing<T>()
    {
        var shown = Assert.Single(Stack.views, view => view.Owner.IsActive);
        Assert.IsType<T>(shown);
        Assert.Equal((Vector3.One, false), (shown.Owner.LocalScale, Stack.BonusesPanel.IsActive));
    }

    private static void AssertClosed()
    {
        Assert.True(Stack.IsStackEmpty && Stack.BonusesPanel.IsActive);
        // A closed panel must be both inactive and scaled to zero.
        Assert.DoesNotContain(Stack.views, view => view.Owner.IsActive || view.Owner.LocalScale != Vector3.Zero);
    }

    /// <summary>
    /// No object in the game carries this view, so a request for it finds nothing.
    /// </summary>
    private sealed class AbsentView : View;
}
