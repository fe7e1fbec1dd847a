using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The new level on its star, and the three ways to take the bonus.</summary>
public static class LevelUpPanel
{
    private const float CardWidth = 440;
    private const float ClaimWidth = 360;

    public static LevelUpView Build(Hud hud)
    {
        var claim = PriceButton(Icons.Crown, Label("CLAIM", 50), Palette.Earn, ClaimWidth, 124).Named("VIP claim");
        var video = TextButton("CLAIM", Palette.Speed, ClaimWidth).With(new RewardButton { myRewardType = RewardType.LevelUpX2 }).Hidden();
        var (price, level) = (Label("", Theme.LargeText), Label("", 110, 170));
        var view = new LevelUpView
        {
            backButton = CloseButton(),
            collectWithGemsButton = GemButton(price, ClaimWidth, 124).Named("Gems claim"),
            levelUpRewardText = Label("", Theme.LargeText),
            levelUpRewardX3Text = Label("", 50),
            levelUpRewardX5Text = Label("", 50),
            vipButton = claim,
            rewardedButton = video.Owner,
        };
        price.Format($"{view.requiredGemsToBuyReward}");

        var panel = Panel(Label("LEVEL UP!", Theme.TitleText), Palette.Earn, view.backButton,
            Showcase(Picture(Icons.Star, 320).Holding(level.At(0, -12)), 400),
            Row(Note("Your bonus", 48), Pill(Icons.Coin, view.levelUpRewardText, 340, 88)),
            Row(Choice(LevelUpView.VipFactor, Palette.Card, Icons.CoinStack, view.levelUpRewardX3Text, Overlay(claim, video)),
                Choice(LevelUpView.GemsFactor, Theme.LegendaryTint, Icons.CoinBag, view.levelUpRewardX5Text, view.collectWithGemsButton)));
        var hand = PointingHand(160).At(140, -20);
        claim.Holding(hand);
        panel.Add(new Greeting(level, hand.Owner));
        panel.Add(new SoundCue(Sounds.LevelUp));
        return hud.AddPanel(panel, view);
    }

    private static Image Choice(int factor, Color tint, Icon heap, Text amount, Component claim) => Card(tint, CardWidth,
        Row(Picture(heap, 150), Label($"x{factor}", 88).Tinted(Palette.Golden)),
        Pill(Icons.Coin, amount, ClaimWidth - Theme.Gap),
        Area(),
        claim);

    /// <summary>Names the level that is about to be reached, and shows a newcomer where to click.</summary>
    private sealed class Greeting(Text level, SceneObject hand) : Component
    {
        protected override void OnEnable()
        {
            level.Format($"{HudScript.CurrentLevel + 1}");
            hand.SetActive(!TutorialManager.Instance.IsLevelUpTutorialCompleted);
        }
    }
}
