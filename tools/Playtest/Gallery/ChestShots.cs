/*
 * Shoots a chest opening stage by stage for three chest types, then films one Legendary opening as
 * continuous strips. StepByStep replaces the first reward's manager with a chosen one, so the
 * pictures don't depend on which manager was drawn.
 */
namespace BeanToCup.Playtest;

internal sealed class ChestShots : Topic
{
    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        StepByStep(game, ChestType.Common, game.Manager(ManagerRank.Common, 0));
        game.OpenAreas(1);
        game.Employ(ManagerRank.Common, 1, level: 3);
        StepByStep(game, ChestType.Premium, game.Manager(ManagerRank.Common, 1));
        StepByStep(game, ChestType.Legendary, game.Manager(ManagerRank.Epic, 2));

        game.Find<ChestCardSystem>().CalculateChestReward(ChestType.Legendary, isFree: false);
        Strip("drop", frames: 9, interval: 0.12f, wholeWindow: true);
        game.Tap(game.Find<ChestBoxView>().tapButton);
        Strip("opening", frames: 9, interval: 0.1f, wholeWindow: true);
        Strip("cards", frames: 12, interval: 0.4f, wholeWindow: true);
    }

    private void StepByStep(GameDriver game, ChestType type, ProductionManager manager)
    {
        var (view, system) = (game.Find<ChestBoxView>(), game.Find<ChestCardSystem>());
        var name = type.ToString().ToLowerInvariant();
        system.CalculateChestReward(type, isFree: type == ChestType.Common);
        system.chestRewards[0].newManagerBase = manager;
        // The manager's cards are set to the number just awarded, and the first card is then
        // assigned again so that it shows the swapped manager.
        manager.VariableData.CurrentCards = system.chestRewards[0].managerCards;
        view.cards[0].AssignChestCard(system.chestRewards[0]);
        Watch(1.6f);
        Shoot($"{name}-1-waiting");
        game.Tap(view.tapButton);
        // The pauses after the tap add up to 0.45, 2.15, 4.55 and 5.45 s, one for each stage, so a
        // change to the opening's timing must be matched here.
        Watch(0.45f);
        Shoot($"{name}-2-open");
        Watch(1.7f);
        Shoot($"{name}-3-manager");
        Watch(2.4f);
        Shoot($"{name}-4-cash");
        Watch(0.9f);
        Shoot($"{name}-5-rewards");
        game.Tap(view.backButton);
    }
}
