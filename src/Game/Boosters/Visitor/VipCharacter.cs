/*
 * Runs the visitor as two states switched by isWaiting: Walk moves towards path[_index] until
 * close, and Rest counts up to RestTime before setting off again. VipBonus decides when the
 * visitor appears and leaves, through Show and HideVip. A tap goes the other way, asking VipBonus
 * to open the offer.
 */
namespace _ImportedAssets.VIP;

/// <summary>The visitor, who strolls between two points and looks round at each until tapped.</summary>
public sealed class VipCharacter : Component
{
    private const float WalkingSpeed = 5;
    private const float RestTime = 5;
    private const float ArrivalDistance = 0.1f;
    private const float TurnTime = 0.1f;

    /// <summary>Gives a direction to a target that lies exactly underfoot.</summary>
    private static readonly Vector3 Nudge = new(0.001f);

    public required Animator animator;
    public required SceneObject[] path;
    public bool isWaiting;
    public float waitingTime;

    /// <summary>The point that the visitor faces while resting.</summary>
    public required Vector3 lookAtAngle;

    private int _index;

    public static bool IsReachedTarget(SceneObject target1, SceneObject target) => target1.DistanceTo(target.Position) < ArrivalDistance;

    public void Show()
    {
        // Only the position is reset; _index and the resting state carry over from the last visit.
        Owner.Position = path[0].Position;
        SetActive(true);
    }

    public void HideVip() => SetActive(false);

    public void RotateTowardsTarget(Vector3 target) => Owner.TurnTowards(target + Nudge, TurnTime).With(Ease.Linear);

    protected override void OnAfterFrame()
    {
        if (isWaiting)
            Rest();
        else
            Walk();
    }

    protected override void OnTap()
    {
        if (CustomCameraController.isCameraMoving || CustomUtility.IsPointerOverUi())
            return;

        VipBonus.Instance.ShowVipPanel();
        // ShowVipPanel opens nothing while another panel is up, so the visitor leaves only if the
        // offer really opened.
        if (UiManager.Instance.IsOpen<VipView>())
            HideVip();
    }

    private void Rest()
    {
        waitingTime += DeltaTime;
        if (waitingTime < RestTime)
            return;

        isWaiting = false;
        waitingTime = 0;
        animator.Play("Walk");
        RotateTowardsTarget(path[_index].Position);
    }

    private void Walk()
    {
        Owner.MoveTowards(path[_index].Position, WalkingSpeed * DeltaTime);
        if (!IsReachedTarget(Owner, path[_index]))
            return;

        isWaiting = true;
        animator.Play("Idle");
        RotateTowardsTarget(lookAtAngle);
        // Flips between 0 and 1, so only the first two points of path are visited, and Rest then
        // turns towards the next one.
        _index = 1 - _index;
    }
}
