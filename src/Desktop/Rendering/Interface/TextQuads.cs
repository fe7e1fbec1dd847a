namespace BeanToCup.Desktop;

/// <summary>Lays texts out as quads: a lip, an outline and a face, each under all of the next.</summary>
internal sealed class TextQuads(QuadBatch batch) : IDisposable
{
    private const float OutlineEms = 0.115f;
    private const float LipEms = 0.07f;
    private const float FieldEms = Font.Spread / Font.TexelsPerEm;

    /// <summary>Below this many pixels to the em, a text is passing through on its way in or out.</summary>
    private const float SmallestEm = 2;

    private readonly Font font = new();

    private TextLayout Layout => field ??= new TextLayout(font);

    public void Add(Text text, float opacity)
    {
        Layout.Arrange(text, text.Rect.Size);
        if (Layout.Size * batch.Scale < SmallestEm)
            return;

        if (text.Outline.A > 0)
        {
            // The outline would show through a fading face and turn it muddy, so the face holds out longer.
            var outline = text.Outline with { A = text.Outline.A * opacity * opacity };
            opacity *= 2 - opacity;
            AddLayer(outline, OutlineEms, LipEms, opacity);
            AddLayer(outline, OutlineEms, 0, opacity);
        }

        AddLayer(text.Color with { A = opacity }, 0, 0, opacity);
    }

    public void PrepareCommonGlyphs()
    {
        for (var character = ' '; character <= 'z'; character++)
            _ = font[character];
    }

    public void Dispose() => font.Dispose();

    private void AddLayer(Color color, float swell, float drop, float opacity)
    {
        var emPixels = Layout.Size * batch.Scale;
        var edge = 0.5f - (swell / FieldEms / 2);
        var ink = new Ink(color.Packed, edge, Math.Max(2 * FieldEms * emPixels, 0.5f / edge));
        var unused = new Vector2(Math.Max(0, FieldEms - swell - (1.5f / emPixels)));
        var unusedTexels = unused * new Vector2(Font.TexelsPerEm, -Font.TexelsPerEm);
        foreach (ref readonly var letter in Layout.Letters)
        {
            if (letter.Glyph.IsBlank || letter.Color is { A: 0 })
                continue;

            var (pen, area, texels) = (letter.Pen - new Vector2(0, drop), letter.Glyph.Area, batch.Atlas.Find(letter.Glyph));
            batch.Add(
                new Box2((pen + area.Min + unused) * Layout.Size, (pen + area.Max - unused) * Layout.Size),
                new Box2(texels.Min + unusedTexels, texels.Max - unusedTexels),
                swell == 0 && letter.Color is { } own ? ink with { Color = (own with { A = own.A * opacity }).Packed } : ink);
        }
    }
}
