namespace Refinery.RefineryFactory;

/// <summary>A pile of buckets, cups or crates. Only its count is saved, under its object's name, which must be its own.</summary>
public sealed class StorageBase : Component
{
    public const string KeyPrefix = "StorageCapacity";

    /// <summary>Turns every placed item like the first slot point.</summary>
    public bool updateRotation;
    public required Func<CoffeeBucket> coffeeProduct;
    public required Storage storage;

    private readonly Stack<CoffeeBucket> _tempStorage = [];

    /// <summary>The world point on top of the pile where the next item will stand.</summary>
    public Vector3 NextItemPosition => Owner.ToWorld(storage.NextPlace);

    private string Key => field ??= KeyPrefix + Name;

    public int GetCount() => storage.count;

    public bool IsStorageFull() => storage.count >= storage.storageCapacity;

    public bool IsStorageEmpty() => storage.count == 0;

    public SceneObject GetNextTargetPosition() => storage.NextSlot;

    /// <summary>Items above a lowered capacity stay until they are taken.</summary>
    public void SetCapacity(int updatedCapacity) => storage.storageCapacity = updatedCapacity;

    /// <summary>An item that finds the storage full is lost.</summary>
    public void AddToStorage(bool isGolden)
    {
        if (IsStorageFull())
            return;

        var item = _tempStorage.TryPop(out var spare) ? spare : Owner.Instantiate(coffeeProduct);
        UpdateTargetPosition(item.Owner);
        item.UpdateMaterial(isGolden);
        item.Show(false);
        storage.coffeeStorage.Push(item);
    }

    /// <summary>Removes the top item. It comes back hidden and the next addition reuses it, so read it at once.</summary>
    public CoffeeBucket? GetFromStorage()
    {
        var item = LendFromStorage();
        if (item is not null)
            TakeBack(item);
        return item;
    }

    /// <summary>Removes the top item and leaves it showing where it stood. It is the caller's until <see cref="TakeBack"/>.</summary>
    public CoffeeBucket? LendFromStorage()
    {
        if (!storage.coffeeStorage.TryPop(out var item))
            return null;

        storage.count--;
        return item;
    }

    /// <summary>Hides a lent item and keeps it for reuse.</summary>
    public void TakeBack(CoffeeBucket item)
    {
        item.Hide();
        _tempStorage.Push(item);
    }

    public void SaveData() => Preferences.SetInt(Key, storage.count);

    /// <summary>Gold is not saved: every item comes back plain.</summary>
    public void GetData()
    {
        var saved = Math.Min(Preferences.GetInt(Key), storage.storageCapacity);
        for (var i = 0; i < saved; i++)
            AddToStorage(false);
    }

    protected override void OnCreate() => GetData();

    protected override void OnSaveMoment() => SaveData();

    private void UpdateTargetPosition(SceneObject target)
    {
        target.LocalPosition = storage.NextPlace;
        if (updateRotation)
            target.LocalRotation = storage.startingPosition[0].LocalRotation;
        storage.count++;
    }
}
