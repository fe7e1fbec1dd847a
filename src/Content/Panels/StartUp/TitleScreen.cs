/*
 * Builds two independent waiting views that share the row of blinking dots. Build makes the full
 * title screen, with a drawing, a logo and changing hints. BuildWaitPanel makes a hidden panel
 * with a dimmer and hands it to a LoadingAnimation.
 */
using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The loading overlay, and the plainer panel for any later wait.</summary>
internal static class TitleScreen
{
    private const int DotCount = 5;

    /// <summary>
    /// Each hint has to fit the plate in Build, which is 960 by 150 around text of size 44 and
    /// width 860.
    /// </summary>
    private static readonly string[] Hints =
    [
        "Click the ground quickly and everyone works twice as fast.",
        "A sleeping forklift carries nothing. Click it to wake it up!",
        "A manager keeps an area's forklift awake and raises its earnings.",
        "A cup earns most in the cafe. Trucks take them by the crate.",
        "Drag to look around, and scroll or pinch to zoom.",
        "Your business goes on earning while you are away.",
        "Chests hold manager cards. Look for the free one in the shop.",
    ];

    public static void Build(SceneObject parent)
    {
        var screen = parent.AddChild("Overlay");
        // Lies directly in the screen and not in the safe area, since it has to reach the window's
        // edges. Its size of 0 is no more than a start: the Backdrop enlarges it to cover the
        // window.
        var valley = Picture(Icons.TitleValley, 0).Blocking().In(screen);
        valley.With(new Backdrop(valley.Rect, Icons.TitleValley));
        var safeArea = SafeCanvas(screen, CanvasOrder.Loading).Owner;
        Picture(Icons.TitleLogo, 1000, 600).At(0, 630).Bobbing(12).In(safeArea);

        var hint = Paragraph("", width: 860, size: 44).Tinted(Color.White);
        hint.With(new HintManager { HintTextList = Hints, showText = hint });
        var hintPlate = Picture(new Plate(Palette.Ink with { A = 0.72f }, 44), 960, 150).Holding(hint);
        Column(Progress(), hintPlate).At(Anchor.Bottom, 0, 175).In(safeArea);
    }

    public static void BuildWaitPanel(SceneObject parent)
    {
        var panel = parent.AddChild("Panel").Hidden();
        SafeCanvas(panel, CanvasOrder.Loading).Holding(Dimmer(), Column(Picture(Icons.Cup, 240), Progress()));
        // The component sits on the parent, because the panel it is given starts hidden.
        parent.Add(new LoadingAnimation { pnLoading = panel });
    }

    private static Rect Progress()
    {
        // The array is needed: a lazy query would make new pictures each time it is read, and the
        // dots in the row would not be the ones that blink.
        var dots = Enumerable.Range(0, DotCount).Select(_ => Picture(Icons.DotUnlit, 52)).ToArray();
        return Row(Label("Brewing", 60), Row(8, dots))
            .With(new BlinkLoadingDots { blinkImages = dots, enable = Icons.DotLit, disable = Icons.DotUnlit, timeToBlink = 0.3f });
    }
}
