/*
 * Shoots the four boosters inside one running game. Take plants the site, opens the lanes and lets
 * the business run, then plays the scenes for the golden field, the seed truck, the super machine
 * and the speed boost in turn. They share that one game, so each scene inherits the state the
 * previous ones left. Claim is their common step from offer to claimed booster.
 */
using BeanToCup.Content;

namespace BeanToCup.Playtest;

internal sealed class BoosterShots : Topic
{
    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        game.StopRotation();
        game.PlantPlots(17);
        game.OpenLanes();
        game.Wait(70);

        Golden(game);
        Truck(game);
        Machine(game);
        Speed(game);
    }

    /// <summary>
    /// The panel is shot between opening and claiming, because claiming ends the offer's display.
    /// </summary>
    private void Claim(GameDriver game, BoosterType type, string name)
    {
        game.OpenOffer(type);
        Watch(0.5f);
        Shoot($"{name}-panel");
        game.ClaimOpenPanel();
    }

    private void Golden(GameDriver game)
    {
        LookAt(Site.Field(0).Center, 22);
        Claim(game, BoosterType.GoldenBooster, "golden");
        Watch(25);
        Shoot("golden-field");
    }

    private void Truck(GameDriver game)
    {
        LookAt(SeedTruck.Stop, 20);
        // Showing the button comes well before Claim, so the truck's arrival and its wait can be
        // filmed first.
        game.Offer(BoosterType.ExtraSeedBooster).ShowButton();
        Watch(4.5f);
        Strip("truck-arriving", frames: 6, interval: 0.6f);
        Watch(1);
        Shoot("truck-waiting");
        // Moves the aim 10 units towards negative X and widens the zoom from 20 to 26 before the
        // claim, so the unloading is already framed when it starts.
        LookAt(SeedTruck.Stop - (10 * Vector3.UnitX), 26);
        Claim(game, BoosterType.ExtraSeedBooster, "truck");
        Watch(0.5f);
        Strip("truck-unloading", frames: 6, interval: 0.55f);
    }

    private void Machine(GameDriver game)
    {
        for (var area = 0; area < Site.AreaCount; area++)
            game.AreaStorage(area).Fill();
        Watch(0.5f);
        Claim(game, BoosterType.SuperBooster, "machine");
        Strip("machine-appearing", frames: 6, interval: 0.25f);
        Watch(1.2f);
        Shoot("machine-flinging");
        LookAt(Site.SuperMachinePad.Center + new Vector3(0, 0, -4), Site.MinZoom);
        Watch(0.1f);
        Shoot("machine");
    }

    private void Speed(GameDriver game)
    {
        Claim(game, BoosterType.SpeedBooster, "speed");
        // The gems are added before the shop opens, so the balance is there when entry 1 is
        // bought.
        GameManager.AddGems(50, true);
        game.OpenSpeedBoosters();
        Watch(0.5f);
        Shoot("shop");
        game.Tap(game.SpeedBoosterEntry(1).buyButton);
        Watch(0.5f);
        Shoot("bought");
        SpeedBoostHandler.Instance.HideBoosterPanel();
        UiManager.Instance.GoBack();
        // With the shop closed, both offers are shown again so that the HUD shot has their buttons
        // in it.
        game.Offer(BoosterType.GoldenBooster).ShowButton();
        game.Offer(BoosterType.SuperBooster).ShowButton();
        Watch(7);
        Shoot("hud");
    }
}
