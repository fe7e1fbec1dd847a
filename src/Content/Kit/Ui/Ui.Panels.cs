namespace BeanToCup.Content;

public static partial class Ui
{
    private const float PanelWidth = 990;
    private const float PanelHead = 104;
    private const float PanelFoot = 64;
    private const float TallestContent = 1460;
    private const float LargestPanelScale = 1.35f;

    /// <summary>The canvas that a panel needs beyond its frame, for its banner and its close button.</summary>
    private static readonly Vector2 PanelSurround = new(90, 280);

    /// <summary>Darkens and blocks the whole screen. It is so large that it still does while its parent scales in.</summary>
    public static Image Dimmer(float darkness = 0.62f)
    {
        var dimmer = Picture(new Plate(Color.Hex(0x1c1009)), 100_000).Blocking().Named("Dimmer");
        return dimmer.With(new DimmerFade(dimmer, darkness));
    }

    /// <summary>A hidden, full-screen object for a view: a dimmer, and a titled frame round a column that scrolls if it must.</summary>
    public static SceneObject Panel(string title, MyCustomButton? close, params Component[] content) =>
        Panel(Label(title, Theme.TitleText), Theme.Banner, close, content);

    /// <inheritdoc cref="Panel(string, MyCustomButton?, Component[])"/>
    public static SceneObject Panel(Text title, Color banner, MyCustomButton? close, params Component[] content)
    {
        var frame = Frame(title, banner, close, content);
        frame.Owner.Add(new Magnifier(frame.Size() + PanelSurround, LargestPanelScale));
        return Area().Stretched().Holding(Dimmer(), frame).Named($"{title.Value} panel").Owner.Hidden();
    }

    /// <summary>A panel that offers one thing: its picture in rays, a few words, and the buttons that take or leave it.</summary>
    public static SceneObject OfferPanel(string title, Sprite icon, Component words, Component claim, MyCustomButton decline) =>
        Panel(Label(title, Theme.TitleText), Palette.Earn, null, Showcase(Picture(icon, 290)), words, Area(), claim, decline);

    /// <summary>A panel's paper and banner alone.</summary>
    public static Image Frame(Text title, Color banner, MyCustomButton? close, params Component[] content)
    {
        var column = Column(Theme.Padding, content);
        var body = column.Size.Y > TallestContent ? Scrolling(column, TallestContent) : column;
        var paper = Theme.Outlined(Palette.Paper, 64) with { OutlineWidth = 9, Lip = 18 };
        var frame = Picture(paper, PanelWidth, body.Size.Y + PanelHead + PanelFoot).Blocking().At(0, -Theme.Padding).Named("Frame").Holding(
            body.At(0, (PanelFoot - PanelHead) / 2),
            Banner(title, banner).At(Anchor.Top));
        return close is null ? frame : frame.Holding(close.At(Anchor.TopRight, -30, -18));
    }

    /// <summary>A title on a ribbon with folded ends.</summary>
    public static Rect Banner(Text title, Color color, float width = 660) => Area(width, 140).Holding(
        Picture(Theme.Outlined(color.Darker(0.3f), 26), width + 90, 96).At(0, -10),
        Picture(Theme.Chunky(color, 42), width, 140),
        title.Sized(width - 70, 100).At(0, FaceRise));
}
