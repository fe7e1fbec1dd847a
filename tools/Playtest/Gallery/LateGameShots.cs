using BeanToCup.Content;

namespace BeanToCup.Playtest;

/// <summary>The whole business at work, some hours in.</summary>
internal sealed class LateGameShots : Topic
{
    private const int Upgrades = 70;
    private const int Level = 42;
    private const int ManagerLevel = 4;

    private static readonly Vector3 Overview = new(1, 0, -9);

    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        Grow(game);

        LookAt(Overview, Site.MaxZoom);
        Watch(4);
        Shoot("overview");
        (string Name, Vector3 Point, float Zoom)[] views =
        [
            ("fields", new(0, 0, -58), Site.MaxZoom),
            ("refinery", RefineryPlan.Focus + new Vector3(0, 0, 6), 22),
            ("take-away", new(-44, 0, 24), 28),
            ("cafe", new(1, 0, 33), 22),
            ("dock", new(48, 0, 22), 28),
        ];
        foreach (var (name, point, zoom) in views)
        {
            LookAt(point, zoom);
            Watch(2);
            Shoot(name);
        }

        LookAt(new(-46, 0, 22), 24);
        Strip("queues", frames: 6, interval: 0.8f);
        LookAt(new(6, 0, 45), 19);
        Strip("guests", frames: 6, interval: 0.8f);
    }

    private static void Grow(GameDriver game)
    {
        game.OpenLanes();
        var tracks = GameManager._gameUpgradeHandler;
        while (!tracks.IsHireMaxed)
            tracks.UpdateHireCountAfterRv();
        for (var level = 0; level < Upgrades; level++)
        {
            tracks.UpdateEarningAfterRv();
            tracks.UpdateSpeedAfterRv();
        }

        for (var area = 0; area < Site.AreaCount; area++)
            game.Employ(ManagerRank.Common, area, ManagerLevel);
        var hud = game.Find<HudScript>();
        while (HudScript.CurrentLevel < Level)
            hud.LevelUp();

        // The buttons take up their levels and prices from the save.
        game.RelaunchAfter();
        game.Wait(300);
    }
}
