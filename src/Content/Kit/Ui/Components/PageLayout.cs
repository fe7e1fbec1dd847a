namespace BeanToCup.Content;

/// <summary>
/// Sizes a panel's frame round its pages. They lie side by side in a window that is wide enough, and else one under the
/// other, to be scrolled if they must.
/// </summary>
/// <param name="body">The window on the sheet.</param>
/// <param name="sheet">Holds the pages and the foot.</param>
/// <param name="pages">Each as wide as a panel's content.</param>
/// <param name="foot">Stays under all pages.</param>
public sealed class PageLayout(Rect body, Rect sheet, Component[] pages, Component? foot) : WindowFitter
{
    /// <summary>The paper above and below the content.</summary>
    public const float Head = 104;
    public const float Foot = 64;
    public const float TallestContent = 1460;

    private const float SideMargin = 45;
    private const float PageGap = 28;
    private const float LargestScale = 1.35f;

    /// <summary>The canvas that a panel needs beyond its frame, for its banner, its close button and the counters above it.</summary>
    private static readonly Vector2 Surround = new(90, 290);

    private static readonly Vector2 Margins = new(2 * SideMargin, Head + Foot);

    protected override void Fit(Vector2 canvas)
    {
        var spread = (pages.Length * (Theme.ContentWidth + PageGap)) - PageGap;
        var isSpread = pages.Length > 1 && spread + Margins.X + Surround.X <= canvas.X;
        var height = isSpread ? LayAcross(spread) : LayDown();
        if (foot is not null)
        {
            foot.At(Anchor.Bottom, 0, foot.Size().Y / 2);
            height += Theme.Padding + foot.Size().Y;
        }

        sheet.ExtraSize = new Vector2(isSpread ? spread : Theme.ContentWidth, height);
        body.ExtraSize = sheet.Size with { Y = Math.Min(height, TallestContent) };
        Owner.Require<Rect>().ExtraSize = body.Size + Margins;
        Owner.SetScale(Magnifier.ScaleFor(canvas, this.Size() + Surround, LargestScale));
    }

    private float LayAcross(float width)
    {
        var height = 0f;
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i].At(Anchor.Top, (i * (Theme.ContentWidth + PageGap)) - ((width - Theme.ContentWidth) / 2), -pages[i].Size().Y / 2);
            height = Math.Max(height, pages[i].Size().Y);
        }

        return height;
    }

    private float LayDown()
    {
        var height = 0f;
        foreach (var page in pages)
        {
            page.At(Anchor.Top, 0, -height - (page.Size().Y / 2));
            height += page.Size().Y + Theme.Padding;
        }

        return height - Theme.Padding;
    }
}
