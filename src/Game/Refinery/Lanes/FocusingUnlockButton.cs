namespace Utilities;

/// <summary>A lane's sign that draws the camera once in a launch, when the player can first afford it.</summary>
public abstract class FocusingUnlockButton(LaneOffer offer) : LaneUnlockButton(offer)
{
    public SceneObject? focusPoint;

    private bool isVisitDue;

    /// <summary>The camera has been here in this launch.</summary>
    private bool _canShowAvailableTutorial;

    protected virtual void OnVisited() { }

    protected override void OnMoneyUpdate(Money money)
    {
        base.OnMoneyUpdate(money);
        isVisitDue = CanUnlock && !_canShowAvailableTutorial;
    }

    protected override void OnAfterFrame()
    {
        // During a tutorial step the player could not pan back to what the step is about.
        if (!isVisitDue || focusPoint is null || TutorialManager.Instance.IsGuiding)
            return;

        (isVisitDue, _canShowAvailableTutorial) = (false, true);
        UiManager.Instance.ClearAllUi();
        CustomCameraController.Instance.FocusOnObject(focusPoint.Position);
        OnVisited();
    }
}
