/*
 * Lists the buttons worth tapping on whatever covers the world, in order of preference. The turn
 * logic passes the list to TapFirst, which stops at the first button that takes a tap, so order is
 * the whole policy. Both lists are lazy, and the shop list also decides whether the shop is worth
 * opening.
 */
namespace BeanToCup.Playtest;

// What the player wants of each panel, best first.
public sealed partial class AttentivePlayer
{
    private static IEnumerable<SceneObject> ChoicesOnPanel(Sights sights)
    {
        // Popups open over the panels, so they are dealt with before anything beneath them.
        if (sights.HasPopup)
            return sights.PopupButtons;
        if (sights.Chest.Owner.IsActive)
            return [sights.Chest.backButton.Owner, sights.Chest.tapButton.Owner];

        if (sights.Daily.canvas.IsActive)
        {
            // Due rewards come before the close button, so the calendar is left only once none of
            // them can be tapped.
            var due = sights.Daily.dayStreakUI.Where(tile => tile.state == DailyRewardUI.TileState.UnclaimedAvailable);
            return due.Select(tile => tile.button.Owner).Append(sights.Daily.buttonClose.Owner);
        }

        if (UiManager.Instance.TopView is not { } panel)
            return [];

        // The cross goes last, as tapping it earlier would leave the panel with its offers
        // untaken.
        var cross = panel.Owner.GetAllInChildren<Button>().Where(button => button.Name == "Close");
        return WantedOn(panel, sights).Concat<Component>(cross).Select(button => button.Owner);
    }

    /// <summary>
    /// A details panel whose manager needs nothing falls through to the last arm, and so is closed
    /// unless it has a vipButton.
    /// </summary>
    private static IEnumerable<MyCustomButton> WantedOn(View panel, Sights sights) => panel switch
    {
        ShopPanelView => WantedInShop(sights),
        ProductionManagerView => sights.CardToSeeTo is { } card ? [card.managerButton] : [],
        ManagerDetailsView details when ManagerController.selectedProductionManager is { } shown && Sights.NeedsSeeingTo(shown) =>
            [details.unlockButton, details.upgradeButton, details.assignButton],
        _ => panel.vipButton is { } claim ? [claim] : [],
    };

    /// <summary>Whatever is free, and then chests.</summary>
    private static IEnumerable<MyCustomButton> WantedInShop(Sights sights)
    {
        foreach (var gift in sights.Gifts)
        {
            // A gift gives at most one button, and the free one wins.
            if (gift.canClaim && gift.freeReward.IsActiveSelf)
                yield return gift.freeRewardButton;
            else if (gift.vipRewardButton.Owner.IsActiveSelf)
                yield return gift.vipRewardButton;
        }

        // Gems are spent only while cards are wanted, but a free chest is taken regardless.
        foreach (var chest in sights.ChestsForSale)
        {
            if (chest.freeChestButton is { Owner.IsActiveSelf: true } free)
                yield return free;
            else if (sights.WantsCards && GameManager.IsHaveEnoughGems(chest.requiredGemsToUnlock))
                yield return chest.chestButton;
        }
    }
}
