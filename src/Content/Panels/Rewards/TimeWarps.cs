using static BeanToCup.Content.RewardWidgets;
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The time warps on the shop's shelf, and the popup that pays them.</summary>
internal static class TimeWarps
{
    private const float EntryWidth = (Theme.ContentWidth - (2 * Theme.Gap)) / 3;
    private const float IconScale = 1.25f;

    private static readonly Icon[] Pictures = [Icons.TimeWarpSmall, Icons.TimeWarpMedium, Icons.TimeWarpLarge];
    private static readonly Color[] Tints = [Theme.CommonTint, Theme.PremiumTint, Theme.LegendaryTint];

    /// <returns>The popup.</returns>
    public static SceneObject Build(SceneObject root, SceneObject canvas)
    {
        var amount = AmountLabel();
        var collect = TextButton("COLLECT", Palette.Buy, ButtonWidth, ButtonHeight);
        var popup = Popup(canvas, Panel(Label("TIME WARP", Theme.TitleText), Palette.Speed, close: null,
            Prize(Picture(Icons.TimeWarpLarge, 300), Sounds.Whoosh, Palette.Speed.Lighter(0.3f)),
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

    public static Rect ShopSection() => Section("Time warps", Row(Entry(0), Entry(1), Entry(2)));

    private static InstantCashButton Entry(byte id)
    {
        var (icon, time, amount, price) = (Picture(null, 0), Label("", 48, 200), Label("", 38), Label("", 48));
        var buy = GemButton(price, EntryWidth - (2 * Theme.Gap)).With(new GemPriceLook(Balance.TimeWarps.GemPrices[id], price));
        icon.Owner.SetScale(IconScale);
        var card = Card(Tints[id], EntryWidth, time, Area(170, 170).Holding(icon), Pill(Icons.Coin, amount, 246, 58), Area(), buy);
        var entry = card.Owner.Add(new InstantCashButton
        {
            icon = icon,
            timeText = time,
            rewardAmountText = amount,
            requiredGemText = price,
            buyButton = buy,
        });

        var span = TimeSpan.FromMinutes(Balance.TimeWarps.Minutes[id]);
        var length = id < InstantCashButton.FirstInHours ? span.TotalMinutes : span.TotalHours;
        entry.UpdateData(id, Balance.TimeWarps.GemPrices[id], (float)length, Pictures[id]);
        return entry;
    }
}
