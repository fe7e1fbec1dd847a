/*
 * Follows the truck bays from locked, through the first bay in use, to all bays filled. The
 * storages are filled by hand at set moments, so that a truck's loading and leaving can be caught
 * on film.
 */
using BeanToCup.Content;

namespace BeanToCup.Playtest;

internal sealed class DockShots : Topic
{
    private static readonly Vector3 Middle = new(49, 0, 28);

    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        LookAt(Middle, 30);
        Shoot("locked");

        game.OpenLane(OutputLane.Trucks, 0);
        game.Brew(0, 7);
        game.Wait(30);
        Watch(1);
        Shoot("first-bay");

        game.PlantPlots(20);
        for (var bay = 1; bay < Site.AreaCount; bay++)
            game.OpenLane(OutputLane.Trucks, bay);
        LookAt(new(52, 0, 30), 40);
        Watch(3);
        Strip("backing", frames: 9, interval: 0.9f);

        game.Wait(25);
        // Bay 1 gets a different amount from its neighbours, and is filled alone just before the
        // strip of its departure.
        for (var bay = 0; bay < Site.AreaCount; bay++)
            game.Bay(bay).storage.storageBase.Fill(bay == 1 ? 0 : 1);
        LookAt(new(49, 0, 15), Site.MinZoom);
        Watch(1);
        Shoot("loading");

        game.Bay(1).storage.storageBase.Fill();
        // Aimed after the fill but before any further time is watched, so the strip begins with
        // the departure.
        LookAt(DockPlan.Berth(1) - new Vector3(0, 0, 3), 22);
        Strip("leaving", frames: 6, interval: 0.2f);

        for (var bay = 0; bay < Site.AreaCount; bay++)
            game.Bay(bay).storage.storageBase.Fill();
        game.Wait(19);
        LookAt(Middle, 30);
        Watch(1);
        Shoot("full");
    }
}
