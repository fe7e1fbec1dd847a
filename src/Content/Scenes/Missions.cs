/*
 * Puts a badge and a widget on the mission button, gives each land sign a guide, and hands the
 * built-in list to the manager. The order matters: the panel needs the badge, and the manager
 * needs the panel.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The missions and what shows them. The widget hangs on their button, and stays out of sight as long as that does.</summary>
internal static class Missions
{
    /// <summary>
    /// Each mission pays either gems or a money multiplier, not both. A title may come back with a
    /// higher target, as Orders does with 50 and then 500, so it does not identify a mission by
    /// itself.
    /// </summary>
    private const string BuiltIn = """
        { "missions": [
          { "title": "AreaUnlocked", "mission": "Hire your first picker", "rewardGems": 5, "targetToComplete": 1, "currentValue": 1 },
          { "title": "SpeedUpgrade", "mission": "Upgrade speed 5 times", "rewardMoneyMultiplier": 2.5, "targetToComplete": 5 },
          { "title": "ProductionAreaUnlocked", "mission": "Buy the ice land", "rewardGems": 15, "targetToComplete": 1 },
          { "title": "Orders", "mission": "Serve 50 customers", "rewardMoneyMultiplier": 10, "targetToComplete": 50 },
          { "title": "FreeChest", "mission": "Open 3 free chests", "rewardGems": 10, "targetToComplete": 3 },
          { "title": "AreaUnlocked", "mission": "Have 10 pickers at work", "rewardMoneyMultiplier": 50, "targetToComplete": 10 },
          { "title": "PackingMachineOutput", "mission": "Pack 25 crates", "rewardGems": 20, "targetToComplete": 25 },
          { "title": "Orders", "mission": "Serve 500 customers", "rewardMoneyMultiplier": 250, "targetToComplete": 500 },
          { "title": "ProductionAreaUnlocked", "mission": "Buy all three new lands", "rewardGems": 50, "targetToComplete": 3 }
        ] }
        """;

    /// <param name="landSigns">What a mission to buy land points out.</param>
    public static void Build(SceneObject root, Hud hud, IEnumerable<Component> landSigns)
    {
        var button = hud.Features.dailyMissionButton;
        var badge = Badge().Hidden();
        button.Holding(badge);
        // Moved left by half its own width and the padding, so that it stands beside the button
        // and not on it.
        MissionWidget.Build().At(Anchor.Left, -Theme.Padding - (MissionWidget.Width / 2)).In(button.Owner);
        foreach (var sign in landSigns)
            sign.With(new MissionGuidePopUp { target = sign.Owner, missionType = MissionType.ProductionAreaUnlocked });

        var panel = MissionsPanel.Build(hud, badge.Owner);
        root.AddChild("MissionManager").Add(new MissionManager { missionsFile = BuiltIn, missionPanelView = panel });
    }
}
