/*
 * Checks who moves the camera: the player by drag, fling and wheel, or the game by focusing on a
 * point or following an object. While the game holds the camera, or the pointer is on the
 * interface, the player's input must not move it, and afterwards control must come back. The tests
 * send raw pointer input and compare the camera's place and size before and after.
 */
using BeanToCup.Content;

namespace BeanToCup.Tests;

public sealed class CameraControlTests : IDisposable
{
    /// <summary>
    /// Both points lie on open ground, clear of the interface, so a drag between them is one that
    /// moves the view.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 400);
    private static readonly Vector2 Aside = new(540, 450);

    private readonly TestGame game = TestGame.AfterTutorial();

    private static CustomCameraController Controller => CustomCameraController.Instance;

    private Vector3 Place => game.Camera.Owner.Position;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData(20)]
    public void A_point_focus_ends_on_the_point_at_the_later_zoom_and_gives_the_camera_back(int? closeUp)
    {
        var point = new Vector3(10, 0, -20);
        Controller.FocusOnObject(point);
        // The zoom is asked for after the focus has begun and must win over the focus's own: the
        // second case ends at 20, the first at Site.MaxZoom.
        if (closeUp is { } zoom)
            Controller.CameraMinZoom(zoom);
        Assert.False(Controller.IsInputOn);

        game.Wait(0.3f);

        Assert.Equal((point, closeUp ?? Site.MaxZoom, true), (Place, game.Camera.Size, Controller.IsInputOn));
    }

    [Fact]
    public void A_followed_object_holds_the_camera_against_the_player_until_it_is_let_go()
    {
        var target = game.Stage.Root.AddChild("Target");
        Controller.FocusOnObject(target);
        target.MoveTo(new Vector3(20, 0, 0), 1);
        game.Wait(3);
        game.Drag(Middle, Aside);
        // The drag came after the target had stopped, so a camera still within 0.01 of it has
        // ignored the player.
        Assert.InRange(target.DistanceTo(Place), 0, 0.01f);

        Controller.BackToNormal();
        game.Wait(0.3f);
        game.Drag(Middle, Aside);
        game.Wait(2);
        Assert.True(target.DistanceTo(Place) > 5);
    }

    [Fact]
    public void The_camera_counts_as_moving_from_the_drag_to_the_release()
    {
        var input = game.Stage.Input;
        input.Press(Middle);
        game.Step();
        // A press without movement may still become a tap, so it does not count as moving the
        // camera.
        Assert.False(CustomCameraController.isCameraMoving);

        input.Move(Aside);
        game.Step();
        Assert.True(CustomCameraController.isCameraMoving);

        input.Release(Aside);
        game.Step();
        Assert.False(CustomCameraController.isCameraMoving);
    }

    [Fact]
    public void A_fling_and_a_wheel_zoom_wait_while_the_pointer_crosses_the_interface_and_then_go_on()
    {
        const int flingFrames = 4;
        // Each wheel notch multiplies the camera's size by 0.87, so three leave about 0.66 of it.
        // The goal is worked out here, before any zoom begins.
        var (input, zoomedIn) = (game.Stage.Input, game.Camera.Size * MathF.Pow(0.87f, 3));
        input.Press(Middle);
        // The drag is spread over four frames of 25 by 12.5 pixels each, so that the pointer still
        // has speed at the release and flings the view.
        for (var i = 1; i <= flingFrames; i++)
        {
            game.Step();
            input.Move(Vector2.Lerp(Middle, Aside, (float)i / flingFrames));
        }

        input.Release(Aside);
        game.Step();
        input.Scroll(3);
        game.Step();
        input.Move(game.PixelOf(UiManager.Instance.hireButton.Owner));
        game.Step();
        // Both motions are under way when the pointer reaches the button. The values must then
        // stay exactly equal for a second, and later move on from there without a new gesture.
        var paused = (Place, game.Camera.Size);
        game.Wait(1);
        Assert.Equal(paused, (Place, game.Camera.Size));

        input.Move(Middle);
        game.Wait(2);
        Assert.True(Vector3.Distance(Place, paused.Place) > 1);
        Assert.Equal(zoomedIn, game.Camera.Size, tolerance: 0.05f);
    }

    [Fact]
    public void Neither_a_drag_from_a_button_nor_one_during_a_tutorial_step_moves_the_view()
    {
        // One reading serves both halves, so neither the input that begins on the button nor that
        // during the step may leave a trace.
        var before = (Place, game.Camera.Size);
        var button = game.PixelOf(UiManager.Instance.hireButton.Owner);
        game.Drag(button, Middle);
        game.Scroll(button, 3);

        TutorialManager.Instance.tutorialList.Add(new SilentStep());
        TutorialManager.Instance.ShowTutorial<SilentStep>();
        game.Drag(Middle, Aside);
        game.Scroll(Middle, 3);

        Assert.Equal(before, (Place, game.Camera.Size));
    }
}
