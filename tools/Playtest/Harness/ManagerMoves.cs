namespace BeanToCup.Playtest;

/// <summary>Finds the managers, puts them to work, and opens their panels.</summary>
public static class ManagerMoves
{
    private const float PanelTime = 0.5f;

    public static ProductionManager Manager(this GameDriver game, ManagerRank rank, int area) =>
        game.Find<ManagerController>().managerDataCustom.GetProductionManager(rank, area);

    public static ManagerCardUi ManagerCard(this GameDriver game, ManagerRank rank, int area) =>
        game.Find<ProductionManagerView>().Owner.GetAllInChildren<ManagerCardUi>()
            .Single(card => card.managerRank == rank && card.cardId == area);

    /// <summary>Unlocks a manager free of charge, raises them to a level and puts them to work.</summary>
    public static ProductionManager Employ(this GameDriver game, ManagerRank rank, int area, int level = 1)
    {
        var manager = game.Manager(rank, area);
        while (manager.VariableData.Level < level)
        {
            manager.VariableData.CurrentCards += manager.TotalRequiredCards();
            manager.UpgradeManager();
        }

        game.Find<ManagerController>().UnlockManager(rank, area);
        (manager.VariableData.IsUnlocked, manager.VariableData.IsAssigned) = (true, true);
        ManagerController.OnManagerUpgraded();
        return manager;
    }

    /// <summary>Taps through the HUD's button and the manager's card, from wherever the panels stand.</summary>
    public static ManagerDetailsView OpenManager(this GameDriver game, ManagerRank rank, int area)
    {
        UiManager.Instance.ClearAllUi();
        game.Tap(game.Find<HudButtons>().managerCardsButton);
        game.Wait(PanelTime);
        game.Tap(game.ManagerCard(rank, area));
        game.Wait(PanelTime);
        return game.Find<ManagerDetailsView>();
    }
}
