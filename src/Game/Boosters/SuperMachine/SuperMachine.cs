/*
 * Enabling the object starts one timed run: it scales in, switches the super boost on, throws
 * buckets until workingTime has passed, then switches the boost off and hides itself. Storages are
 * registered beforehand through SuperMachineHandler, each with the callback that credits its
 * landed buckets to the right area.
 */
namespace Utilities;

/// <summary>While it shows, buckets fly from every area's storage straight into the refinery, which works at its fastest.</summary>
public sealed class SuperMachine : Component
{
    private const float FocusTime = 2;
    private const float SpawnTime = 0.25f;
    private const float ThrowGap = 0.1f;
    private const float ThrowHeight = 5;
    private const float ThrowTime = 2;

    public float workingTime = 30;
    public required SceneObject targetPoint;
    public required ParticleEffect spawnEffect;

    /// <summary>By area.</summary>
    private readonly List<(StorageBase Storage, Action<CoffeeBucket> Land)> productionStorage = [];
    private float _currentTime;

    public void Show() => SetActive(true);

    public void AddToSuperMachineStorage(StorageBase storageBase)
    {
        // The position in the list is the area number, so the first storage registered is 0 and
        // the next 1. Registering out of order would credit the wrong beans.
        var area = (byte)productionStorage.Count;
        productionStorage.Add((storageBase, Land));

        void Land(CoffeeBucket bucket)
        {
            // The bucket was only lent, so it returns to its own storage, and its beans are
            // counted in the refinery on landing, not on throwing.
            storageBase.TakeBack(bucket);
            RefineryManager.Instance.UpdateCoffeeStorage(area, InputStorage.BeansPerBucket);
        }
    }

    public void HideSuperMachine()
    {
        SetActive(false);
        // Also starts the handler's wait, after which a new offer can be made.
        SuperMachineHandler.Instance.HideSuperBooster();
    }

    protected override void OnEnable()
    {
        // The clock runs from here, so the 0.25 seconds of scaling in count towards workingTime.
        _currentTime = 0;
        CustomCameraController.Instance.FocusOnObject(Owner);
        CallAfter(FocusTime, CustomCameraController.Instance.BackToNormal);
        _ = Run();
    }

    protected override void OnFrame() => _currentTime += DeltaTime;

    private static void SetSuperBoost(bool isOn)
    {
        Observer.OnSuperBoostActive(isOn);
        GameManager.gameData.isSuperBoosterActive = isOn;
    }

    private async Routine Run()
    {
        spawnEffect.Stop();
        spawnEffect.Play();
        Owner.SetScale(0);
        await Owner.ScaleTo(1, SpawnTime).With(Ease.OutBack);

        SetSuperBoost(true);
        while (IsRunning && _currentTime <= workingTime)
        {
            // Each round throws at most one bucket per storage, and an empty storage is passed
            // over.
            ThrowBuckets();
            await Seconds(ThrowGap);
        }

        SetSuperBoost(false);
        HideSuperMachine();
    }

    private void ThrowBuckets()
    {
        foreach (var (storage, land) in productionStorage)
        {
            // Lent rather than taken, so that a worker's delivery cannot reuse it in mid-air.
            if (storage.LendFromStorage() is not { } bucket)
                continue;

            bucket.Show(showTrails: true);
            bucket.Owner.JumpTo(targetPoint.Position, ThrowHeight, ThrowTime).Then(bucket, land);
        }
    }
}
