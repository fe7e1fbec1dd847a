using BeanToCup.Content;

namespace BeanToCup.Playtest;

/// <summary>The eight managers at work in their areas, and side by side.</summary>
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
            for (var area = 0; area < CommonCast.ByArea.Count; area++)
                ShowAtWork(game, rank, area);
        }

        game.WaitUntil(() => game.Find<ManagerMovement>(model => model.ID == 3).Owner.Require<Animator>().State == "Walk");
        Strip("walking", frames: 6, interval: 0.25f);
        LineUp();
    }

    private void ShowAtWork(GameDriver game, ManagerRank rank, int area)
    {
        var manager = game.Employ(rank, area);
        LookAt(FieldPlan.ManagerWalk(area).Start, zoom: 18);
        Watch(2.5f);
        Shoot(manager.VariableData.ManagerName.ToLowerInvariant().Replace(' ', '-'));
    }

    private void LineUp()
    {
        var middle = FieldPlan.ManagerWalk(0).End with { Z = -43 };
        foreach (var rank in Ranks)
        {
            for (var area = 0; area < CommonCast.ByArea.Count; area++)
            {
                var place = middle + new Vector3((area * 7) - 10.5f, 0, 0) + ((int)rank * new Vector3(4, 0, 11));
                ManagerController.customManagerData.GetModel(rank, area).AssignPoints(place, place);
            }
        }

        LookAt(middle + new Vector3(0, 0, 2), zoom: 16);
        Watch(2.5f);
        Shoot("line-up");
    }
}
