namespace ManagerSystem.Scripts;

/// <summary>One manager's card, which opens their details and has a red dot while cards wait to be spent.</summary>
public sealed class ManagerCardUi : Component
{
    public required byte cardId;
    public required ManagerRank managerRank;
    public required MyCustomButton managerButton;
    public required Text managerNameText;
    public required SceneObject redDot;

    /// <summary>Lets the rest of the card's look follow the manager's state.</summary>
    public Signal<ProductionManager> Refreshed { get; } = new();

    private ProductionManager Manager => ManagerController.customManagerData.GetProductionManager(managerRank, cardId);

    public void OnButtonClick()
    {
        ManagerController.selectedProductionManager = Manager;
        UiManager.Instance.Show<ManagerDetailsView>(canAddMore: true);
    }

    protected override void OnCreate()
    {
        managerNameText.Value = Manager.VariableData.ManagerName;
        managerButton.AddPressListener(Owner, OnButtonClick);
    }

    protected override void OnEnable()
    {
        var progress = Manager.VariableData;
        managerButton.SetInterActAbility(progress.CanUnlock() || AreaManager.Instance.IsAreaUnlocked(cardId));
        redDot.SetActive(progress.CanLevelUp());
        Refreshed.Raise(Manager);
    }
}
