/*
 * Focuses the camera on a fixed point for one page of text, and lines up the counter step to
 * follow.
 */
namespace Tutorial;

/// <summary>A close look at the refinery while it takes its first beans.</summary>
public sealed class RefineryTutorial : BaseTutorial
{
    private const float ContinueDelay = 2;
    private const int Zoom = 20;

    public required SceneObject cameraTarget;

    public override void Show()
    {
        UiManager.Instance.ClearAllUi();
        CameraControl.FocusOnObject(cameraTarget.Position);
        CameraControl.CameraMinZoom(Zoom);
        ShowPage(0, ContinueDelay, End);
        // This step still heads the queue, so the new one only waits until End and the gap have
        // passed.
        tutorialManager.ShowTutorial<FirstOutputUnlockTutorial>();
    }

    private static void End()
    {
        tutorialManager.HideTutorial<RefineryTutorial>();
        Log("refinery_tutorial");
    }
}
