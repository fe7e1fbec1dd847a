namespace BeanToCup.Playtest;

/// <summary>Brings on the timed offers without the wait, and answers them through the pointer.</summary>
public static class BoosterMoves
{
    public static ButtonScript Offer(this GameDriver game, BoosterType type) => game.Find<ButtonScript>(offer => offer.boosterType == type);

    /// <summary>Keeps the offers that come by themselves out of the way of those brought on here.</summary>
    public static void StopRotation(this GameDriver game) => game.Find<InGameBoosterHandler>().IsEnabled = false;

    public static void OpenOffer(this GameDriver game, BoosterType type)
    {
        if (!game.Offer(type).Owner.IsActiveSelf)
            game.Offer(type).ShowButton();
        game.Tap(game.Offer(type));
        game.Wait(View.OpenTime);
    }

    public static SpeedBoosterButton SpeedBoosterEntry(this GameDriver game, int index) =>
        game.Find<SpeedBoosterButton>(entry => entry.buttonId == index);

    /// <summary>Opens the shop and scrolls down to the boosters.</summary>
    public static void OpenSpeedBoosters(this GameDriver game)
    {
        game.OpenShop();
        for (var i = 0; i < 10 && !game.IsReachable(game.SpeedBoosterEntry(0).buyButton.Owner); i++)
            game.Scroll(game.ScreenSize / 2, -2);
    }

    public static void ClaimOpenPanel(this GameDriver game) =>
        game.Tap(UiManager.Instance.TopView?.vipButton ?? throw new InvalidOperationException("No panel with a claim button is open."));

    public static void ClaimOffer(this GameDriver game, BoosterType type)
    {
        game.OpenOffer(type);
        game.ClaimOpenPanel();
    }
}
