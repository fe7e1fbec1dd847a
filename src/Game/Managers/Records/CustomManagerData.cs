/*
 * Holds the progress records and the looks of common and epic managers, and passes the records to
 * and from SaveSystem, one file for each rank. Progress is found by array position, while looks
 * are found by their ID, so the two may be ordered differently. GetData or ResetData prepares the
 * records, lookups and upgrades then work on the shared objects, and changes reach the files only
 * through SaveData.
 */
namespace ManagerSystem.Scripts;

/// <summary>All managers with their looks, each rank by area. Loading replaces the records, so look them up only afterwards.</summary>
public sealed class CustomManagerData
{
    public const string CommonFileName = "commonProductionManagers";
    public const string EpicFileName = "epicProductionManagers";

    public required ProductionManager[] commonProductionManagers;
    public required ProductionManager[] epicProductionManagers;
    public required List<ManagerUiData> commonProductionManagerUiData;
    public required List<ManagerUiData> epicProductionManagerUiData;

    public int CommonManagerCount => commonProductionManagers.Length;

    public int EpicManagerCount => epicProductionManagers.Length;

    public ProductionManager[] CommonProductionManagers => commonProductionManagers;

    public ProductionManager[] EpicProductionManagers => epicProductionManagers;

    /// <summary>
    /// An id past the end gives the last manager: with 4 records, id 6 reads index 3. A negative id
    /// or an empty array still throws.
    /// </summary>
    public ProductionManager GetCommonProductionManager(int id) => commonProductionManagers[Math.Min(id, CommonManagerCount - 1)];

    public ProductionManager GetEpicProductionManager(int id) => epicProductionManagers[Math.Min(id, EpicManagerCount - 1)];

    /// <summary>
    /// Whatever is not Common, Legendary included, is looked up among the epic managers.
    /// </summary>
    public ProductionManager GetProductionManager(ManagerRank managerRank, int id) =>
        managerRank == ManagerRank.Common ? GetCommonProductionManager(id) : GetEpicProductionManager(id);

    public Func<ManagerMovement> GetActiveManager(ManagerRank managerRank, int id) => LooksOf(managerRank, id).ManagerModel;

    public ManagerMovement GetModel(ManagerRank managerRank, int id) => Stage.Current.Root.Instantiate(GetActiveManager(managerRank, id));

    public Sprite GetManagerCharacterIcon(ManagerRank managerRank, int id) => LooksOf(managerRank, id).CharacterIcon;

    public Sprite GetActiveManagerCard(ManagerRank managerRank, int id) => LooksOf(managerRank, id).CharacterCard;

    /// <summary>
    /// Indexes the array directly, without the clamping of the getters, so an id past the end
    /// throws here.
    /// </summary>
    public void UpgradeManager(ManagerRank managerRank, int id) =>
        (managerRank == ManagerRank.Common ? commonProductionManagers : epicProductionManagers)[id].UpgradeManager();

    public void SaveData()
    {
        SaveSystem.SaveData(commonProductionManagers, CommonFileName);
        SaveSystem.SaveData(epicProductionManagers, EpicFileName);
    }

    /// <summary>A rank whose file is missing or unreadable starts afresh.</summary>
    public void GetData()
    {
        // The fallback resets the existing records in place and keeps using that array. The ranks
        // load independently, so one failed file leaves the other rank's progress alone.
        commonProductionManagers = SaveSystem.LoadData<ProductionManager[]>(CommonFileName) ?? Reset(commonProductionManagers);
        epicProductionManagers = SaveSystem.LoadData<ProductionManager[]>(EpicFileName) ?? Reset(epicProductionManagers);
    }

    /// <summary>
    /// Resets the objects in memory as well as deleting the files; otherwise the next SaveData
    /// would write the old progress back. The arrays stay the same, so references to their managers
    /// remain valid.
    /// </summary>
    public void ResetData()
    {
        SaveSystem.DeleteData(CommonFileName);
        SaveSystem.DeleteData(EpicFileName);
        Reset(commonProductionManagers);
        Reset(epicProductionManagers);
    }

    public void ResetManager() => ResetData();

    private static ProductionManager[] Reset(ProductionManager[] managers)
    {
        foreach (var manager in managers)
            manager.ResetManager();
        return managers;
    }

    /// <summary>
    /// First throws when no entry has this ID, so each manager whose looks are requested needs an
    /// entry in its rank's list.
    /// </summary>
    private ManagerUiData LooksOf(ManagerRank managerRank, int id) =>
        (managerRank == ManagerRank.Common ? commonProductionManagerUiData : epicProductionManagerUiData).First(looks => looks.ID == id);
}
