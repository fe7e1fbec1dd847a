namespace Tutorial;

/// <summary>Brings in the first forklift once there is a full load for it, and rides along to the refinery.</summary>
public sealed class ForkliftTutorial : BaseTutorial
{
    private const int BucketsNeeded = 4;
    private const float ContinueDelay = 1;
    private const int Zoom = 24;

    public required StorageBase landStorage;
    public required SceneObject forklift;

    private bool _canCheckStorage = true;

    public override bool CanBeCompleted => !tutorialManager.IsForkliftTutorialCompleted;

    /// <summary>How much of the first load has been picked.</summary>
    public float LoadShare => (float)landStorage.GetCount() / BucketsNeeded;

    public override void Show()
    {
        CameraControl.FocusOnObject(landStorage.Owner.Position);
        CameraControl.CameraMinZoom(Zoom);
        ShowPage(0, ContinueDelay, SendForklift);
        Log("forklift_hire");
    }

    public override void Hide() => Retire();

    public override void PassOver() => Retire();

    protected override void OnAfterFrame()
    {
        // Any forklift's first delivery completes the lesson, this one's or, in an older business, another area's.
        if (tutorialManager.IsForkliftTutorialCompleted)
        {
            Retire();
            return;
        }

        // Whatever else borrows the camera hands it back to the player, who cannot pan during a step.
        if (IsShown && forklift.IsActive && CameraControl.IsInputOn)
            CameraControl.FocusOnObject(forklift);
        if (!_canCheckStorage || landStorage.GetCount() < BucketsNeeded)
            return;

        _canCheckStorage = false;
        if (CanBeCompleted)
            tutorialManager.ShowTutorial<ForkliftTutorial>();
    }

    private void SendForklift()
    {
        UiManager.Instance.ClearAllUi();
        tutorialManager.DismissGuide();
        forklift.SetActive(true);
        CameraControl.FocusOnObject(forklift);
        tutorialManager.ShowTutorial<RefineryTutorial>();
    }

    private void Retire()
    {
        forklift.SetActive(true);
        IsEnabled = false;
    }
}
