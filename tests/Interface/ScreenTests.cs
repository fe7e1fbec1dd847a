/*
 * Checks three things that move or fit the picture: canvases in the safe area, the fade after
 * loading and the bobbing of an element.
 */
using BeanToCup.Content;

namespace BeanToCup.Tests;

public sealed class ScreenTests
{
    [Fact]
    public void Every_canvas_follows_the_safe_area_after_the_loading_screen_has_gone()
    {
        using var game = TestGame.AfterTutorial();
        var size = new Vector2(1000, 2000);

        game.Stage.Screen.Resize(size, new Box2(new Vector2(0, 100), new Vector2(1000, 1800)));
        game.Step();

        var fitted = game.FindAll<CanvasHelper>().Where(helper => helper.IsCreated).Select(helper => helper.safeAreaTransform);
        // The anchors leave 0.075 of the height free at both ends, 150 of 2000 pixels, although
        // the safe area itself is not centred.
        Assert.All(fitted, area => Assert.Equal((new Vector2(0, 0.075f), new Vector2(1, 0.925f)), (area?.AnchorMin, area?.AnchorMax)));
        Assert.InRange(game.PixelOf(UiManager.Instance.totalMoney.Owner).Y, 1700, 1800);
    }

    [Fact]
    public void The_game_fades_in_as_the_loading_screen_goes()
    {
        using var game = new TestGame();
        game.Start();
        game.Stage.IsWatched = true;

        game.WaitUntil(() => LoadingScene.InstanceOrNull is { IsShowing: false });
        var fade = game.Find<ScreenColorTransition>();

        Assert.InRange(fade.veil.Alpha, 0.9f, 1);
        // WaitUntil returns the seconds that passed, so this bounds the length of the fade. The
        // component must then have switched itself off.
        Assert.InRange(game.WaitUntil(() => !fade.veil.Owner.IsActive), 0.6f, 0.8f);
        Assert.False(fade.IsEnabled);
    }

    [Fact]
    public void A_stopped_bob_finishes_its_leg_and_can_go_on()
    {
        using var game = TestGame.Empty();
        var element = Ui.Area().At(0, 100).Bobbing(20).In(game.Stage.Root).Owner;
        var bob = element.Require<TweenerScript>();
        game.Step(5);

        bob.StopCarAnimation();
        game.Wait(3);
        // Stopped after five frames, the element still travels to the end of its leg, 100 + 20 =
        // 120, and rests there.
        Assert.Equal(120, element.LocalPosition.Y);

        bob.PlayCarAnimation();
        game.WaitUntil(() => element.LocalPosition.Y == 100, limit: 2);
    }
}
