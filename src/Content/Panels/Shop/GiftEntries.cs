/*
 * Builds one shop row each for the free chest and the free gems. Both methods make a GiftClaims,
 * add a timer to the countdowns object that takes its label, groups and buttons, and return a row
 * that shows the same claims. The timers thus live apart from the rows they drive. The gems also
 * have a red dot, which the chest lacks.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The rows of the free chest and the free gems.</summary>
internal static class GiftEntries
{
    /// <summary>The gems have no kind of dot of their own, and nothing else lights this one.</summary>
    private const ERedPointItem WaitingGems = ERedPointItem.Achievement;
    private const float IconSize = 150;
    private const float WordsWidth = 370;

    public static Image Chest(SceneObject countdowns)
    {
        var claims = new GiftClaims(RewardType.FreeShopChestBox);
        countdowns.Add(new FreeChestBoxTimer
        {
            timerName = "FreeChest",
            isAutoStart = true,
            maxTimeInSec = Balance.Shop.FirstChestWait,
            timerText = claims.Time,
            freeReward = claims.FreeGroup.Owner,
            adReward = claims.Video.Owner,
            freeRewardButton = claims.Free,
            vipRewardButton = claims.Vip,
        });
        // The chest's detail is fixed text, taken from the common chest's card range, so unlike
        // the gems' count it is not given to the timer.
        return ListRow(Icons.ChestCommon, Words("Free chest", Icons.Cards, Detail(ChestStyle.Common.Contents)), claims.All, IconSize);
    }

    public static Image Gems(SceneObject countdowns, Hud hud)
    {
        var claims = new GiftClaims(RewardType.FreeShopGems);
        // Starts empty and goes both to the timer, along with the number of gems, and into the
        // row, so it must be the same label in both.
        var count = Detail("");
        countdowns.Add(new FreeGemsTimer
        {
            timerName = "FreeGems",
            isAutoStart = true,
            maxTimeInSec = Balance.Shop.FirstGemsWait,
            timerText = claims.Time,
            freeReward = claims.FreeGroup.Owner,
            adReward = claims.Video.Owner,
            freeRewardButton = claims.Free,
            vipRewardButton = claims.Vip,
            freeGemsCount = Balance.Shop.FreeGems,
            freeGemsCountText = count,
            notificationButton = RedDot.Source(countdowns, WaitingGems),
        });
        // One source on the countdowns object serves two dots, here on the claim button and below
        // on the HUD's shop button. They match because all three use WaitingGems.
        claims.Free.Holding(RedDot.For(WaitingGems));
        hud.Features.shopButton.Holding(RedDot.For(WaitingGems));
        return ListRow(Icons.GemPile, Words("Free gems", Icons.Gem, count), claims.All, IconSize);
    }

    /// <summary>
    /// The 64 are the icon's 56 and the gap of 8 in the row that Words makes. That leaves 370 - 64
    /// = 306, so icon and detail together are as wide as the name above them.
    /// </summary>
    private static Text Detail(string text) => Note(text, Theme.BodyText, WordsWidth - 64, TextAlignment.Left);

    private static Rect Words(string name, Icon icon, Text detail) =>
        Column(4, Label(name, Theme.LargeText, WordsWidth, TextAlignment.Left), Row(8, Picture(icon, 56), detail));
}
