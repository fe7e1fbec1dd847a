/*
 * Offers the time warps as cards in the shop and builds the popup that shows what one earned.
 * Build hangs the popup on the canvas and gives it to a TimeWrapHandler, together with the prices
 * and durations. ShopSection makes the cards separately, from the same Balance lists. An id from 0
 * to 2 links the two halves.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The time warps on the shop's shelf, and the popup that pays them.</summary>
internal static class TimeWarps
{
    /// <summary>
    /// Indexed by the same id as Tints and the prices and minutes in Balance, so the order must
    /// agree in all four, and a new warp needs an entry in each.
    /// </summary>
    private static readonly Icon[] Pictures = [Icons.TimeWarpSmall, Icons.TimeWarpMedium, Icons.TimeWarpLarge];
    private static readonly Color[] Tints = [Theme.CommonTint, Theme.PremiumTint, Theme.LegendaryTint];

    /// <returns>The popup.</returns>
    public static SceneObject Build(SceneObject root, SceneObject canvas)
    {
        var amount = AmountLabel();
        var collect = MainButton("COLLECT").AnsweringBack();
        var popup = Popup(canvas, Panel(Title("TIME WARP"), Palette.Speed, close: null,
            Prize(Picture(Icons.TimeWarpLarge, 300), Sounds.Whoosh, rays: Palette.Speed.Lighter(0.3f)),
            Paragraph("Time flies! Your business earned", lines: 1),
            Amount(amount),
            Area(),
            collect));
        root.AddChild("TimeWarps").Add(new TimeWrapHandler
        {
            timeWarpGemsRequired = [.. Balance.TimeWarps.GemPrices],
            jumpTime = [.. Balance.TimeWarps.Minutes],
            timeRewardPanel = popup.Add(new TimeWrapRewardUi { timeTextAmount = amount, collectButton = collect }),
        });
        return popup;
    }

    public static Rect ShopSection() =>
        Section("Time warps", Explanation("Skip ahead and collect the earnings now"), Row(Entry(0), Entry(1), Entry(2)));

    /// <summary>
    /// The icon and the labels start empty. They are handed to the InstantCashButton first, and
    /// only then does UpdateData receive the values for this id.
    /// </summary>
    private static InstantCashButton Entry(byte id)
    {
        var (icon, time, amount, price) = (Picture(null, 0), Label("", 44, 200), Label("", 38), Label("", Theme.LargeText));
        var buy = GemButton(Balance.TimeWarps.GemPrices[id], price, Theme.ThirdButtonWidth, 110);
        var card = Card(Tints[id], Theme.ThirdWidth, time, Fitted(icon, 140), Pill(Icons.Coin, amount, 246, 58), buy);
        var entry = card.Owner.Add(new InstantCashButton
        {
            icon = icon,
            timeText = time,
            rewardAmountText = amount,
            requiredGemText = price,
            buyButton = buy,
        });

        var span = TimeSpan.FromMinutes(Balance.TimeWarps.Minutes[id]);
        // Ids below FirstInHours give their length in minutes, the others in hours: a span of 90
        // minutes becomes 90 in the first case and 1.5 in the second.
        var length = id < InstantCashButton.FirstInHours ? span.TotalMinutes : span.TotalHours;
        entry.UpdateData(id, Balance.TimeWarps.GemPrices[id], (float)length, Pictures[id]);
        return entry;
    }
}
