/*
 * Puts managers into chosen states by setting levels and card counts, then shoots the collection,
 * the details panels and the tabs. Details returns the panel it has just shot, so a caller can tap
 * that panel's button and film the result. The steps run from few areas and managers to many,
 * because each state has to be shot before a later step changes it.
 */
using static ManagerSystem.Scripts.ManagerRank;

namespace BeanToCup.Playtest;

/// <summary>The collection and the details panel in each of their states.</summary>
internal sealed class ManagerPanelShots : Topic
{
    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        ShowFirstUnlock(game);

        game.OpenAreas(lastArea: 2);
        game.Employ(Common, 0, level: 15);
        // Cards are set after Employ, so the count here is the one the panel shows.
        game.Employ(Epic, 0, level: 3).VariableData.CurrentCards = 9;
        game.Employ(Common, 1, level: 12).VariableData.CurrentCards = 48;
        game.Manager(Epic, 2).VariableData.CurrentCards = 5;
        game.Manager(Epic, 3).VariableData.CurrentCards = 2;
        Open<ProductionManagerView>("collection");
        Details(game, Common, 0, "assign");
        Details(game, Common, 1, "remove");
        Details(game, Epic, 1, "get");
        // Area 3 is still closed here, and is opened further down.
        Details(game, Epic, 3, "area-required");

        // The argument is evaluated first, so the panel is shot before its button is tapped.
        game.Tap(Details(game, Epic, 2, "unlock").unlockButton);
        Strip("unlocking", frames: 6, interval: 0.12f, wholeWindow: true);
        game.Tap(Details(game, Epic, 0, "upgrade").upgradeButton);
        Strip("upgrading", frames: 6, interval: 0.12f, wholeWindow: true);

        game.OpenAreas(lastArea: 3);
        game.Employ(Common, 2, level: 2);
        game.Employ(Common, 3, level: 5);
        Details(game, Common, 2, "aqua-land");
        Details(game, Common, 3, "green-house");
        // Epic 1 is employed only now, since its earlier shot needed it not yet owned.
        game.Employ(Epic, 1, level: 8);
        Open<ManagerCardView>("production-tab");
        game.Tap(game.Find<ManagerCardView>().salesManagersButton);
        Watch(0.5f);
        Shoot("sales-tab");
    }

    private void ShowFirstUnlock(GameDriver game)
    {
        // Clearing the flag brings the first-unlock guidance back, as the launch has skipped the
        // tutorial.
        TutorialManager.Instance.IsManagerTutorialCompleted = false;
        game.Manager(Common, 0).VariableData.CurrentCards = 3;
        Open<ProductionManagerView>("first-card");
        game.Tap(game.ManagerCard(Common, 0));
        Watch(1);
        Shoot("first-unlock");
        game.Tap(game.Find<ManagerDetailsView>().unlockButton);
    }

    private void Open<T>(string name)
        where T : View
    {
        // Clears whatever is open so that the view is shot without other panels over it.
        UiManager.Instance.ClearAllUi();
        UiManager.Instance.Show<T>(canAddMore: false);
        Watch(0.5f);
        Shoot(name);
    }

    private ManagerDetailsView Details(GameDriver game, ManagerRank rank, int area, string name)
    {
        var details = game.OpenManager(rank, area);
        Watch(0.3f);
        Shoot(name);
        return details;
    }
}
