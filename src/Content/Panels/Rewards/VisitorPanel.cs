/*
 * Builds the visitor's offer as a panel with a VipView, and a hidden button in the HUD's visitor
 * slot. The VipBonus on the root receives that button and the visitor's character, while the
 * claim, video and decline buttons go to the view.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The visitor's offer, and the HUD button that shows while one waits.</summary>
internal static class VisitorPanel
{
    /// <summary>
    /// Taken from the visitor's shirt, so the panel and the HUD button follow the character when
    /// the outfit changes.
    /// </summary>
    private static readonly Color Purple = Outfits.Visitor.Shirt.Lighter(0.15f);

    public static void Build(SceneObject root, Hud hud, VipCharacter visitor)
    {
        var amount = AmountLabel();
        var (claim, decline) = (MainButton("CLAIM"), QuietButton("No, thanks"));
        var video = VideoButton(RewardType.VipInvestor, claim);
        var words = Paragraph("\"The finest cup I have had in years!\nAllow me to invest in your business.\"");
        var panel = OfferPanel("VIP VISITOR", Purple,
            Area().Holding(Picture(Icons.Visitor, 320).At(-30, 10), Picture(Icons.CoinBag, 180).At(140, -90)),
            Column(Theme.Padding, words, Amount(amount)),
            Overlay(claim, video),
            decline);
        hud.AddPanel(panel, new VipView { backButton = decline, rewardText = amount, vipButton = claim, rewardedButton = video.Owner });

        var button = SideButton(Icons.Visitor, "Visitor", Purple).Hidden().With(new PopIn());
        // The pulse belongs to an area around the button, since the button has its own PopIn; thus
        // the two animations do not drive the same object.
        Area().Pulsing().Holding(button).In(hud.VisitorSlot);
        root.AddChild("VipBonus").Add(new VipBonus { vipCharacter = visitor, vipButton = button });
    }
}
