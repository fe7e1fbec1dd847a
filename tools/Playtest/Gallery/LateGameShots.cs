using BeanToCup.Content;

namespace BeanToCup.Playtest;

/// <summary>The whole business at work, some hours in.</summary>
internal sealed class LateGameShots : Topic
{
    private const int FurtherUpgrades = 80;
    private const double Savings = 847e6;
    private const int Gems = 65;
    private const int Level = 42;
    private const int ManagerLevel = 4;

    private static readonly Vector3 Overview = new(-4, 0, -10);

    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        Grow(game);

        LookAt(Overview, Site.MaxZoom);
        AwaitRushHour(game);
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
        game.BuyEverything();
        var tracks = GameManager._gameUpgradeHandler;
        for (var level = 0; level < FurtherUpgrades; level++)
        {
            tracks.UpdateEarningAfterRv();
            tracks.UpdateSpeedAfterRv();
        }

        for (var area = 0; area < Site.AreaCount; area++)
            game.Employ(ManagerRank.Common, area, ManagerLevel);
        HudScript.CurrentLevel = Level;
        GameManager.AddMoney(new Money(Savings));
        GameManager.AddGems(Gems, false);

        // The buttons take up their levels and prices from the save.
        game.RelaunchAfter();
        game.StopRotation();
        game.Wait(200);
    }

    /// <summary>A moment with a harvest on its way, beans in every bin and trucks at most of the bays.</summary>
    private static void AwaitRushHour(GameDriver game)
    {
        var (trucks, piles) = (game.FindAll<LoadingVehicleArea3>(), game.FindAll<InputStorage>());
        for (var area = 0; area < Site.AreaCount; area++)
            game.AreaStorage(area).Fill();
        Stage.IsWatched = true;
        game.Wait(4);
        game.WaitUntil(
            () => piles.TrueForAll(pile => pile.storage.Count >= 18) && trucks.Count(truck => truck.truckBanner.IsActive) >= 3, limit: 600);
        game.Find<HudScript>().LevelUp();
    }
}
