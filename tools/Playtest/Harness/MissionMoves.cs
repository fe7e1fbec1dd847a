namespace BeanToCup.Playtest;

public static class MissionMoves
{
    /// <summary>Reveals the missions button, which play never does, and presses it.</summary>
    public static MissionPanelView OpenMissions(this GameDriver game)
    {
        var buttons = game.Find<HudButtons>();
        buttons.ShowDailyMissionButton();
        game.Wait(View.OpenTime);
        game.Tap(buttons.dailyMissionButton);
        game.Wait(View.OpenTime);
        return game.Find<MissionPanelView>();
    }
}
