/*
 * Puts two hidden objects in the VIP slot, a reward button that offers the permanent earning
 * booster and a golden badge, and gives both to the scripts that deal with them. VipButtonSwitch
 * sits on the slot and PermanentEarningBonus on an object of its own, so neither is disabled by
 * hiding the button or the badge.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>Tells that all earnings are doubled for good.</summary>
internal static class VipBadge
{
    public static void Build(Hud hud)
    {
        // Starts empty; it is the button's caption and also the timer text of
        // PermanentEarningBonus.
        var caption = Label("", Theme.SmallText);
        var button = SideButton(Picture(Icons.Earning, 0), caption)
            .With(new RewardButton { myRewardType = RewardType.PermanentEarningBooster }).Hidden().In(hud.VipSlot);
        var plaque = Theme.Outlined(Theme.Roast.Darker(0.3f)) with { Outline = Palette.Golden };
        var badge = Picture(plaque, Theme.SideButtonSize - 12).Blocking().Holding(
            Picture(Icons.Crown, 116).At(0, 52),
            Label("VIP", Theme.BodyText).Tinted(Palette.Golden).At(0, 0),
            Row(6, Picture(Icons.Coin, 46), Label("x2", 38)).At(0, -46)).Named("VIP").Hidden().In(hud.VipSlot);
        hud.VipSlot.Add(new VipButtonSwitch { rewardButton = button.Owner, vipButton = badge.Owner });
        hud.SafeArea.Owner.AddChild("PermanentEarningBonus").Add(new PermanentEarningBonus
        {
            permanentBoosterTimer = caption,
            permanentEarningButton = button.myButton,
            vipObject = badge.Owner,
        });
    }
}
