namespace BeanToCup.Content;

/// <summary>Makes widgets, each on a fresh object that hangs nowhere yet. Meant for <c>using static</c>.</summary>
public static partial class Ui
{
    /// <summary>A generous guess at a letter's width in ems, by which a label without a width claims its room in a row.</summary>
    private const float LetterWidth = 0.66f;
    private const float LineHeight = 1.25f;

    /// <summary>An empty area: a holder, or a gap in a row or column.</summary>
    public static Rect Area(float width = 0, float height = 0) => new SceneObject("Area").Add(new Rect(new Vector2(width, height)));

    public static Image Picture(Sprite? sprite, float size) => Picture(sprite, size, size);

    public static Image Picture(Sprite? sprite, float width, float height) =>
        Area(width, height).Owner.Add(new Image(sprite)).Named("Picture");

    /// <summary>White, outlined writing for any background. Given a width, it shrinks to fit that.</summary>
    public static Text Label(string text, float size = Theme.BodyText, float width = 0, TextAlignment alignment = default) =>
        Line(text, width, new Text { FontSize = size, Alignment = alignment, Outline = Palette.Ink });

    /// <summary>Plain brown writing, for paper and cards.</summary>
    public static Text Note(string text, float size = Theme.BodyText, float width = 0, TextAlignment alignment = default) =>
        Line(text, width, new Text { FontSize = size, Alignment = alignment, Color = Theme.SoftInk });

    /// <summary>Dark writing that wraps, and shrinks if it needs more lines than it was given.</summary>
    public static Text Paragraph(
        string text, int lines = 2, float width = Theme.ContentWidth, float size = Theme.BodyText, TextAlignment alignment = default) =>
        Area(width, lines * size * LineHeight).Named("Paragraph").Owner
            .Add(new Text { Value = text, FontSize = size, Alignment = alignment, Wraps = true, Color = Palette.Ink });

    /// <summary>An amount in a dark hollow, with its icon over the left end.</summary>
    public static Image Pill(Sprite icon, Text amount, float width = 280, float height = 72) => Picture(Theme.Well, width, height).Holding(
        amount.Sized(width - (1.5f * height), height).At(0.35f * height, 0),
        Picture(icon, 1.2f * height).At(Anchor.Left, 0.42f * height));

    /// <summary>A word on a coloured pill.</summary>
    public static Image Tag(Text text, Color color, float width, float height = 52) =>
        Picture(Theme.Outlined(color, Theme.Round) with { OutlineWidth = 5 }, width, height).Holding(text);

    /// <summary>Writing whose colour the rules choose, on a pill that stays in contrast with it.</summary>
    public static Image Readout(Text text, float width, float height)
    {
        var backing = Picture(new Plate(Color.White, Theme.Round), width, height).Holding(text.Sized(width - (height / 3), height));
        return backing.With(new ContrastBacking(text, backing));
    }

    /// <summary>Holds a picture to which the rules give an icon's native size, and brings it to the size wanted.</summary>
    public static Rect Fitted(Image picture, float size)
    {
        var lens = Area().Holding(picture);
        lens.Owner.SetScale(size / (picture.Sprite as Icon ?? Icons.Coin).NativeSize.X);
        return Area(size, size).Holding(lens);
    }

    /// <summary>The part of a bar that fills; <see cref="ProgressBar"/> gives it its track.</summary>
    public static Image BarFill(Color color, float fill = 0)
    {
        var image = Picture(new Plate(color, Theme.Round) { Lip = 6, Gloss = 6 }, 0);
        image.Fill = fill;
        return image;
    }

    public static Image ProgressBar(Image fill, float width, float height = 56, Text? caption = null)
    {
        var track = Picture(Theme.Outlined(Theme.SoftInk.Darker(0.25f), Theme.Round), width, height).Holding(fill.Stretched(Theme.Stroke));
        return caption is null ? track : track.Holding(caption.Sized(width - (height / 2), height));
    }

    /// <summary>A picture that fills clockwise from the top.</summary>
    public static Image Dial(Sprite sprite, float size) => Area(size, size).Owner.Add(new Image(sprite) { FillMode = FillMode.Radial });

    /// <summary>A red dot for the top right corner of whatever holds it.</summary>
    public static Image Badge(Text? count = null) => Picture(Theme.Outlined(Palette.Close, Theme.Round) with { OutlineWidth = 6 }, 62)
        .Holding((count ?? Label("!", 38)).Sized(44, 48)).At(Anchor.TopRight, -10, -10).Pulsing(0.12f).Named("Badge");

    /// <summary>A tapping hand whose fingertip is at the widget's own place.</summary>
    public static Rect PointingHand(float size = 190) =>
        Area().Named("Hand").Holding(Picture(Icons.Hand, size).At(0.09f * size, -0.46f * size).Bobbing(-0.2f * size));

    private static Text Line(string value, float width, Text text)
    {
        (text.Value, text.Overflows) = (value, width == 0);
        var lines = value.Split('\n');
        var guess = lines.Max(line => line.Length) * text.FontSize * LetterWidth;
        return Area(width > 0 ? width : guess, lines.Length * text.FontSize * LineHeight).Named("Label").Owner.Add(text);
    }
}
