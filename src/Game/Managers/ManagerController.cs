namespace ManagerSystem.Scripts;

/// <summary>Publishes, loads and saves the managers, and keeps one of them at most at work in each area.</summary>
public sealed class ManagerController : Component
{
    private static readonly PerLaunch<CustomManagerData> Published = new();
    private static readonly PerLaunch<ProductionManager?> Selected = new();
    private static readonly PerLaunch<Signal> Upgraded = new(() => new Signal());
    private static readonly PerLaunch<Signal> Removed = new(() => new Signal());

    public required CustomManagerData managerDataCustom;
    public required ManagerPath[] productionManagerPath;

    private readonly Dictionary<int, ProductionManager> _activeManagers = [];
    private readonly Dictionary<int, SceneObject> _activeManagerModel = [];

    /// <summary>There from this component's creation, which therefore comes before that of all who read it.</summary>
    public static CustomManagerData customManagerData => Published.Value;

    /// <summary>The manager whom the details panel shows next.</summary>
    public static ProductionManager? selectedProductionManager { get => Selected.Value; set => Selected.Value = value; }

    /// <summary>A manager was unlocked, upgraded or assigned.</summary>
    public static Signal managerUpgrade => Upgraded.Value;

    public static Signal managerRemoved => Removed.Value;

    public static void OnManagerUpgraded() => managerUpgrade.Raise();

    public static void OnManagerRemoved() => managerRemoved.Raise();

    /// <summary>Puts a manager in place of whoever works in the area. The caller then marks them assigned and announces it.</summary>
    public void UnlockManager(ManagerRank managerRank, int id)
    {
        RemoveAssignManager(id);

        var path = productionManagerPath[id];
        var model = managerDataCustom.GetModel(managerRank, id);
        model.AssignPoints(path.startPoint.Position, path.endPoint.Position);
        model.SetParent(path.Owner.Parent ?? Owner);
        _activeManagerModel[id] = model.Owner;
        _activeManagers[id] = managerDataCustom.GetProductionManager(managerRank, id);
    }

    public void RemoveAssignManager(int id)
    {
        if (!_activeManagers.Remove(id, out var manager) || !_activeManagerModel.Remove(id, out var model))
            return;

        model.Destroy();
        manager.VariableData.IsAssigned = false;
        OnManagerRemoved();
    }

    public void AssignProductionManagers()
    {
        PlaceAssigned(ManagerRank.Common, managerDataCustom.CommonProductionManagers);
        PlaceAssigned(ManagerRank.Epic, managerDataCustom.EpicProductionManagers);
    }

    public void SaveData() => managerDataCustom.SaveData();

    public void GetData() => managerDataCustom.GetData();

    protected override void OnCreate()
    {
        Published.Value = managerDataCustom;
        if (PrefsUtility.TakeFirstRun(Name))
            managerDataCustom.ResetData();
        else
            GetData();
    }

    protected override void OnFirstFrame() => AssignProductionManagers();

    protected override void OnSaveMoment() => SaveData();

    private void PlaceAssigned(ManagerRank rank, ProductionManager[] managers)
    {
        for (var id = 0; id < Math.Min(managers.Length, productionManagerPath.Length); id++)
        {
            if (managers[id].VariableData.IsAssigned)
                UnlockManager(rank, id);
        }
    }
}
