namespace Utilities;

/// <summary>A lane's sign that draws the camera once in a launch, when the player can first afford it.</summary>
public abstract class FocusingUnlockButton(LaneOffer offer) : LaneUnlockButton(offer)
{
    /// <summary>Time to see what the player has just bought or been shown.</summary>
    private const float PauseAfterGuiding = 3;

    public SceneObject? focusPoint;

    private bool isVisitDue;

    /// <summary>The camera has been here in this launch.</summary>
    private bool _canShowAvailableTutorial;
    private double earliestVisit;

    protected virtual void OnVisited() { }

    protected override void OnMoneyUpdate(Money money)
    {
        base.OnMoneyUpdate(money);
        isVisitDue = CanUnlock && !_canShowAvailableTutorial;
    }

    protected override void OnAfterFrame()
    {
        // During a tutorial step the player could not pan back to what the step is about, and a camera that follows something,
        // as it does newly bought land, would lurch here and straight back.
        if (TutorialManager.Instance.IsGuiding || CustomCameraController.Instance.IsFollowing)
            earliestVisit = Stage.Time.Elapsed + PauseAfterGuiding;
        // Nor does the camera take away a panel that the player has open.
        if (!isVisitDue || focusPoint is null || Stage.Time.Elapsed < earliestVisit || UiManager.Instance.IsAnyPanelOpen)
            return;

        isVisitDue = false;
        _canShowAvailableTutorial = true;
        UiManager.Instance.ClearAllUi();
        CustomCameraController.Instance.FocusOnObject(focusPoint.Position);
        OnVisited();
    }
}
