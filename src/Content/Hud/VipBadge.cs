using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>Tells that all earnings are doubled for good.</summary>
public static class VipBadge
{
    public static void Build(Hud hud)
    {
        var caption = Label("", Theme.SmallText);
        var button = SideButton(Picture(Icons.Earning, 0), caption)
            .With(new RewardButton { myRewardType = RewardType.PermanentEarningBooster }).Hidden().In(hud.VipSlot);
        var badge = Area().Holding(
            Picture(Icons.Crown, 124).At(0, 40),
            Label("VIP", Theme.BodyText).Tinted(Palette.Golden).At(0, -14),
            Pill(Icons.Coin, Label("x2", 36), 132, 48).At(0, -64)).Named("VIP").Hidden().In(hud.VipSlot);
        hud.SafeArea.Owner.AddChild("PermanentEarningBonus").Add(new PermanentEarningBonus
        {
            permanentBoosterTimer = caption,
            permanentEarningButton = button.myButton,
            vipObject = badge.Owner,
        });
    }
}
