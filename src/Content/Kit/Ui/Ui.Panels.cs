namespace BeanToCup.Content;

public static partial class Ui
{
    /// <summary>Panels sit this far below the middle, so that the tallest leaves the counters in view.</summary>
    private const float PanelDrop = 62;

    /// <summary>Darkens and blocks the whole screen. It is so large that it still does while its parent scales in.</summary>
    public static Image Dimmer(float darkness = 0.62f)
    {
        var dimmer = Picture(new Plate(Palette.Gloom), 100_000).Blocking().Named("Dimmer");
        return dimmer.With(new DimmerFade(dimmer, darkness));
    }

    /// <summary>A hidden, full-screen object for a view: a dimmer, and a titled frame round a column that scrolls if it must.</summary>
    public static SceneObject Panel(string title, MyCustomButton? close, params Component[] content) =>
        Panel(Title(title), Theme.Banner, close, content);

    /// <inheritdoc cref="Panel(string, MyCustomButton?, Component[])"/>
    public static SceneObject Panel(Text title, Color banner, MyCustomButton? close, params Component[] content) =>
        PagedPanel(title, banner, close, [Column(Theme.Padding, content)]);

    /// <summary>A panel whose pages open out side by side in a wide window.</summary>
    public static SceneObject PagedPanel(Text title, Color banner, MyCustomButton? close, Component[] pages, Component? foot = null)
    {
        Component[] parts = foot is null ? pages : [.. pages, foot];
        var sheet = Area().Named("Pages").Holding(parts);
        var mayScroll = parts.Sum(part => part.Size().Y + Theme.Padding) - Theme.Padding > PageLayout.TallestContent;
        var body = mayScroll ? Scrolling(sheet, PageLayout.TallestContent) : sheet;
        var paper = Theme.Outlined(Palette.Paper, 64) with { OutlineWidth = 9, Lip = 18 };
        var frame = Picture(paper, 0).Blocking().At(0, -PanelDrop).Named("Frame").With(new PageLayout(body, sheet, pages, foot)).Holding(
            body.At(0, (PageLayout.Foot - PageLayout.Head) / 2),
            Banner(title, banner).At(Anchor.Top));
        close?.AnsweringBack().At(Anchor.TopRight, -30, -18).In(frame.Owner);
        return Area().Stretched().Holding(Dimmer(), frame).Named($"{title.Value} panel").Owner.Hidden();
    }

    /// <summary>A panel that offers one thing: its picture, a few words, and the buttons that take or leave it.</summary>
    public static SceneObject OfferPanel(
        string title, Color banner, Component picture, Component words, Component claim, MyCustomButton decline) =>
        Panel(Title(title), banner, close: null, Prize(picture, Sounds.Pop), words, Area(), claim, decline.AnsweringBack());

    /// <summary>Hangs a panel outside the stack on its canvas, and has it spring open as the stack's panels do.</summary>
    public static SceneObject Popup(SceneObject canvas, SceneObject panel) => canvas.Adopt(panel).Add(new PopIn()).Owner;

    /// <summary>The writing on a banner.</summary>
    public static Text Title(string text) => Label(text, Theme.TitleText);

    /// <summary>A title on a ribbon with folded ends.</summary>
    public static Rect Banner(Text title, Color color, float width = 660) => Area(width, 140).Holding(
        Picture(Theme.Outlined(color.Darker(0.3f), 26), width + 90, 96).At(0, -10),
        Picture(Theme.Chunky(color, 42), width, 140),
        title.Sized(width - 70, 100).At(0, FaceRise));
}
