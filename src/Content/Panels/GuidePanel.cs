/*
 * Builds the tutorial's own canvas and hands its objects to a new TutorialManager, which is
 * returned. One hidden parent holds both the panel, with portrait and bubble, and the large button
 * for moving on, so hiding the parent hides them together. Two empty objects, "Shown" and "Away",
 * only mark positions for the manager.
 */
namespace BeanToCup.Content;

/// <summary>The guide who leads the tutorial, with her speech bubble.</summary>
public static class GuidePanel
{
    public const string ManagerName = "TutorialManager";

    public static TutorialManager Build(SceneObject root)
    {
        var canvas = Canvas.OnScreen(root.AddChild("Guide"), CanvasOrder.Tutorial).Owner;
        var parent = canvas.AddChild("Dimmer").Hidden();
        // Starts hidden at 1400 below the centre. The "Away" marker copies this position further
        // down, so the panel must not be moved in between.
        var panel = parent.AddChild("Panel", new Vector3(0, -1400, 0)).Hidden();
        var portrait = panel.AddChild("Portrait", new Vector3(-340, 0, 0));
        portrait.Add(new Rect(new Vector2(360)));
        portrait.Add(new Image(Icons.Guide));
        var bubble = panel.AddChild("Bubble", new Vector3(170, 60, 0));
        bubble.Add(new Rect(new Vector2(780, 340)));
        bubble.Add(new Image(new Plate(Palette.Paper, 48) { Outline = Palette.Ink, OutlineWidth = 8 }));
        var page = bubble.AddChild("Page");
        page.Add(new Rect(new Vector2(700, 280)));
        var next = parent.AddChild("Continue");
        next.Add(new Rect(new Vector2(4000)));
        // The image has no sprite; it is there to catch the pointer over the whole 4000 by 4000
        // area.
        next.Add(new Image { BlocksPointer = true });

        return root.AddChild(ManagerName).Add(new TutorialManager
        {
            tutorialText = page.Add(new Text { FontSize = 52, Wraps = true, Color = Palette.Ink }),
            speakBubble = bubble,
            screenPosition = canvas.AddChild("Shown", new Vector3(0, -500, 0)),
            otherPosition = canvas.AddChild("Away", panel.LocalPosition),
            tutorialPanel = panel,
            tutorialPanelParent = parent,
            skipButton = next.Add(new Button()),
        });
    }
}
