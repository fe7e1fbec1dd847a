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
        var badge = Area(152, 152).Holding(
            Picture(Icons.Crown, 116).At(0, 30),
            Label("VIP", Theme.BodyText).Tinted(Palette.Golden).At(0, -26),
            Pill(Icons.Coin, Label("x2", 34), 116, 42).At(0, -72)).Named("VIP").Hidden().In(hud.VipSlot);
        hud.SafeArea.Owner.AddChild("PermanentEarningBonus").Add(new PermanentEarningBonus
        {
            permanentBoosterTimer = caption,
            permanentEarningButton = button.myButton,
            vipObject = badge.Owner,
        });
    }
}
