using System.Globalization;
using System.Runtime.InteropServices;

namespace BeanToCup.Desktop;

/// <summary>Breaks a text into lines and finds the largest size, up to its own, at which they fit its area.</summary>
internal sealed class TextLayout(Font font)
{
    private const string OpeningTag = "<color=#";
    private const string ClosingTag = "</color>";
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.3f;

    /// <summary>Ems between letters, so that the outlines of neighbours do not clot.</summary>
    private const float Tracking = 0.012f;

    private readonly List<Letter> letters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];

    /// <summary>The height of an em after shrinking.</summary>
    public float Size { get; private set; }

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>Lays a text out round the origin. A side of length 0 sets no limit.</summary>
    public void Arrange(Text text, Vector2 area)
    {
        Read(text.Characters);
        var room = new Vector2(area.X > 0 ? area.X : float.MaxValue, area.Y > 0 ? area.Y : float.MaxValue);
        Size = text.FontSize;
        var block = Break(text.Wraps ? room.X / Size : float.MaxValue);
        while (text.Wraps && block.Y * Size > room.Y && Size > text.FontSize * SmallestShare)
        {
            Size *= ShrinkStep;
            block = Break(room.X / Size);
        }

        if (!text.Overflows)
            Size = Math.Min(Size, Math.Min(room.X / Math.Max(block.X, 1), room.Y / block.Y));
        Place(text.Alignment, area.X / Size);
    }

    private static int ReadTag(ReadOnlySpan<char> rest, ref Color? color)
    {
        if (rest.StartsWith(ClosingTag))
        {
            color = null;
            return ClosingTag.Length;
        }

        var end = rest.StartsWith(OpeningTag) ? rest.IndexOf('>') : -1;
        var digits = end < 0 ? [] : rest[OpeningTag.Length..end];
        if (digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var hex))
            return 0;

        color = digits.Length == 6 ? Color.Hex(hex) : Color.Hex(hex >> 8) with { A = (hex & 0xff) / 255f };
        return end + 1;
    }

    private void Read(ReadOnlySpan<char> rest)
    {
        letters.Clear();
        Color? color = null;
        while (!rest.IsEmpty)
        {
            var tag = rest[0] == '<' ? ReadTag(rest, ref color) : 0;
            if (tag == 0)
                letters.Add(new Letter(rest[0], font[char.IsControl(rest[0]) ? ' ' : rest[0]], color));
            rest = rest[Math.Max(tag, 1)..];
        }
    }

    /// <summary>Returns the size of the block of lines, in ems.</summary>
    private Vector2 Break(float limit)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= letters.Count; start = NextStart(lines[^1].End))
        {
            lines.Add(NextLine(start, limit));
            widest = Math.Max(widest, lines[^1].Width);
        }

        return new Vector2(widest, 1 + ((lines.Count - 1) * Font.LineHeight));
    }

    /// <summary>A line that ends at a blank or a line break leaves it out.</summary>
    private int NextStart(int end) => end >= letters.Count || letters[end].Character is ' ' or '\n' ? end + 1 : end;

    /// <summary>Ends at the last blank that fits, or, in a run of letters with none such as an address, after the last slash.</summary>
    private (int Start, int End, float Width) NextLine(int start, float limit)
    {
        var (end, width) = (start, 0f);
        (int Start, int End, float Width)? upToLastBlank = null, upToLastSlash = null;
        for (; end < letters.Count && letters[end].Character != '\n'; end++)
        {
            if (letters[end].Character == ' ')
                upToLastBlank = (start, end, width);
            width += letters[end].Glyph.Advance + Tracking;
            if (letters[end].Character == '/')
                upToLastSlash = (start, end + 1, width);
            if (width > limit && (upToLastBlank ?? upToLastSlash) is { } line)
                return line;
        }

        return (start, end, width);
    }

    private void Place(TextAlignment alignment, float areaWidth)
    {
        var baseline = (((lines.Count - 1) * Font.LineHeight) - Font.CapHeight) / 2;
        foreach (var (start, end, width) in lines)
        {
            var pen = alignment switch
            {
                TextAlignment.Left => -areaWidth / 2,
                TextAlignment.Right => (areaWidth / 2) - width,
                _ => -width / 2,
            };
            for (var i = start; i < end; i++)
            {
                letters[i] = letters[i] with { Pen = new Vector2(pen, baseline) };
                pen += letters[i].Glyph.Advance + Tracking;
            }

            baseline -= Font.LineHeight;
        }
    }
}
