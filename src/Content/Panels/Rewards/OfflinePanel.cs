/*
 * Lays out the welcome panel, gives its labels and buttons to an OfflineEarningView, and adds the
 * OfflineBonusManager that receives this view and the popups. The amounts start empty. The factors
 * and the gem price shown here are read from OfflineEarningView, so the captions follow its
 * constants.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The welcome after an absence.</summary>
internal static class OfflinePanel
{
    /// <summary>It keys the saves, and must never change.</summary>
    private const string ManagerName = "OfflineBonusManager";


    public static void Build(SceneObject root, Hud hud, params SceneObject[] popups)
    {
        var (amount, forVideo, forGems, forVip) = (AmountLabel(), Label("", 52), Label("", 52), Label("", 52));
        var collect = QuietButton("Collect without a bonus", 560).AnsweringBack();
        // The VIP button has to exist before the video button, which takes it as an argument. The
        // two later share one place in the first choice.
        var (withGems, claim) = (GemButton(OfflineEarningView.GemPrice), VipButton());
        var video = VideoButton(RewardType.OfflineReward, claim).Holding(forVideo.At(Anchor.Top));
        var panel = Panel("WELCOME BACK!", close: null,
            Prize(Area().Holding(Picture(Icons.Offline, 280).At(-50, 20), Picture(Icons.CoinStack, 190).At(110, -70)), Sounds.Wake, 400),
            Paragraph("While you were away you earned", lines: 1),
            Amount(amount),
            Area(),
            Row(
                Choice($"VIP x{OfflineEarningView.VipFactor}", Theme.VipTint, Icons.CoinBag, forVip, Overlay(claim, video).Pulsing(0.04f)),
                Choice($"Boost x{OfflineEarningView.GemFactor}", Theme.LegendaryTint, Icons.CoinStack, forGems, withGems)),
            collect);

        // The panel is built without a close button, so the plain collect button serves as the
        // view's back button.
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
        // The manager sits on its own child of the root and not on the panel, and reaches the
        // panel through the view.
        root.AddChild(ManagerName).Add(new OfflineBonusManager { offlinePanelView = view, popups = popups });
    }
}
