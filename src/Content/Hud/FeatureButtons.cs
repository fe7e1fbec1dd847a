using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The HUD's right column. Its buttons start hidden, and pop in when the tutorial has introduced them.</summary>
public static class FeatureButtons
{
    public static HudButtons Build(Hud hud) => hud.SafeArea.Owner.Add(new HudButtons
    {
        managerCardsButton = Feature(Icons.Managers, "Managers", hud.ManagersSlot),
        shopButton = Feature(Icons.Shop, "Shop", hud.ShopSlot),
        dailyReward = Feature(Icons.Daily, "Daily", hud.DailySlot).Owner,
        dailyMissionButton = Feature(Icons.Missions, "Missions", hud.MissionsSlot),
        sleepButton = hud.WakeUpButton,
    });

    private static MyCustomButton Feature(Icon icon, string caption, SceneObject slot) =>
        SideButton(icon, caption).Hidden().With(new PopIn()).In(slot);
}
