namespace BeanToCup.Desktop;

/// <summary>
/// A text as it was last laid out, with where each of its glyphs lay in the atlas. Most texts read the same from frame to
/// frame, and laying one out again costs a search for each of its letters.
/// </summary>
internal sealed class ArrangedText
{
    private char[] characters = [];
    private int length;
    private Vector2 area;
    private bool overflows;
    private Letter[] letters = [];
    private (Box2 Place, int Generation)[] texels = [];
    private (Box2 Area, bool Shows)[] faces = [];

    public long LastFrame { get; set; }

    /// <inheritdoc cref="TextLayout.Size"/>
    public float Size { get; private set; }

    public ReadOnlySpan<Letter> Letters => letters.AsSpan(0, Count);

    private int Count { get; set; }

    public bool Holds(Text text, Vector2 textArea) =>
        textArea == area && text.Overflows == overflows && text.Characters.SequenceEqual(characters.AsSpan(0, length));

    /// <summary>Keeps what the layout made of the text; the layout reads the text's settings that cannot change.</summary>
    public void Keep(Text text, Vector2 textArea, TextLayout layout)
    {
        var read = text.Characters;
        if (read.Length > characters.Length)
            characters = new char[read.Length];
        read.CopyTo(characters);
        (length, area, overflows, Size, Count) = (read.Length, textArea, text.Overflows, layout.Size, layout.Letters.Length);
        if (Count > letters.Length)
            (letters, texels, faces) = (new Letter[Count], new (Box2, int)[Count], new (Box2, bool)[Count]);
        layout.Letters.CopyTo(letters);
        texels.AsSpan().Clear();
        for (var i = 0; i < Count; i++)
            faces[i] = (letters[i].Glyph.Area, !letters[i].Glyph.IsBlank);
    }

    /// <summary>What the letter's glyph covers, kept here so that drawing need not fetch the glyph, and whether it shows at all.</summary>
    public (Box2 Area, bool Shows) FaceOf(int letter) => faces[letter];

    /// <summary>The same as the atlas's own search, which it spares while the atlas has not started afresh.</summary>
    public Box2 TexelsOf(int letter, Atlas atlas)
    {
        ref var known = ref texels[letter];
        if (known.Generation != atlas.Generation)
        {
            var place = atlas.Find(letters[letter].Glyph);
            known = (place, atlas.Generation);
        }

        return known.Place;
    }
}
