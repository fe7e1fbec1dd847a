namespace Refinery;

/// <summary>The intake's pile of one bean type. Only its count is saved.</summary>
public sealed class InputStorage : Component
{
    public const int BeansPerBucket = 6;

    private const float JumpHeight = 3;
    private const float JumpTime = 0.5f;

    public required string storageName;
    public required Func<StorageCoffeeBean> coffeeProduct;
    public required RefineryInputStorage storage;
    public bool updateRotation;

    private readonly Stack<StorageCoffeeBean> _tempStorage = [];
    private readonly Action<StorageCoffeeBean> land;
    private int beansInFlight;

    public InputStorage() => land = Land;

    private string Key => StorageBase.KeyPrefix + storageName;

    /// <summary>Turns a bucket into beans that jump on to the pile. A full pile loses the bucket.</summary>
    public void AddToStorage(SceneObject spawnPoint, bool isGolden)
    {
        if (storage.IsStorageFull)
            return;

        for (var i = 0; i < BeansPerBucket; i++)
        {
            var bean = ShowBean(isGolden);
            var target = Owner.ToWorld(storage.PlaceOf(storage.Count + beansInFlight++));
            bean.Owner.Position = spawnPoint.Position;
            bean.Owner.JumpTo(target, JumpHeight, JumpTime).Then(bean, land);
        }
    }

    /// <summary>The bean comes back hidden, and is reused by the next bucket.</summary>
    public StorageCoffeeBean? GetFromStorage()
    {
        if (!storage.beanStorage.TryPop(out var bean))
            return null;

        _tempStorage.Push(bean);
        bean.Hide();
        return bean;
    }

    protected override void OnCreate()
    {
        // Buckets that arrive together overfill a pile, but never this far: a larger count is a damaged one.
        var saved = Math.Min(Preferences.GetInt(Key), 2 * storage.storageMaxVisibleElements);
        for (var i = 0; i < saved; i++)
            Place(ShowBean(isGolden: false));
    }

    protected override void OnSaveMoment() => Preferences.SetInt(Key, storage.Count);

    private StorageCoffeeBean ShowBean(bool isGolden)
    {
        var bean = _tempStorage.TryPop(out var spare) ? spare : Owner.Instantiate(coffeeProduct);
        bean.UpdateMaterial(isGolden);
        bean.Show();
        return bean;
    }

    private void Land(StorageCoffeeBean bean)
    {
        beansInFlight--;
        Place(bean);
    }

    private void Place(StorageCoffeeBean bean)
    {
        bean.Owner.LocalPosition = storage.PlaceOf(storage.Count);
        storage.beanStorage.Push(bean);
        if (updateRotation)
            bean.Owner.LocalRotation = storage.startingPosition[0].LocalRotation;
    }
}
