/*
 * Loads the typeface from the assembly's resources and turns characters into glyphs measured in
 * ems, with their fields made by DistanceField. Lookups of known glyphs take no lock; making one
 * and disposing share a lock, so the Skia font is used by one thread at a time.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace BeanToCup.Desktop;

/// <summary>The game's one typeface. Each glyph is made the first time it is asked for, on any thread.</summary>
internal sealed class Font : IDisposable
{
    /// <summary>
    /// The font is set to this size, so its paths are already in texels and dividing by it gives
    /// ems.
    /// </summary>
    public const float TexelsPerEm = 64;

    /// <summary>How far a field reaches from the edge, in texels: the widest outline there can be.</summary>
    public const int Spread = 14;

    public const float CapHeight = 0.714f;
    public const float LineHeight = 1.22f;

    private const string Resource = "OpenSans-ExtraBold.ttf";

    private readonly SKTypeface typeface;
    private readonly SKFont font;
    private readonly ConcurrentDictionary<char, Glyph> glyphs = [];
    private readonly Lock gate = new();
    private bool isDisposed;

    public Font()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(Resource);
        using var data = SKData.Create(stream);
        typeface = SKTypeface.FromData(data);
        font = new SKFont(typeface, TexelsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    public Glyph this[char character]
    {
        get
        {
            if (glyphs.TryGetValue(character, out var glyph))
                return glyph;

            // GetOrAdd looks again under the lock, so a thread that waited for the same character
            // takes the glyph just made.
            lock (gate)
                return glyphs.GetOrAdd(character, static (character, self) => self.Make(character), this);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            font.Dispose();
            typeface.Dispose();
        }
    }

    private Glyph Make(char character)
    {
        // Only making a glyph throws after disposal; known ones are still handed out.
        ObjectDisposedException.ThrowIf(isDisposed, this);
        var id = font.GetGlyph(character);
        var advance = font.MeasureText([id]) / TexelsPerEm;
        using var path = font.GetGlyphPath(id);
        if (path is null || path.IsEmpty)
            return new Glyph(advance, default, 0, []);

        var bounds = SKRectI.Ceiling(path.TightBounds, outwards: true);
        bounds.Inflate(Spread, Spread);
        // Skia's y runs down, so the bottom becomes the negated minimum: 14 below the baseline
        // gives -14 / 64, or about -0.22 em.
        var area = new Box2(new Vector2(bounds.Left, -bounds.Bottom) / TexelsPerEm, new Vector2(bounds.Right, -bounds.Top) / TexelsPerEm);
        return new Glyph(advance, area, bounds.Width, DistanceField.Of(path, bounds, Spread));
    }
}
