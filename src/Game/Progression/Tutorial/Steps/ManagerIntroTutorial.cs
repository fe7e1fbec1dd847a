/*
 * Shows its texts page by page, each page's continue callback being the method that shows the
 * next.
 */
namespace Tutorial;

/// <summary>The guide's last words, while the camera is on the first manager.</summary>
public sealed class ManagerIntroTutorial : BaseTutorial
{
    private const float ContinueDelay = 0.5f;
    private const int Zoom = 20;

    private byte _tutorialIndex;

    public override void Show()
    {
        UiManager.Instance.ClearAllUi();
        CameraControl.CameraMinZoom(Zoom);
        _tutorialIndex = 0;
        TurnPage();
    }

    private void TurnPage()
    {
        // The index moves on as the page is shown: two texts give pages 0 and 1, and the third
        // call ends.
        if (_tutorialIndex < tutorialText.Length)
            ShowPage(_tutorialIndex++, ContinueDelay, TurnPage);
        else
            tutorialManager.HideTutorial<ManagerIntroTutorial>();
    }
}
