/*
 * Follows the café from locked, through its first table, to all tables open, then films serving,
 * guests leaving and cars arriving. One game runs throughout, so the later strips rely on the
 * tables and stock set up before them.
 */
using BeanToCup.Content;

namespace BeanToCup.Playtest;

internal sealed class CafeShots : Topic
{
    private static readonly Vector3 Middle = new(1, 0, 35);

    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        LookAt(Middle, 23);
        Shoot("locked");

        game.OpenLane(OutputLane.Cafe, 0);
        game.Brew(0, 40);
        game.Wait(33);
        Watch(2);
        Shoot("first-table");

        game.PlantPlots(20);
        // Starts at 1 because table 0 was opened for the earlier shot.
        for (var table = 1; table < Site.AreaCount; table++)
        {
            game.OpenLane(OutputLane.Cafe, table);
            game.Wait(25);
        }

        game.Wait(40);
        game.CafeStorage().Fill();
        LookAt(Middle, 23);
        Watch(10);
        Shoot("full");

        LookAt(CafePlan.Table(0) + new Vector3(0, 2, -1), Site.MinZoom);
        var chairs = game.Table(0).chairs;
        game.WaitUntil(() => chairs[2].orderDeliver);
        // This wait begins once chair 2 has its order, so the strip starts when both conditions
        // have come true in turn.
        game.WaitUntil(() => chairs[3].orderDeliver);
        Strip("serving", frames: 9, interval: 0.7f);
        LookAt(new(-6, 0, 48), Site.MinZoom);
        Strip("leaving", frames: 9, interval: 0.35f);
        LookAt(CafePlan.DropOff - new Vector3(0, 0, 2), 20);
        var cars = game.FindAll<Car>();
        // The list of cars is gathered once, while the condition is tested anew until a running
        // car comes within 3 units of waypoint 1.
        game.WaitUntil(() => cars.Exists(car => car.IsRunning && car.Owner.DistanceTo(CafePlan.Road.Waypoints[1]) < 3));
        Strip("arriving", frames: 9, interval: 0.45f);
    }
}
