using BeanToCup.Content;

namespace BeanToCup.Playtest;

/// <summary>Each kind of thing as it is bought, and the first moments after a launch, in which nothing should still be arriving.</summary>
internal sealed class PurchaseShots : Topic
{
    private const float Zoom = 28;

    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        game.PlantPlots(AreaDataManager.PlotsPerArea);
        Buy(game, "counter", game.LaneButton(OutputLane.TakeAway, 0), Balance.Unlocks.Counters[0]);
        Buy(game, "table", game.LaneButton(OutputLane.Cafe, 0), Balance.Unlocks.Tables[0]);
        Buy(game, "bay", game.LaneButton(OutputLane.Trucks, 0), Balance.Unlocks.Bays[0]);
        Buy(game, "area", game.Find<AreaUnlockScript>(sign => sign.id == 1), Balance.Unlocks.Areas[1]);

        game.BuyEverything();
        game.Wait(60);
        game.Quit();
        game.Start();
        game.WaitUntil(game.IsInGamePlay);
        LookAt(new(0, 0, -25), Site.MaxZoom);
        Watch(1.5f);
        Strip("relaunch", frames: 9, interval: 0.25f, wholeWindow: true);
    }

    private void Buy(GameDriver game, string name, Component sign, double price)
    {
        GameManager.AddMoney(new Money(price));

        // The camera may pay the sign a visit first.
        Watch(8);
        LookAt(sign.Owner.Position - new Vector3(3, 0, 7), Zoom);
        Watch(0.1f);
        game.TapAt(game.PixelOf(sign.Owner));
        Strip(name, frames: 6, interval: 0.16f);
    }
}
