/*
 * Carries out the endless trip of one plot's worker. AssignValues supplies the path, plot and
 * storage and starts the first walk; after that Picking ends by walking to the storage and
 * Dropping ends by walking back. Each routine first waits on a condition, a ripe tree or room in
 * the storage, so a worker can stand idle at either end.
 */
namespace Employee;

/// <summary>A plot's worker. Each trip is one tree and one bucket, and is paid at the harvest.</summary>
public class LandEmployee : BaseEmployee
{
    private const byte SnowArea = 1;
    private const float PayDelay = 0.6f;
    private const float WindUpTime = 0.6f;
    private const float ThrowHeight = 3;
    private const float ThrowTime = 0.5f;
    private const float FollowThroughTime = 0.55f;

    public required SceneObject earningPoint;

    /// <summary>
    /// Both conditions hold the worker back until AssignValues replaces them.
    /// </summary>
    private Func<bool> isTreeRipe = static () => false;
    private Func<bool> hasRoom = static () => false;
    private Vector3 defaultPosition;

    /// <summary>The state in which the worker leaves the plot with a full bucket.</summary>
    protected virtual string CarryingState => "WalkWithObject";

    private LandProduction landProduction { get => field ?? throw Unassigned(); set; }

    private StorageBase targetStorage { get => field ?? throw Unassigned(); set; }

    /// <summary>Sets the worker off, for good.</summary>
    public void AssignValues(EmployeePath path, LandProduction land, StorageBase storageBase)
    {
        employeePath = path;
        landProduction = land;
        targetStorage = storageBase;
        isTreeRipe = land.CanGetCoffeeFromProduction;
        hasRoom = () => !storageBase.IsStorageFull();
        // Taken before the first throw, while the bucket is still in its carrying place. Picking
        // puts it back there on each trip, because the jump in Dropping leaves it at the storage.
        defaultPosition = bucket.Owner.LocalPosition;
        animator.Play("Walk");
        MoveToField();
    }

    protected override async Routine Picking()
    {
        bucket.Owner.LocalPosition = defaultPosition;
        animator.Play("Idle");
        await Until(isTreeRipe);

        animator.Play("Pick");
        fillBarParent.SetActive(true);
        var pickingTime = 0f;
        while (pickingTime < maxPickingTime)
        {
            // The boost is read anew each frame, so a change in mid-pick takes effect at once.
            // With a maxPickingTime of 5, a PickingTimeMultiplier of 2 and a speedMultiplier of 1,
            // the bar fills in about 2.5 seconds.
            pickingTime += PickingTimeMultiplier * DeltaTime * GameManager.gameData.speedMultiplier;
            fillBarImage.Fill = pickingTime / maxPickingTime;
            await NextFrame();
        }

        bucket.UpdateMaterial(landProduction.GetCoffeeFromProduction());
        animator.Play("IdleWithObject");
        await Seconds(PayDelay);

        Till.Ring(GameManager.GetManagerMultiplier(employeeId), earningPoint, isSnowArea: employeeId == SnowArea);
        fillBarParent.SetActive(false);
        bucket.Show(false);
        animator.Play(CarryingState);
        MoveToStorage();
    }

    protected override async Routine Dropping()
    {
        animator.Play("IdleWithObject");
        _ = Owner.RotateLocalTo(Vector3.Zero, TurnTime).With(Ease.Linear);
        await Until(hasRoom);
        await Seconds(WindUpTime);

        animator.Play("Throw");
        // The jump is not awaited: it runs beside the follow-through below. Its 0.5 seconds end
        // before the 0.55 of the wait, so Land has normally stored the coffee before the worker
        // sets off again.
        _ = bucket.Owner.JumpTo(targetStorage.NextItemPosition, ThrowHeight, ThrowTime).Then(this, static self => self.Land());
        await Seconds(FollowThroughTime);

        animator.Play("Walk");
        MoveToField();
    }

    private void Land()
    {
        bucket.Hide();
        targetStorage.AddToStorage(bucket.IsGolden);
    }
}
