namespace ManagerSystem.Scripts;

/// <summary>The selected manager's portrait, stats and cards, with the one thing that the player can do about them next.</summary>
public sealed class ManagerDetailsView : View
{
    // Each action's successor appears where the clicked button was, so the second half of a double click would take it too: it
    // would remove a manager just put to work, or put one just upgraded to work in the place of the area's other manager. The
    // successor is not interactable meanwhile, so such a click is refused as any other, and does not sound like a success.
    private const float SwapGuard = 0.5f;

    private static readonly string[] AreaRequirements = ["", "REQUIRED ICE LAND", "REQUIRED AQUA LAND", "REQUIRED GREEN HOUSE"];

    public required MyCustomButton backButton;
    public required Image characterIcon;
    public required Text titleText;
    public required Text managerNameText;
    public required Text managerRankText;
    public required Text levelText;
    public required Text cardsText;
    public required Text automationStatesText;
    public required Text speedMultiplierText;
    public required Text earningMultiplierText;
    public required Text capacityText;
    public required Text requireAreaText;
    public required Image fillBar;
    public required MyCustomButton getButton;
    public required MyCustomButton unlockButton;
    public required MyCustomButton upgradeButton;
    public required MyCustomButton removeButton;
    public required MyCustomButton assignButton;
    public required SceneObject handTutorial;

    private ProductionManager activeProductionManager = new();
    private MyCustomButton? offered;
    private double actionableAt;

    /// <summary>Lets the rest of the panel's look follow the manager's state.</summary>
    public Signal<ProductionManager> Refreshed { get; } = new();

    /// <summary>
    /// An action button is about to be taken at its word, not refused as the second half of a double click. It comes first,
    /// since the first unlock closes the panel.
    /// </summary>
    public Signal<MyCustomButton> Acting { get; } = new();

    private ManagerController Controller => field ??= Stage.Require<ManagerController>();

    private VariableData Progress => activeProductionManager.VariableData;

    protected override void OnCreate()
    {
        handTutorial.SetActive(!TutorialManager.Instance.IsManagerTutorialCompleted);
        requireAreaText.Color = Color.Red;
        backButton.AddListener(GoBack);
        getButton.AddListener(static () => UiManager.Instance.Show<ShopPanelView>(canAddMore: true));
        unlockButton.AddListener(() => Act(unlockButton, Unlock));
        upgradeButton.AddListener(() => Act(upgradeButton, Upgrade));
        removeButton.AddListener(() => Act(removeButton, Remove));
        assignButton.AddListener(() => Act(assignButton, Assign));
    }

    protected override void OnEnable()
    {
        activeProductionManager = ManagerController.selectedProductionManager ?? activeProductionManager;
        UpgradeText();
        actionableAt = 0;
        offered?.SetInterActAbility(true);
    }

    protected override void OnFrame() => offered?.SetInterActAbility(Stage.Time.Elapsed >= actionableAt);

    private void Act(MyCustomButton button, Action action)
    {
        if (Stage.Time.Elapsed < actionableAt)
            return;

        Acting.Raise(button);
        action();
    }

    private void Unlock()
    {
        activeProductionManager.UpgradeManager();
        Progress.IsUnlocked = true;
        PutToWork();
        if (!TutorialManager.Instance.IsManagerTutorialCompleted)
            CompleteTutorial();
    }

    private void Upgrade()
    {
        activeProductionManager.UpgradeManager();
        UpgradeText();
        ManagerController.OnManagerUpgraded();
    }

    private void Remove()
    {
        Progress.IsAssigned = false;
        Controller.RemoveAssignManager(Progress.ID);
        UpgradeText();
    }

    private void Assign()
    {
        PutToWork();
        Observer.AwakeVehicles();
    }

    private void PutToWork()
    {
        Controller.UnlockManager(Progress.ManagerRank, Progress.ID);
        Progress.IsAssigned = true;
        UpgradeText();
        ManagerController.OnManagerUpgraded();
    }

    private void CompleteTutorial()
    {
        TutorialManager.Instance.IsManagerTutorialCompleted = true;
        Stage.Require<HudButtons>().ShowManagerCardsButton();
        handTutorial.SetActive(false);
        UiManager.Instance.ClearAllUi();
        Observer.AwakeVehicles();
    }

    private void UpgradeText()
    {
        ShowIdentity();
        ShowStats(activeProductionManager);
        ShowAction();
        Refreshed.Raise(activeProductionManager);
    }

    private void ShowIdentity()
    {
        characterIcon.Sprite = ManagerController.customManagerData.GetManagerCharacterIcon(Progress.ManagerRank, Progress.ID);
        characterIcon.SetNativeSize();
        titleText.Value = Progress.Title;
        managerNameText.Value = Progress.ManagerName;
        managerRankText.Value = Progress.ManagerRank.ToString();
    }

    private void ShowStats(ProductionManager manager)
    {
        levelText.Format($"Lv. {Progress.Level}");
        cardsText.Format($"{Progress.CurrentCards}/{Progress.RequiredCards}");
        fillBar.Fill = Progress.GetCardsRatio;
        speedMultiplierText.Format($"x{manager.Speed:F1}");
        earningMultiplierText.Format($"x{manager.EarningMultiplier:F1}");
        capacityText.Format($"{manager.Capacity}");
        (automationStatesText.Value, automationStatesText.Color) = manager.Automation ? ("ON", Color.Green) : ("OFF", Color.Red);
    }

    private void ShowAction()
    {
        var isAreaBought = AreaManager.Instance.IsAreaUnlocked((byte)Progress.ID);
        requireAreaText.Value = AreaRequirements[Progress.ID];
        requireAreaText.SetActive(!isAreaBought);

        var next = isAreaBought ? NextAction() : null;
        if (next != offered)
        {
            actionableAt = Stage.Time.Elapsed + SwapGuard;
            next?.SetInterActAbility(false);
        }
        offered = next;
        foreach (var button in (ReadOnlySpan<MyCustomButton>)[getButton, unlockButton, upgradeButton, removeButton, assignButton])
            button.SetActive(button == offered);
    }

    private MyCustomButton NextAction()
    {
        if (!Progress.IsUnlocked)
            return Progress.CanUnlock() ? unlockButton : getButton;
        if (Progress.CanLevelUp())
            return upgradeButton;

        return Progress.IsAssigned ? removeButton : assignButton;
    }
}
