/*
 * Walks a worker along the two paths of an EmployeePath and leaves the work at each end to the
 * subclass. MoveToField and MoveToStorage start the spline with a callback that launches Picking
 * or Dropping, so a subclass keeps the round going by calling the opposite move at the end of each
 * routine. The employeePath must be set before the first move. Speed boosts reach the animation
 * separately, through AnimatorSpeedMultiplier and CustomUpdate.
 */
namespace Employee;

/// <summary>Someone who walks to and fro between picking and dropping, at the pace that the areas set.</summary>
public abstract class BaseEmployee : Component
{
    private const float ReachedDistance = 0.1f;
    protected const float TurnTime = 0.1f;

    public required PathFollower spline;

    /// <summary>Of the worker's area.</summary>
    public required byte employeeId;

    /// <summary>Seconds in which the bar fills, before any boost.</summary>
    public float maxPickingTime = 5;
    public required CoffeeBucket bucket;
    public required SceneObject fillBarParent;
    public required Image fillBarImage;
    public required ParticleEffect speedEffect;
    public required ParticleEffect tapEffect;
    public required Animator animator;
    public float animatorSpeed = 1;

    /// <summary>
    /// Built once in the constructor and reused, so a trip needs no new delegate. The routine's
    /// result is discarded, so nothing waits for it to end.
    /// </summary>
    private readonly Action startPicking;
    private readonly Action startDropping;

    protected BaseEmployee()
    {
        startPicking = () => _ = Picking();
        startDropping = () => _ = Dropping();
    }

    public float PickingTimeMultiplier { get; set; } = 1;

    public float AnimatorSpeedMultiplier { get; set; } = 1;

    /// <summary>
    /// Reading it before a subclass has assigned a path throws, rather than starting a walk along
    /// nothing.
    /// </summary>
    protected EmployeePath employeePath { get => field ?? throw Unassigned(); set; }

    public static bool IsReachedTarget(SceneObject target1, SceneObject target) => target1.DistanceTo(target.Position) < ReachedDistance;

    public void RotateTowardsTarget(Vector3 target) => Owner.TurnTowards(target, TurnTime).With(Ease.Linear);

    public void UpdateSpeed(float workerCurrentSpeed) => spline.Speed = workerCurrentSpeed;

    public void ShowParticle()
    {
        speedEffect.Play();
        tapEffect.Play();
    }

    public void HideParticle() => speedEffect.Stop();

    /// <summary>
    /// Here the two factors reach the animator, so a new AnimatorSpeedMultiplier has no effect
    /// until this runs.
    /// </summary>
    public void CustomUpdate() => animator.Speed = AnimatorSpeedMultiplier * animatorSpeed;

    protected override void OnCreate()
    {
        if (!GameManager.gameData.isSpeedBoostEnable)
            return;

        speedEffect.Play();
        AnimatorSpeedMultiplier = GameManager.gameData.speedMultiplier;
    }

    protected void MoveToField() => spline.Start(employeePath.pathToPick, startPicking);

    protected void MoveToStorage() => spline.Start(employeePath.pathToDrop, startDropping);

    protected InvalidOperationException Unassigned() => new($"{Owner} has not been given a plot.");

    protected abstract Routine Picking();

    protected abstract Routine Dropping();
}
