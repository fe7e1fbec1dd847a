namespace Refinery;

/// <summary>The intake yard: a pile for each bean type, and a model that grows with each area.</summary>
public sealed class RefineryStorage : Component
{
    public required InputStorage[] inputStorage;

    /// <summary>The yard's models by area; one shows at a time.</summary>
    public required SceneObject[] storages;

    public int GetInputStorageLength => inputStorage.Length;

    public void AddToStorage(byte id, SceneObject spawnPoint, bool isGolden) => inputStorage[id].AddToStorage(spawnPoint, isGolden);

    public int GetCount(int id) => inputStorage[id].storage.Count;

    public StorageCoffeeBean? GetFromStorage(int id) => inputStorage[id].GetFromStorage();

    public void AssignStorage(InputStorage[] piles) => inputStorage = piles;

    public void AreaUnlocked(byte id)
    {
        for (var area = 0; area < storages.Length; area++)
            storages[area].SetActive(area == id);
    }

    protected override void OnEnable() => Listen(Observer.plantProductionObject, AreaUnlocked);
}
