namespace BeanToCup.Content;

public static partial class Ui
{
    private const float ButtonWidth = 400;
    private const float ButtonHeight = 124;
    private const float MainWidth = 560;
    private const float MainHeight = 140;

    /// <summary>A plate's lip takes from its bottom, so what stands on it is raised to stay in the middle of its face.</summary>
    private const float FaceRise = Theme.Lip / 2;

    /// <summary>A button with any sprite, or none, for a face. A plate lights up, sinks and greys by itself.</summary>
    public static MyCustomButton Pressable(Sprite? face, float width, float height)
    {
        var owner = Picture(null, width, height).Blocking().Named("Button").Owner;
        var button = owner.Add(new Button());
        owner.Add(new ButtonLook(button, Picture(face, 0).Stretched().Named("Face").In(owner)));
        return owner.Add(new MyCustomButton { myButton = button });
    }

    public static MyCustomButton TextButton(string text, Color color, float width = ButtonWidth, float height = ButtonHeight) =>
        TextButton(Label(text, 0.42f * height), color, width, height).Named(text);

    public static MyCustomButton TextButton(Text text, Color color, float width = ButtonWidth, float height = ButtonHeight) =>
        Pressable(Theme.Chunky(color), width, height)
            .Holding(text.Sized(width - (2 * Theme.Padding), height - Theme.Padding).At(0, FaceRise));

    /// <summary>An icon and a text side by side: a price, or an action with its picture.</summary>
    public static MyCustomButton PriceButton(Sprite icon, Text price, Color color, float width = 260, float height = 110)
    {
        var iconSize = 0.6f * height;
        return Pressable(Theme.Chunky(color), width, height).Holding(
            Picture(icon, iconSize).At(Anchor.Left, Theme.Gap + (iconSize / 2), FaceRise),
            price.Sized(width - iconSize - (2.5f * Theme.Gap), height - Theme.Padding).At(iconSize / 2, FaceRise));
    }

    public static MyCustomButton GemButton(Text price, float width = 260, float height = 110) =>
        PriceButton(Icons.Gem, price, Palette.Buy, width, height);

    /// <summary>A gem button that greys while its price cannot be paid.</summary>
    public static MyCustomButton GemButton(int price, Text? text = null, float width = ChoiceButtonWidth, float height = ButtonHeight)
    {
        text ??= Label($"{price}", Theme.LargeText);
        return GemButton(text, width, height).With(new GemPriceLook(price, text));
    }

    public static MyCustomButton IconButton(Sprite icon, Color color, float size = 124, float radius = 38) =>
        Pressable(Theme.Chunky(color, radius), size, size).Holding(Picture(icon, 0.62f * size).At(0, FaceRise));

    public static MyCustomButton CloseButton() => IconButton(Icons.Close, Palette.Close, 116, Theme.Round).Named("Close");

    /// <summary>What a panel is there to have pressed.</summary>
    public static MyCustomButton MainButton(string text, Color? color = null) =>
        TextButton(text, color ?? Palette.Buy, MainWidth, MainHeight);

    /// <inheritdoc cref="MainButton(string, Color?)"/>
    public static MyCustomButton MainButton(Sprite icon, string text, Color? color = null) =>
        PriceButton(icon, Label(text, Theme.LargeText), color ?? Palette.Buy, MainWidth, MainHeight).Named(text);

    /// <summary>The lesser choice under a claim button.</summary>
    public static MyCustomButton QuietButton(string text, float width = ButtonWidth) =>
        Pressable(new Plate(Palette.Card, Theme.Round) { Outline = Palette.Card.Darker(0.2f), OutlineWidth = 4, Lip = 8 }, width, 92)
            .Holding(Note(text, 38, width - (2 * Theme.Padding)).Tinted(Palette.Ink).At(0, 3)).Named(text);

    /// <summary>A switch round its picture, which the rules change.</summary>
    public static MyCustomButton Toggle(Image picture) => Pressable(null, picture.Size().X, picture.Size().Y).Holding(picture);

    public static MyCustomButton SideButton(Sprite icon, string caption, Color? color = null) =>
        SideButton(Picture(icon, 0), Label(caption, Theme.SmallText), color).Named(caption);

    /// <summary>A square button for the HUD's columns, captioned under its picture.</summary>
    public static MyCustomButton SideButton(Image icon, Text caption, Color? color = null) =>
        Pressable(Theme.Chunky(color ?? Theme.Roast), Theme.SideButtonSize, Theme.SideButtonSize).Holding(
            Picture(Icons.Glow, 160).Tinted(Palette.Paper with { A = 0.7f }).At(0, 22),
            icon.Sized(108, 108).At(0, 25),
            caption.Sized(Theme.SideButtonSize - 30, 44).At(0, -48));
}
