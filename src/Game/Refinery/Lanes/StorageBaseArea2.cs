namespace Refinery;

/// <summary>The end of a truck lane: it packs every four cups into a crate for its bay's store.</summary>
public sealed class StorageBaseArea2 : Component
{
    public const int CupsPerCrate = 4;

    public required StorageBase storageBase;

    /// <summary>One model for each cup of a crate.</summary>
    public required SceneObject[] coffees;

    public int Count { get; private set; }

    public bool IsStorageFull => storageBase.IsStorageFull();

    public bool IsStorageEmpty => storageBase.IsStorageEmpty();

    private string Key => StorageBase.KeyPrefix + Name;

    public void AddToStorage()
    {
        ShowCups((Count + 1) % CupsPerCrate);
        if (Count == 0)
            storageBase.AddToStorage(false);
    }

    public CoffeeBucket? GetFromStorage() => storageBase.GetFromStorage();

    protected override void OnCreate() => ShowCups(Math.Clamp(Preferences.GetInt(Key), 0, CupsPerCrate - 1));

    protected override void OnSaveMoment() => Preferences.SetInt(Key, Count);

    private void ShowCups(int count)
    {
        Count = count;
        for (var i = 0; i < coffees.Length; i++)
            coffees[i].SetActive(i < count);
    }
}
