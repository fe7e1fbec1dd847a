using static BeanToCup.Content.RewardWidgets;
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The welcome after an absence.</summary>
internal static class OfflinePanel
{
    /// <summary>It keys the saves, and must never change.</summary>
    private const string ManagerName = "OfflineBonusManager";

    private const float ChoiceWidth = (Theme.ContentWidth - Theme.Gap) / 2;
    private const float ChoiceButtonWidth = 380;

    private static readonly Color VipTint = Palette.Golden.Lighter(0.55f);

    public static void Build(SceneObject root, Hud hud, params SceneObject[] popups)
    {
        var (amount, forVideo, forGems, forVip) = (AmountLabel(), Label("", 52), Label("", 52), Label("", 52));
        var collect = QuietButton("Collect without a bonus", ButtonWidth);
        var withGems = GemButton(Label($"{OfflineEarningView.GemPrice}", Theme.LargeText), ChoiceButtonWidth, 124);
        var claim = PriceButton(Icons.Crown, Label("FREE", Theme.LargeText), Palette.Earn, ChoiceButtonWidth, 124).Named("Claim");
        var video = PriceButton(Icons.Coin, forVideo, Palette.Speed, ChoiceButtonWidth, 124).Hidden()
            .With(new RewardButton { myRewardType = RewardType.OfflineReward });

        var panel = Panel("WELCOME BACK!", close: null,
            Prize(Area().Holding(Picture(Icons.Offline, 280).At(-50, 20), Picture(Icons.CoinStack, 190).At(110, -70)), Sounds.Wake),
            Paragraph("While you were away you earned", lines: 1),
            Amount(amount),
            Area(),
            Row(
                Choice($"Boost x{OfflineEarningView.GemFactor}", Theme.LegendaryTint, forGems, withGems),
                Choice($"VIP x{OfflineEarningView.VipFactor}", VipTint, forVip, Overlay(claim, video).Pulsing(0.04f))),
            collect);

        var view = hud.AddPanel(panel, new OfflineEarningView
        {
            offlineRewardText = amount,
            x2OfflineRewardText = forVideo,
            x3OfflineRewardText = forGems,
            vipEarningText = forVip,
            backButton = collect,
            withGemsButton = withGems,
            vipButton = claim,
            rewardedButton = video.Owner,
        });
        root.AddChild(ManagerName).Add(new OfflineBonusManager { offlinePanelView = view, popups = popups });
    }

    private static Image Choice(string heading, Color tint, Text amount, Component button) =>
        Card(tint, ChoiceWidth, Label(heading, Theme.LargeText), Pill(Icons.Coin, amount, 360, 80), Area(), button);
}
