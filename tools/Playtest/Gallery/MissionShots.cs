/*
 * Completes missions by reporting progress directly, then shoots the guide, the panel and the HUD
 * widget before and after claiming.
 */
namespace BeanToCup.Playtest;

internal sealed class MissionShots : Topic
{
    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        MissionManager.OnMissionCompleted(MissionType.SpeedUpgrade, 3);
        game.OpenAreas(lastArea: 1);
        // Single throws unless exactly one guide is running at this point.
        LookAt(game.FindAll<MissionGuidePopUp>().Single(guide => guide.IsRunning).target.Position, zoom: 20);
        Strip("guide-pulse", frames: 6, interval: 0.13f);

        var panel = game.OpenMissions();
        Shoot("panel");

        game.Tap(panel.backButton);
        Shoot("widget-complete");

        game.Tap(game.Find<HudMissions>().claimButton);
        Watch(0.25f);
        Shoot("widget-claimed");

        var manager = game.Find<MissionManager>();
        // Keeps the first two missions, so claiming another brings the list near its end. A list
        // shorter than two would throw.
        manager.missionList.missions.RemoveRange(2, manager.missionList.missions.Count - 2);
        MissionManager.OnMissionCompleted(MissionType.SpeedUpgrade, 5);
        game.Tap(game.OpenMissions().missionUiTabs[0].claimButton);
        Watch(0.25f);
        Shoot("running-out");
    }
}
