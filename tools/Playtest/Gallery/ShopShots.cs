/*
 * Shoots the shop on a first visit, with its free offers used up, ready again after three hours,
 * and in its two tutorial forms. The free chests and gems must be taken before the counting shot,
 * as taking them starts the timers.
 */
namespace BeanToCup.Playtest;

internal sealed class ShopShots : Topic
{
    protected override void Take()
    {
        using var game = new GameDriver();
        game.LaunchAfterTutorial();
        var (shop, gems) = (game.Find<ShopPanelView>(), game.Find<FreeGemsTimer>());
        Shoot("gems-waiting");
        game.OpenShop();
        Shoot("first-visit");

        game.Tap(game.Find<FreeChestBoxTimer>().vipRewardButton);
        game.OpenChest();
        game.OpenShop();
        // Not every entry has a free button, and the Premium one is relied on to have it.
        game.Tap(game.ChestEntry(ChestType.Premium).freeChestButton!);
        game.OpenChest();
        game.OpenShop();
        game.Tap(gems.vipRewardButton);
        Watch(3);
        Shoot("counting");

        GameManager.AddGems(100, true);
        game.MinimiseFor(TimeSpan.FromHours(3));
        Shoot("ready");

        game.Scroll(game.ScreenSize / 2, -30);
        Shoot("offers");

        shop.tutorialShop.SetActive(true);
        shop.shop.SetActive(false);
        Shoot("tutorial");

        UiManager.Instance.ClearAllUi();
        // Set before the shop opens, so that it opens in its unstocked state.
        TutorialManager.Instance.IsFreeChestTutorialCompleted = false;
        game.OpenShop();
        Shoot("unstocked");
        game.Scroll(game.ScreenSize / 2, -30);
        Shoot("unstocked-offers");
    }
}
