namespace BeanToCup.Content;

/// <summary>Everything that pays for time: offline earnings, time warps, the visitor and the daily rewards.</summary>
internal static class TimedRewards
{
    public static void Build(SceneObject root, Hud hud)
    {
        var popups = Ui.SafeCanvas(root.AddChild("Popups"), CanvasOrder.Popups).Owner;
        var daily = DailyPanel.Build(root, popups, hud.Features.dailyReward);
        var warp = TimeWarps.Build(root, popups);
        OfflinePanel.Build(root, hud, daily, warp);
        VisitorPanel.Build(root, hud, Visitor.Build(root));
    }
}
