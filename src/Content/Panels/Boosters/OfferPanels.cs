using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The panels of the four timed offers.</summary>
internal static class OfferPanels
{
    private const float FactGap = 44;

    public static void Build(Hud hud)
    {
        Add(hud, RewardType.SpeedBooster, "SPEED BOOST", Icons.Speed2,
            Row(FactGap, Fact(Icons.Speed, $"x{SpeedBoosterView.Factor} speed"), Duration(SpeedBoosterView.Duration)),
            "A round of espresso for the whole team:\neveryone and everything works faster!",
            decline => new SpeedBoosterView { backButton = decline });

        Add(hud, RewardType.GoldenBooster, "GOLDEN BEANS", Icons.GoldenBean,
            Row(FactGap, Fact(Icons.Coin, $"x{InGameBoosterHandler.GoldenMultiplier} earnings"), Duration(InGameBoosterHandler.GoldenTime)),
            "Your trees turn to gold, and every\nharvest and every sale pays more!",
            decline => new GoldenBoosterView { backButton = decline });

        var beans = Label("", Theme.LargeText);
        Add(hud, RewardType.ExtraSeedBooster, "EXTRA BEANS", Icons.SeedTruck,
            Row(FactGap, Note("Up to", Theme.LargeText), Pill(Icons.Bean, beans, 300, 88)),
            "A free truckload for the refinery:\nas many beans as its piles can take!",
            decline => new ExtraSeedView { coffeeRewardText = beans, noThanksButton = decline },
            Sounds.Reward);

        Add(hud, RewardType.SuperBooster, "SUPER MACHINE", Icons.SuperMachine,
            Row(FactGap, Fact(Icons.Cup, "Top speed"), Duration(Balance.Boosters.SuperMachineTime)),
            "Buckets are piling up! Fling them\nall straight into the refinery.",
            decline => new SuperBoosterView { noThanksButton = decline },
            Sounds.Boost);
    }

    private static Image Fact(Sprite icon, string text) => Pill(icon, Label(text, 46), 400, 88);

    private static Image Duration(float seconds) => Fact(Icons.Clock, $"{seconds} seconds");

    private static void Add(
        Hud hud, RewardType reward, string title, Sprite icon, Component facts, string words, Func<MyCustomButton, View> create,
        Sound? claimSound = null)
    {
        var claim = MainButton("CLAIM").Sounding(claimSound ?? Sounds.Click);
        var video = VideoButton(reward, claim);
        var decline = QuietButton("No, thanks");
        var view = create(decline);
        (view.vipButton, view.rewardedButton) = (claim, video.Owner);
        var text = Column(Theme.Padding, facts, Paragraph(words));
        hud.AddPanel(OfferPanel(title, Palette.Earn, Picture(icon, 290), text, Overlay(video, claim), decline), view);
    }
}
