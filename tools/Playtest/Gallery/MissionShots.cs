namespace BeanToCup.Playtest;

internal sealed class MissionShots : Topic
{
    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        MissionManager.OnMissionCompleted(MissionType.SpeedUpgrade, 3);
        var panel = game.OpenMissions();
        Shoot("panel");

        game.Tap(panel.backButton);
        Shoot("widget-complete");

        game.Tap(game.Find<HudMissions>().claimButton);
        Watch(0.25f);
        Shoot("widget-claimed");

        var manager = game.Find<MissionManager>();
        manager.missionList.missions.RemoveRange(2, manager.missionList.missions.Count - 2);
        MissionManager.OnMissionCompleted(MissionType.SpeedUpgrade, 5);
        game.Tap(game.OpenMissions().missionUiTabs[0].claimButton);
        Watch(0.25f);
        Shoot("running-out");
    }
}
