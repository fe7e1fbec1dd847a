namespace Tutorial;

/// <summary>Keeps the view on the first counter's sign until the player has bought it.</summary>
public sealed class FirstOutputUnlockTutorial : BaseTutorial
{
    private const float ContinueDelay = 2;
    private const int Zoom = 24;
    private const float LargestDrift = 1;

    public required SceneObject unlockButton;
    public required SceneObject focusPoint;

    /// <summary>The sign of a bought lane is gone.</summary>
    public override bool CanBeCompleted => unlockButton.IsActiveSelf;

    public override void Show()
    {
        UiManager.Instance.ClearAllUi();
        LookAtSign();
        ShowPage(0, ContinueDelay, tutorialManager.DismissGuide);
        Log("first_output_area_unlock");
    }

    public override void Hide() => unlockButton.SetActive(false);

    public override void PassOver() => tutorialManager.IsFirstOutputUnlockTutorialCompleted = true;

    // Whatever else borrows the camera leaves it elsewhere, and the player cannot pan during a step.
    protected override void OnAfterFrame()
    {
        if (IsShown && CameraControl.IsInputOn && CameraControl.Owner.DistanceTo(focusPoint.Position) > LargestDrift)
            LookAtSign();
    }

    private void LookAtSign()
    {
        CameraControl.FocusOnObject(focusPoint.Position);
        CameraControl.CameraMinZoom(Zoom);
    }
}
