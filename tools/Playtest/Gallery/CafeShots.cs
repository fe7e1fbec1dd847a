using BeanToCup.Content;

namespace BeanToCup.Playtest;

internal sealed class CafeShots : Topic
{
    private static readonly Vector3 Middle = new(1, 0, 37);

    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        LookAt(Middle, 22);
        Shoot("locked");

        game.OpenLane(OutputLane.Cafe, 0);
        game.Brew(0, 40);
        game.Wait(29);
        Watch(2);
        Shoot("first-table");

        game.PlantPlots(20);
        for (var table = 1; table < Site.AreaCount; table++)
        {
            game.OpenLane(OutputLane.Cafe, table);
            game.Wait(25);
        }

        game.Wait(40);
        game.CafeStorage().Fill();
        LookAt(Middle, 22);
        Watch(4.5f);
        Shoot("full");

        LookAt(CafePlan.Table(0) + new Vector3(2, 1, -2), Site.MinZoom);
        Strip("serving", frames: 9, interval: 0.6f);
        LookAt(new(-6, 0, 48), Site.MinZoom);
        Strip("leaving", frames: 9, interval: 0.35f);
        LookAt(CafePlan.DropOff - new Vector3(0, 0, 2), 20);
        game.WaitUntil(() => game.FindAll<Car>().Exists(car => car.IsRunning && car.Owner.DistanceTo(CafePlan.Road.Waypoints[1]) < 3));
        Strip("arriving", frames: 9, interval: 0.45f);
    }
}
