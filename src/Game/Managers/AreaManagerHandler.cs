namespace ManagerSystem.Scripts;

/// <summary>Gives an area what its manager brings: a forklift that carries more and never sleeps, and better pay.</summary>
public sealed class AreaManagerHandler : Component
{
    public required byte id;
    public required Forklift forklift;

    /// <summary>Should a saved game have both assigned, the epic manager wins.</summary>
    private ProductionManager? AssignedManager => IfAssigned(ManagerRank.Epic) ?? IfAssigned(ManagerRank.Common);

    protected override void OnCreate() => ApplyManager();

    protected override void OnEnable()
    {
        Listen(ManagerController.managerUpgrade, ApplyManager);
        Listen(ManagerController.managerRemoved, OnManagerRemoved);
    }

    private ProductionManager? IfAssigned(ManagerRank rank) =>
        ManagerController.customManagerData.GetProductionManager(rank, id) is { VariableData.IsAssigned: true } manager ? manager : null;

    private void ApplyManager()
    {
        if (AssignedManager is { } manager)
            Apply(isManaged: true, manager.Capacity, manager.EarningMultiplier);
    }

    // The event does not say which area lost its manager.
    private void OnManagerRemoved()
    {
        if (AssignedManager is null)
            Apply(isManaged: false, Forklift.OwnCapacity, multiplier: 1);
    }

    private void Apply(bool isManaged, int capacity, float multiplier)
    {
        forklift.IsManagerAssigned = isManaged;
        forklift.UpdateCapacity(capacity);
        GameManager.SetManagerMultiplier(id, multiplier);
    }
}
