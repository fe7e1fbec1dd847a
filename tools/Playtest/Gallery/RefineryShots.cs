/*
 * Shows the refinery from locked to full load, with close-ups of the crusher and the cups, then
 * under a tap boost and with the super machine. Later shots build on the stock, lanes and
 * forklifts set up for the earlier ones.
 */
using BeanToCup.Content;

namespace BeanToCup.Playtest;

internal sealed class RefineryShots : Topic
{
    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        LookAt(RefineryPlan.Focus, 27);
        Watch(3);
        Shoot("locked");

        game.OpenLane(OutputLane.TakeAway, 0);
        game.AreaStorage(0).Fill(12);
        Watch(26);
        Shoot("first-use");

        game.PlantPlots(20);
        game.OpenLanes();
        for (var area = 0; area < Site.AreaCount; area++)
        {
            // Full storages, assigned managers and a capacity of 12 keep the forklifts supplying
            // the refinery during the 30 s that follow.
            game.AreaStorage(area).Fill(18);
            game.Forklift(area).IsManagerAssigned = true;
            game.Forklift(area).UpdateCapacity(12);
        }

        Watch(30);
        // Brewed late, so that these cups are still on their way in the full view.
        for (var area = 0; area < Site.AreaCount; area++)
            game.Brew(area, 6);
        Watch(8);
        Shoot("full");
        LookAt(Site.BeltJunction, Site.MaxZoom);
        Shoot("lanes");
        LookAt(RefineryPlan.Focus, Site.MinZoom);
        Shoot("close");
        LookAt(RefineryPlan.Crusher + new Vector3(2, 0, -1), Site.MinZoom);
        Strip("crusher", frames: 6, interval: 0.25f);

        LookAt(Site.BeltJunction + new Vector3(-19, 0, -3), 12);
        // The strip starts while the take-away particles play, so they are sure to be in its first
        // frames.
        game.WaitUntil(() => RefineryManager.Instance.coffeeParticle[OutputLane.TakeAway].IsPlaying);
        Strip("cups", frames: 12, interval: 0.16f);

        LookAt(Site.BeltJunction, 24);
        Observer.OnSpeedUpgradeOnTap(2);
        Watch(2);
        Shoot("boosted");

        // The super machine hurries the load along without a tap factor, so the arrows stay away.
        Observer.OnSpeedUpgradeOnTap(1);
        SuperMachineHandler.Instance.ShowSuperMachine();
        Watch(3);
        // Aimed again after the three seconds, so the framing doesn't depend on where the camera
        // stands by then.
        LookAt(Site.BeltJunction, 24);
        Watch(0.1f);
        Shoot("super");
    }
}
