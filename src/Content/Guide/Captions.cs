using static BeanToCup.Content.Ui;

namespace BeanToCup.Content;

/// <summary>The guide's short remarks, which take no clicks.</summary>
internal static class Captions
{
    public const float Height = 190;

    private const float FaceSize = 150;
    private const float BarHeight = 44;

    /// <summary>Between a card and the bar beneath it, so that the card's outline and lip stay whole.</summary>
    private const float BarGap = 14;

    public static Text Words(string text, float width, int lines = 3, float size = 40) =>
        Paragraph(text, lines, width - FaceSize - (2 * Theme.Padding), size);

    /// <summary>A card with the guide's face beside the words.</summary>
    public static Image Card(Text words) =>
        Picture(Theme.Outlined(Palette.Paper, 48) with { Lip = 10 }, words.Size().X + FaceSize + (2 * Theme.Padding), Height).Holding(
            Picture(Icons.Guide, FaceSize).At(Anchor.Left, (FaceSize / 2) + 14, 6),
            words.At((FaceSize / 2) - 4, 5)).Named("Caption");

    /// <summary>A bar that hangs beneath a card, clear of it.</summary>
    public static Image Bar(Image fill) =>
        ProgressBar(fill, 400, BarHeight).At(Anchor.Bottom, FaceSize / 2, -BarGap - (BarHeight / 2)).Named("Bar");
}
