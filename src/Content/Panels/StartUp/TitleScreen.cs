namespace BeanToCup.Content;

/// <summary>The loading overlay.</summary>
internal static class TitleScreen
{
    public const int Order = 100;

    public static void Build(SceneObject parent)
    {
        var screen = parent.AddChild("Overlay");
        Canvas.OnScreen(screen, Order);
        var valley = screen.AddChild("Valley");
        valley.Add(new Backdrop(valley.Add(new Rect()), Icons.TitleValley));
        valley.Add(new Image(Icons.TitleValley) { BlocksPointer = true });
        var logo = screen.AddChild("Logo", new(0, 620, 0));
        logo.Add(new Rect(new(1000, 600)));
        logo.Add(new Image(Icons.TitleLogo));
    }
}
