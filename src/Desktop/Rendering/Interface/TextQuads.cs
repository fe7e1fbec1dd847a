/*
 * Draws texts as letter quads from the atlas, and keeps each text's layout so that it is worked
 * out again only when Holds refuses it or it has been dropped. Add fetches the layout, then lays
 * down the layers from back to front, since the batch draws in the order given. BeginFrame must
 * run once a frame, because its count dates each layout's last use and sets off the clearing of
 * old ones.
 */
namespace BeanToCup.Desktop;

/// <summary>Lays texts out as quads: a lip, an outline and a face, each under all of the next.</summary>
internal sealed class TextQuads(QuadBatch batch) : IDisposable
{
    private const float OutlineEms = 0.115f;
    private const float LipEms = 0.07f;
    private const float FieldEms = Font.Spread / Font.TexelsPerEm;

    /// <summary>Below this many pixels to the em, a text is passing through on its way in or out.</summary>
    private const float SmallestEm = 2;

    /// <summary>A text that has not been drawn for so long is forgotten.</summary>
    private const int FramesKeptUnused = 3600;

    private readonly Font font = new();
    private readonly Dictionary<Text, ArrangedText> arranged = [];
    private long frame;

    private TextLayout Layout => field ??= new TextLayout(font);

    public void BeginFrame()
    {
        if (++frame % FramesKeptUnused == 0)
            DropUnused();
    }

    public void Add(Text text, float opacity)
    {
        var layout = Arranged(text);
        if (layout.Size * batch.Scale < SmallestEm)
            return;

        if (text.Outline.A > 0)
        {
            // The outline would show through a fading face and turn it muddy, so the face holds out longer.
            var outline = text.Outline with { A = text.Outline.A * opacity * opacity };
            // At half opacity the outline keeps 0.25 of its alpha while the face gets 0.75.
            opacity *= 2 - opacity;
            AddLayer(layout, outline, OutlineEms, LipEms, opacity);
            AddLayer(layout, outline, OutlineEms, 0, opacity);
        }

        AddLayer(layout, text.Color with { A = opacity }, 0, 0, opacity);
    }

    public void PrepareCommonGlyphs()
    {
        for (var character = ' '; character <= 'z'; character++)
            _ = font[character];
    }

    public void Dispose() => font.Dispose();

    private ArrangedText Arranged(Text text)
    {
        var area = text.Rect.Size;
        if (!arranged.TryGetValue(text, out var known))
            arranged[text] = known = new ArrangedText();
        else if (known.Holds(text, area))
            return Used(known);

        Layout.Arrange(text, area);
        // One Layout serves all texts, so its result must be kept before the next Arrange clears
        // the letters.
        known.Keep(text, area, Layout);
        return Used(known);
    }

    private ArrangedText Used(ArrangedText known)
    {
        known.LastFrame = frame;
        return known;
    }

    private void DropUnused()
    {
        foreach (var (text, known) in arranged)
        {
            // Sweeps come 3600 frames apart, so a layout goes 3601 to 7200 frames after its last
            // use. Dictionary allows Remove while it is being enumerated.
            if (frame - known.LastFrame > FramesKeptUnused)
                arranged.Remove(text);
        }
    }

    private void AddLayer(ArrangedText layout, Color color, float swell, float drop, float opacity)
    {
        var emPixels = layout.Size * batch.Scale;
        // The threshold is 0.5 for the bare face and falls as the layer swells, to 0.25 at half of
        // FieldEms. The swell must stay below FieldEms, since the next line divides by edge.
        var edge = 0.5f - (swell / FieldEms / 2);
        var ink = new Ink(color.Packed, edge, Math.Max(2 * FieldEms * emPixels, 0.5f / edge));
        // Trims the empty margin round a letter to save pixels, leaving the swell and 1.5 pixels
        // for the soft edge; at small sizes nothing is trimmed.
        var unused = new Vector2(Math.Max(0, FieldEms - swell - (1.5f / emPixels)));
        var unusedTexels = unused * new Vector2(Font.TexelsPerEm, -Font.TexelsPerEm);
        var letters = layout.Letters;
        for (var i = 0; i < letters.Length; i++)
        {
            ref readonly var letter = ref letters[i];
            var (area, shows) = layout.FaceOf(i);
            // A letter tagged fully transparent is left out of the outline too.
            if (!shows || letter.Color is { A: 0 })
                continue;

            var (pen, texels) = (letter.Pen - new Vector2(0, drop), layout.TexelsOf(i, batch.Atlas));
            batch.Add(
                new Box2((pen + area.Min + unused) * layout.Size, (pen + area.Max - unused) * layout.Size),
                new Box2(texels.Min + unusedTexels, texels.Max - unusedTexels),
                swell == 0 && letter.Color is { } own ? ink with { Color = (own with { A = own.A * opacity }).Packed } : ink);
        }
    }
}
