/*
 * Carries a reusable cup down a lane, from AssignInputData to OnReachAtEnd. StartTrip resets the
 * cup and starts the path, whose waypoint events pause it for filling and for the lid. Fill
 * resumes it when its tween ends; the lid machine does so when its animation completes or another
 * cup arrives. At the end the cup hides and is stored, or rung up at the till if its storage is
 * full.
 */
namespace Refinery.RefineryFactory;

/// <summary>A cup on an output lane: filled, lidded, then stored or sold. Its <see cref="BasePool.id"/> is the lane's kind.</summary>
public sealed class CoffeeProduct : BasePool
{
    private const int FillerWaypoint = 1;
    private const int LidderWaypoint = 2;
    private const float OverflowMultiplier = 1;

    public required SceneObject coffeeCap;
    public required PathFollower pathToMove;
    public required SceneObject coffeeMesh;

    /// <summary>Seconds that filling takes without a booster.</summary>
    public float fillingSpeed = 1;

    private StorageBase? _targetStorage;
    private StorageBaseArea2? _storageArea2;
    private CoffeeCupPlaceMachine? _coffeeCupPlaceMachine;
    private Tween filling;

    /// <summary>Set out under the super booster, and so runs past the filler and the lidder.</summary>
    private bool canStop;

    public void UpdateSpeed(float moveSpeed) => pathToMove.Speed = moveSpeed;

    /// <summary>
    /// Each overload clears the other's target, because a reused cup may still hold one from an
    /// earlier trip and OnReachAtEnd tries both.
    /// </summary>
    public void AssignInputData(StorageBase targetStorage, WaypointPath path, byte myId, CoffeeCupPlaceMachine machine)
    {
        _targetStorage = targetStorage;
        _storageArea2 = null;
        StartTrip(path, myId, machine);
    }

    public void AssignInputData(StorageBaseArea2 targetStorage, WaypointPath path, byte myId, CoffeeCupPlaceMachine machine)
    {
        _targetStorage = null;
        _storageArea2 = targetStorage;
        StartTrip(path, myId, machine);
    }

    public void ShowCoffeeLid() => coffeeCap.SetActive(true);

    /// <summary>A cup shows only by being sent down a lane.</summary>
    public override void Show() { }

    public override void Hide() => SetActive(false);

    public override void ResumeMovement() => pathToMove.Resume();

    public override void PlayParticle(int index) => RefineryManager.Instance.coffeeParticle[index].Play();

    public override void StopParticle(int index) => RefineryManager.Instance.coffeeParticle[index].Stop();

    public override void PlayAnimation(byte index) => RefineryManager.Instance.PlayAnimation(index);

    protected override void OnCreate()
    {
        pathToMove.WaypointReached.Add(OnWaypointReached);
        pathToMove.Ended.Add(OnReachAtEnd);
    }

    private void StartTrip(WaypointPath path, byte kind, CoffeeCupPlaceMachine machine)
    {
        // A fill left running from an earlier trip would resume this one at the wrong moment when
        // it ended.
        filling.Kill();
        id = kind;
        _coffeeCupPlaceMachine = machine;
        // Read once per trip, so a booster that starts or ends on the way does not change this
        // cup's stops. A cup that skips the lidder wears its lid from the start.
        canStop = GameManager.gameData.isSuperBoosterActive;
        coffeeMesh.SetScale(0);
        coffeeCap.SetActive(canStop);
        SetActive(true);
        pathToMove.Start(path);
    }

    private void OnWaypointReached(int index)
    {
        if (canStop || index is not (FillerWaypoint or LidderWaypoint))
            return;

        pathToMove.Pause();
        if (index == FillerWaypoint)
            Fill();
        else
            _coffeeCupPlaceMachine?.StartMachine(this);
    }

    private void Fill()
    {
        PlayParticle(id);
        // The multiplier shortens the fill: a fillingSpeed of 1 with a multiplier of 2 takes half
        // a second.
        filling = coffeeMesh.ScaleTo(1, fillingSpeed / GameManager.gameData.speedMultiplier).Then(this, static cup =>
        {
            cup.StopParticle(cup.id);
            cup.ResumeMovement();
        });
    }

    private void OnReachAtEnd()
    {
        Hide();
        // A target that is not set yields null, which is not equal to false, so its branch is
        // skipped just as a full one's is.
        if (_targetStorage?.IsStorageFull() == false)
            _targetStorage.AddToStorage(false);
        else if (_storageArea2?.IsStorageFull == false)
            _storageArea2.AddToStorage();
        else
            Till.Ring(OverflowMultiplier, Owner);
    }
}
