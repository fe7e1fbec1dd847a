namespace Tutorial;

/// <summary>Leads into the managers panel, whose own hands take over. Its object is the overlay.</summary>
public sealed class ManagerHireTutorial : BaseTutorial
{
    public required MyCustomButton managerButton;

    /// <summary>The first chest brings the cards for the first field's manager.</summary>
    public override bool CanBeCompleted => !tutorialManager.IsManagerTutorialCompleted
        && ManagerController.customManagerData.GetCommonProductionManager(0).VariableData is { IsUnlocked: false } progress
        && progress.IsHaveEnoughCards();

    public override void Show()
    {
        UiManager.Instance.ClearAllUi();
        SetActive(true);
        Log("manager_hire");
    }

    public override void Hide() => SetActive(false);

    public override void PassOver()
    {
        tutorialManager.IsManagerTutorialCompleted = true;
        Stage.Require<HudButtons>().ShowManagerCardsButton();
    }

    protected override void OnCreate() => managerButton.AddListener(OpenManagers);

    private static void OpenManagers()
    {
        tutorialManager.HideTutorial<ManagerHireTutorial>();
        UiManager.Instance.ClearAllUi();
        UiManager.Instance.Show<ProductionManagerView>(canAddMore: false);
    }
}
