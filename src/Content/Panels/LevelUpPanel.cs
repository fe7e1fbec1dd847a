/*
 * Builds the level-up panel and registers it with the HUD together with its LevelUpView. The bonus
 * can be taken by VIP, by video or for gems; the first two buttons share one place on the VIP
 * card. Greeting sits on the panel and refreshes the level and the pointing hand whenever the
 * panel is enabled.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The new level on its star, and the three ways to take the bonus.</summary>
internal static class LevelUpPanel
{
    public static void Build(Hud hud)
    {
        var claim = VipButton();
        var video = VideoButton(RewardType.LevelUpX2, claim);
        var (price, level) = (Label("", Theme.LargeText), Label("", 110, 170));
        // Takes its size from the VIP button, so that the two cards' buttons match.
        var withGems = GemButton(price, claim.Size().X, claim.Size().Y).Named("Gems claim");
        var view = new LevelUpView
        {
            backButton = CloseButton(),
            collectWithGemsButton = withGems,
            levelUpRewardText = AmountLabel(),
            levelUpRewardX3Text = Label("", 50),
            levelUpRewardX5Text = Label("", 50),
            vipButton = claim,
            rewardedButton = video.Owner,
        };
        // The price is known only to the view, and the view needs the finished button, so the
        // label is made empty and filled in here.
        price.Format($"{view.requiredGemsToBuyReward}");
        withGems.With(new GemPriceLook(view.requiredGemsToBuyReward, price));

        var panel = Panel(Title("LEVEL UP!"), Palette.Earn, view.backButton,
            Prize(Picture(Icons.Star, 320).Holding(level.At(0, -12)), Sounds.LevelUp, 400),
            Paragraph("Your bonus", lines: 1),
            Amount(view.levelUpRewardText),
            Area(),
            Row(
                Choice($"VIP x{LevelUpView.VipFactor}", Theme.VipTint, Icons.CoinStack, view.levelUpRewardX3Text, Overlay(claim, video)),
                Choice($"Boost x{LevelUpView.GemsFactor}", Theme.LegendaryTint, Icons.CoinBag, view.levelUpRewardX5Text, withGems)));

        var hand = PointingHand(160).At(140, -20);
        claim.Holding(hand);
        panel.Add(new Greeting(level, hand.Owner));
        hud.AddPanel(panel, view);
    }

    /// <summary>Names the level that is about to be reached, and shows a newcomer where to click.</summary>
    private sealed class Greeting(Text level, SceneObject hand) : Component
    {
        protected override void OnEnable()
        {
            // CurrentLevel has not gone up yet when the panel opens: at level 4 the star says 5.
            level.Format($"{HudScript.CurrentLevel + 1}");
            hand.SetActive(!TutorialManager.Instance.IsLevelUpTutorialCompleted);
        }
    }
}
