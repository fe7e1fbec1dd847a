/*
 * Brings a game to an advanced state, waits for a busy moment, then shoots the whole site, five
 * districts and two strips. Grow writes the progress and relaunches, and AwaitRushHour tops up the
 * stock so that the overview looks full. The district views follow straight on from that moment,
 * so they rely on its crowd still being there.
 */
using BeanToCup.Content;

namespace BeanToCup.Playtest;

/// <summary>The whole business at work, some hours in.</summary>
internal sealed class LateGameShots : Topic
{
    private const int FurtherUpgrades = 80;
    private const double Savings = 93e6;
    private const int Gems = 65;
    private const int Level = 286;
    private const int ManagerLevel = 4;

    private static readonly Vector3 Overview = new(-2, 0, -10.5f);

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
        // These upgrades come on top of what BuyEverything bought, 80 for earnings and 80 for
        // speed.
        for (var level = 0; level < FurtherUpgrades; level++)
        {
            tracks.UpdateEarningAfterRv();
            tracks.UpdateSpeedAfterRv();
        }

        for (var area = 0; area < Site.AreaCount; area++)
            game.Employ(ManagerRank.Common, area, ManagerLevel);
        // Level, money and gems are all set before the relaunch so that the new session starts
        // with them.
        HudScript.CurrentLevel = Level;
        GameManager.AddMoney(new Money(Savings));
        GameManager.AddGems(Gems, false);

        // The buttons take up their levels and prices from the save.
        game.RelaunchAfter();
        // Comes after the relaunch so that it acts on the new session.
        game.StopRotation();
        game.Wait(200);
    }

    /// <summary>Waits for a crowd at the stalls and trucks at most of the bays, then heaps the pallets and the bins.</summary>
    private static void AwaitRushHour(GameDriver game)
    {
        Watch(3);
        var (trucks, drivers) = (game.FindAll<LoadingVehicleArea3>(), game.FindAll<CustomerArea1>());
        // Needs three trucks with an active banner and 15 running customers. The position pattern
        // leaves out those below ground level or at Z 27 and beyond.
        bool IsBusy() => trucks.Count(truck => truck.truckBanner.IsActive) >= 3
            && drivers.Count(driver => driver.IsRunning && driver.Owner.Position is { Y: >= 0, Z: < 27 }) >= 15;

        // Checks once a second and gives up after 120, so the pictures are taken even if the crowd
        // never gathers.
        for (var second = 0; second < 120 && !IsBusy(); second++)
            Watch(1);
        for (var area = 0; area < Site.AreaCount; area++)
            game.AreaStorage(area).Fill(16);
        foreach (var pile in game.FindAll<InputStorage>())
        {
            // The loop keeps its own count in steps of six and doesn't read the pile again. A pile
            // of 10 gets seven additions, and one that already holds 48 gets none.
            for (var beans = pile.storage.Count; beans < 48; beans += 6)
                pile.AddToStorage(pile.Owner, isGolden: false);
        }

        // Raised just before the overview, so its effect is 0.7 s old in that shot.
        game.Find<HudScript>().LevelUp();
        Watch(0.7f);
    }
}
