/*
 * Runs a forklift's round trip as a chain of callbacks, in which the end of each path starts the
 * next step. StartMovement leads to Pick, which loads and drives to the refinery; Drop unloads and
 * backs out; Reverse drives to the bay; StopMovement then sleeps or looks for more work. isOnTrip
 * stays set from the first step to the last, so a second trip can't begin on top of the first. The
 * tiredness clock only sets _canSleep, and the forklift acts on that when it parks.
 */
namespace Vehicles;

/// <summary>Carries an area's buckets to the refinery. Without a manager it tires, and sleeps in its bay until it is woken.</summary>
public sealed class Forklift : BaseVehicle
{
    public const int OwnCapacity = 4;

    /// <summary>Its area, and so the type of bean that it delivers.</summary>
    public required byte id;
    public required StorageBase forkliftStorage;
    public required StorageBase productionStorage;
    public required ForkliftPath forkliftPath;
    public required ParticleEffect sleepParticle;
    public required SceneObject pointerArrow;
    public bool canFocus;
    public float timeToSleep = 60;
    public float timeToPick = 1;

    // Cached, since every trip hands them to the follower.
    private readonly Action pick;
    private readonly Action drop;
    private readonly Action reverse;
    private readonly Action stopMovement;

    /// <summary>
    /// Seconds left before it tires. They run down only without a manager, and waking refills them.
    /// </summary>
    private float _timeSpan;
    /// <summary>
    /// A request to sleep, which StopMovement carries out; a forklift that tires while parked and
    /// awake therefore makes one more trip first.
    /// </summary>
    private bool _canSleep;
    private byte _sleepCount;
    /// <summary>
    /// Held here as well as in the storage, so that a value that arrives before the storage is
    /// created can be applied in OnFirstFrame.
    /// </summary>
    private int capacity = OwnCapacity;
    private bool isOnTrip;

    /// <summary>
    /// The delegates are made here because a field initializer can't refer to the object's own
    /// methods.
    /// </summary>
    public Forklift()
    {
        pick = Pick;
        drop = Drop;
        reverse = Reverse;
        stopMovement = StopMovement;
    }

    public bool IsManagerAssigned { get; set; }

    public bool IsSleep { get; private set; }

    private RefineryInput _refineryInput => field ??= Stage.Require<RefineryInput>();

    public void UpdateSpeedAndPickTime(float forkliftSpeed, float pickTime)
    {
        spline.Speed = forkliftSpeed;
        timeToPick = pickTime;
    }

    public void UpdateCapacity(int forkliftCapacity)
    {
        capacity = forkliftCapacity;

        // The storage first takes back all that it held; a limit set before then would cut the saved load down.
        if (forkliftStorage.IsCreated)
            forkliftStorage.SetCapacity(capacity);
    }

    public void UpdateForkliftPath(ForkliftPath path) => forkliftPath = path;

    /// <summary>Makes it fall asleep the next time it parks.</summary>
    public void Sleep() => _canSleep = true;

    public void AwakeVehicle()
    {
        if (!IsSleep)
            return;

        // All three must be reset before the next trip: with _canSleep still set, the forklift
        // would fall asleep again as soon as it parked.
        _timeSpan = timeToSleep;
        IsSleep = false;
        _canSleep = false;
        UiManager.Instance.ShowSleepButton(false);
        HideSleepSigns();
        CheckForWork();
    }

    public override void StartMovement()
    {
        // OnFrame asks for a trip on every frame while there is work, so without this check the
        // first leg would restart over and over.
        if (isOnTrip)
            return;

        isOnTrip = true;
        spline.Start(forkliftPath.pathToStorage, pick);
    }

    public override void Pick() => _ = Load();

    public override void Drop() => _ = Unload();

    public override void Reverse()
    {
        // Unload set the heading to Backward for the leg that has just ended, and the follower
        // keeps it until told otherwise.
        spline.Heading = Heading.Forward;
        spline.Start(forkliftPath.pathToParking, stopMovement);
    }

    public override void StopMovement()
    {
        // Cleared before CheckForWork, since StartMovement does nothing while it is set.
        isOnTrip = false;
        if (_canSleep)
            FallAsleep();
        else
            CheckForWork();
    }

    protected override void OnCreate()
    {
        _timeSpan = timeToSleep;
        HideSleepSigns();
    }

    protected override void OnEnable() => Listen(Observer.awakeVehicles, AwakeVehicle);

    protected override void OnFirstFrame()
    {
        UpdateCapacity(capacity);
        AreaManager.Instance.AddForkliftToList(this);

        // Only the end of the tutorial's step gives the camera back.
        if (canFocus && PrefsUtility.TakeFirstRun(Name) && !TutorialManager.Instance.IsForkliftTutorialCompleted)
            CustomCameraController.Instance.FocusOnObject(Owner);

        // A load restored from the last session sets off even when production is empty; Load then
        // adds what it can and drives on.
        if (forkliftStorage.GetCount() > 0)
            StartMovement();
    }

    protected override void OnFrame()
    {
        if (!IsSleep)
            CheckForWork();
    }

    protected override void OnAfterFrame()
    {
        if (IsManagerAssigned || _canSleep)
            return;

        _timeSpan -= DeltaTime;
        _canSleep = _timeSpan <= 0;
    }

    protected override void OnTap()
    {
        // The call goes through Observer rather than straight to AwakeVehicle, so that the other
        // listening forklifts can wake too.
        if (IsSleep)
            Observer.AwakeVehicles();
    }

    private void CheckForWork()
    {
        if (!productionStorage.IsStorageEmpty())
            StartMovement();
    }

    private async Routine Load()
    {
        // Room is tested first, because GetFromStorage already removes the bucket. With a capacity
        // of 4, 3 aboard and 5 waiting, one is taken and 4 stay. The loop also ends when
        // production runs out, so it may leave part full.
        while (!forkliftStorage.IsStorageFull() && productionStorage.GetFromStorage() is { } bucket)
        {
            // Only the golden flag crosses over; the forklift's storage is not given the bucket
            // object itself.
            forkliftStorage.AddToStorage(bucket.IsGolden);
            await Seconds(timeToPick);
        }

        spline.Start(forkliftPath.pathToRefinery, drop);
    }

    private async Routine Unload()
    {
        while (forkliftStorage.GetFromStorage() is { } bucket)
        {
            // The id picks the intake pile. A full pile loses the bucket, so unloading never waits
            // for room.
            _refineryInput.AddToStorage(id, forkliftStorage.Owner, bucket.IsGolden);
            await Seconds(timeToPick);
        }

        CompleteTutorial();
        spline.Heading = Heading.Backward;
        spline.Start(forkliftPath.reversePath, reverse);
    }

    private static void CompleteTutorial()
    {
        var tutorial = TutorialManager.Instance;
        if (tutorial.IsForkliftTutorialCompleted)
            return;

        tutorial.IsForkliftTutorialCompleted = true;
        tutorial.HideTutorial<ForkliftTutorial>();
    }

    private void FallAsleep()
    {
        // From here OnFrame stops looking for work, and only AwakeVehicle clears the flag.
        IsSleep = true;
        sleepParticle.Play();
        pointerArrow.SetActive(true);
        UiManager.Instance.ShowSleepButton(true);

        var tutorial = TutorialManager.Instance;
        if (tutorial.IsForkliftTutorialCompleted && !tutorial.IsForkliftSleepTutorialCompleted)
            tutorial.ShowTutorial<ForkliftSleepTutorial>();
        if (++_sleepCount != 0 && !tutorial.IsFreeChestTutorialCompleted)
            tutorial.ShowTutorial<ChestBoxTutorial>();
    }

    private void HideSleepSigns()
    {
        sleepParticle.Stop();
        pointerArrow.SetActive(false);
    }
}
