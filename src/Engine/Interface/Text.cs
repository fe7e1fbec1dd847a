using System.Runtime.CompilerServices;

namespace BeanToCup.Engine;

/// <summary>
/// Writing, centred in the height of its area and shrunk where it would not fit. It understands
/// &lt;color=#RRGGBBAA&gt; tags. It keeps its own characters, so a counter or a clock can be set without garbage.
/// </summary>
public sealed class Text : Graphic
{
    private char[] characters = [];
    private int length;

    public string Value
    {
        get => new(Characters);
        set => Set(value.AsSpan());
    }

    public ReadOnlySpan<char> Characters => characters.AsSpan(0, length);

    /// <summary>The height of an em in canvas units.</summary>
    public float FontSize { get; init; } = 40;

    public TextAlignment Alignment { get; init; }

    public bool Wraps { get; init; }

    /// <summary>Keeps its size and runs over the edges of its area rather than shrink.</summary>
    public bool Overflows { get; set; }

    /// <summary>Transparent, as it is by default, for none.</summary>
    public Color Outline { get; set; }

    public void Set(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
            return;

        if (value.Length > characters.Length)
            characters = new char[Math.Max(16, value.Length)];
        value.CopyTo(characters);
        length = value.Length;
    }

    /// <summary>Takes an interpolated string without making a string of it: <c>text.Format($"{minutes:00}m")</c>.</summary>
    public void Format(ref DefaultInterpolatedStringHandler value)
    {
        Set(value.Text);
        value.Clear();
    }
}
