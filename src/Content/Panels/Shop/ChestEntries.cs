/*
 * Builds a row of three chest cards with a countdown beneath it. Price, tint, icon and contents
 * come from the ChestStyle, and each card carries a ChestButton. Only the premium card gets a free
 * button, and a DailyPremiumManager receives that card and the countdown's text.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The three chests that gems buy, of which the premium one is also free once a day.</summary>
internal static class ChestEntries
{
    private const float InnerWidth = Theme.ThirdWidth - Theme.Padding;

    public static Rect Build(SceneObject countdowns)
    {
        var free = TextButton("FREE", Palette.Earn, Theme.ThirdButtonWidth, 110).Pulsing(0.05f).Hidden();
        var time = Note("", 36, 400).Tinted(GiftTimer.CountingColor);
        var premium = Entry(ChestStyle.Premium, free);
        // Goes on the countdowns object passed in, not on the card, so it does not depend on the
        // card being shown.
        countdowns.Add(new DailyPremiumManager { timerName = "DailyPremium", timerText = time, premiumCard = premium });

        // The fixed height of 40 keeps room for the countdown while its text is empty.
        var wait = Area(0, 40).Holding(time);
        return Column(4, Row(Entry(ChestStyle.Common), premium, Entry(ChestStyle.Legendary)), wait);
    }

    /// <summary>
    /// Without a free button the card shows just the gem button. With one, both lie in the same
    /// place, and the ChestButton gets the two of them.
    /// </summary>
    private static ChestButton Entry(ChestStyle style, MyCustomButton? free = null)
    {
        var buy = GemButton(style.Price, width: Theme.ThirdButtonWidth, height: 110);
        var card = Card(style.Tint, Theme.ThirdWidth,
            Label($"{style.Type}", 44, InnerWidth),
            Area(InnerWidth, 190).Holding(Picture(Icons.Rays, InnerWidth).Spinning(12), Picture(style.Icon, 190)),
            Note(style.Contents, 38, InnerWidth).Tinted(Palette.Ink),
            free is null ? buy : Overlay(buy, free));
        return card.Named($"{style.Type} chest").Owner.Add(new ChestButton
        {
            chestButton = buy,
            freeChestButton = free,
            chestType = style.Type,
            requiredGemsToUnlock = style.Price,
        });
    }
}
