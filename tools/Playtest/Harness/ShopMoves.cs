namespace BeanToCup.Playtest;

/// <summary>Goes through the shop and its chests by the pointer.</summary>
public static class ShopMoves
{
    public static ChestButton ChestEntry(this GameDriver game, ChestType type) => game.Find<ChestButton>(entry => entry.chestType == type);

    public static void OpenShop(this GameDriver game)
    {
        game.Tap(game.Find<HudButtons>().shopButton);
        game.Wait(View.OpenTime + 0.05f);
    }

    /// <summary>Clicks the chest that has been given, watches its cards, and collects them.</summary>
    public static void OpenChest(this GameDriver game)
    {
        var view = game.Find<ChestBoxView>();
        game.WaitUntil(() => view.tapToOpen.IsActive, limit: 1);
        game.Tap(view.tapButton);
        game.WaitUntil(() => view.backButton.Owner.IsActive, limit: 6);
        game.Tap(view.backButton);
    }
}
