/*
 * Covers the screen with a veil as the loading ends, then clears it. Build hangs the transition
 * and this component on the camera's object, and Play runs once from the first frame.
 */
namespace BeanToCup.Content;

/// <summary>Dissolves the loading screen into cream, out of which the game then fades in.</summary>
internal sealed class OpeningFade(ScreenColorTransition transition) : Component
{
    private const float CoverTime = 0.25f;
    private const float RevealTime = 0.7f;

    public static void Build(SceneObject root, SceneObject camera)
    {
        var canvas = Canvas.OnScreen(root.AddChild("Fade"), CanvasOrder.Fade).Owner;
        var veil = Ui.Picture(new Plate(Color.White), 0).Stretched(-Theme.Gap).Hidden().In(canvas);
        camera.Add(new OpeningFade(camera.Add(new ScreenColorTransition { color = Palette.Paper, duration = RevealTime, veil = veil })));
    }

    protected override void OnFirstFrame() => _ = Play();

    private async Routine Play()
    {
        // Starts early by the length of the cover, so that the veil is full when OverlayTime is
        // up.
        await Seconds(GameManager.OverlayTime - CoverTime);
        if (!Stage.IsWatched)
            return;

        transition.BeginFadeOut(CoverTime);
        // A loading scene that no longer exists counts as gone too.
        await Until(static () => LoadingScene.InstanceOrNull is not { IsShowing: true });
        transition.BeginFadeIn();
    }
}
