/*
 * Employs a manager of each rank in each area of a planted site and shoots them one by one, then
 * films one of them walking.
 */
using BeanToCup.Content;

namespace BeanToCup.Playtest;

/// <summary>The eight managers at work in their areas.</summary>
internal sealed class ManagerModelShots : Topic
{
    private static readonly ManagerRank[] Ranks = [ManagerRank.Common, ManagerRank.Epic];

    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        game.PlantPlots(20);
        foreach (var rank in Ranks)
        {
            for (var area = 0; area < Site.AreaCount; area++)
                ShowAtWork(game, rank, area);
        }

        var lastShown = game.Find<ManagerMovement>(model => model.ID == 3).Owner.Require<Animator>();
        // Waits for the walking animation, as the manager may be in another state when the last
        // still is done.
        game.WaitUntil(() => lastShown.State == "Walk");
        Strip("walking", frames: 6, interval: 0.25f);
    }

    private void ShowAtWork(GameDriver game, ManagerRank rank, int area)
    {
        var manager = game.Employ(rank, area);
        LookAt(FieldPlan.ManagerWalk(area).Start, zoom: 18);
        Watch(2.5f);
        // The file is named after the manager, so a name like "Some Name" gives "some-name".
        Shoot(manager.VariableData.ManagerName.ToLowerInvariant().Replace(' ', '-'));
    }
}
