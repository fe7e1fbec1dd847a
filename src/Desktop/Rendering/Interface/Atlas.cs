using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace BeanToCup.Desktop;

/// <summary>
/// The texture that the interface is drawn from. A sprite is painted into it at about the size it is shown at, the first
/// time it is; when no room is left the atlas starts afresh, and it grows only if even one frame does not fit.
/// </summary>
internal sealed unsafe class Atlas : IDisposable
{
    /// <summary>Clear texels round each picture: they smooth its edge and keep its neighbours out.</summary>
    private const int Margin = 1;

    private const int SmallestSize = 1536;
    private const int LargestSize = 4096;
    private const int SizeStep = 512;

    private const int SmallestIcon = 16;
    private const int LargestIcon = 724;
    private const int LargestPicture = 1448;

    /// <summary>Sprites made anew each frame would fill the search by reference, so it starts afresh past this many.</summary>
    private const int MostSeen = 4096;

    private readonly GL gl;
    private readonly Action beforeReset;
    private readonly SpritePainter painter = new();
    private readonly Dictionary<Glyph, Box2> glyphs = [];
    private readonly Dictionary<(Sprite Sprite, int Width, int Height, float Scale), Box2> sprites = [];

    /// <summary>The same places by the sprite's reference: sprites are records, and weighing one whole costs more than the search.</summary>
    private readonly Dictionary<(Sprite Sprite, int Width, int Height, float Scale), Box2> seen = new(SameSprite.Instance);
    private ShelfPacker packer = new(SmallestSize);
    private long framesSinceReset;

    /// <param name="gl">The context to make the texture in.</param>
    /// <param name="beforeReset">Draws whatever still relies on the present contents.</param>
    public Atlas(GL gl, Action beforeReset)
    {
        this.gl = gl;
        this.beforeReset = beforeReset;
        Texture = gl.GenTexture();
        Resize(SmallestSize);
    }

    public uint Texture { get; }

    /// <summary>Rises each time that the atlas starts afresh, which moves everything in it. Never 0.</summary>
    public int Generation { get; private set; } = 1;

    /// <summary>The length of a side, in texels.</summary>
    public int Size { get; private set; }

    /// <summary>Rounds up to half an octave, so that a tween or a resize paints a few sizes and not one for each frame.</summary>
    public static float Step(float size) => MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(size)) / 2);

    public static Vector2 TexelsFor(Icon icon, float pixels) =>
        icon.NativeSize * Step(MathF.Max(pixels, SmallestIcon)) / MathF.Max(icon.NativeSize.X, icon.NativeSize.Y);

    public void BeginFrame() => framesSinceReset++;

    /// <summary>Where a glyph lies, in texels. As everywhere, Min is the picture's lower left corner.</summary>
    public Box2 Find(Glyph glyph)
    {
        if (glyphs.TryGetValue(glyph, out var place))
            return place;

        using var bitmap = NewBitmap(glyph.Width, glyph.Field.Length / glyph.Width);
        var texels = (uint*)bitmap.GetPixels();
        for (var i = 0; i < glyph.Field.Length; i++)
            texels[(((i / glyph.Width) + Margin) * bitmap.Width) + (i % glyph.Width) + Margin] = (uint)glyph.Field[i] << 24;
        place = Store(bitmap);
        return glyphs[glyph] = place;
    }

    /// <summary>Where an icon lies that is good for showing with its longer side <paramref name="pixels"/> long.</summary>
    public Box2 Find(Icon icon, float pixels)
    {
        var size = TexelsFor(icon, MathF.Min(pixels, LargestIcon));
        return Find(icon, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), 0);
    }

    /// <summary>Where a sprite of so many texels lies; a plate's lengths are multiplied by <paramref name="scale"/>.</summary>
    public Box2 Find(Sprite sprite, int width, int height, float scale)
    {
        if (seen.TryGetValue((sprite, width, height, scale), out var known))
            return known;

        var place = FindEqual(sprite, width, height, scale);
        if (seen.Count >= MostSeen)
            seen.Clear();
        return seen[(sprite, width, height, scale)] = place;
    }

    public void Dispose()
    {
        painter.Dispose();
        gl.DeleteTexture(Texture);
    }

    private Box2 FindEqual(Sprite sprite, int width, int height, float scale)
    {
        var key = (sprite, Width: Math.Min(width, LargestPicture), Height: Math.Min(height, LargestPicture), scale);
        if (sprites.TryGetValue(key, out var place))
            return place;

        using var bitmap = NewBitmap(key.Width, key.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(Margin, Margin);
        canvas.ClipRect(new SKRect(0, 0, key.Width, key.Height));
        if (sprite is Plate plate)
            painter.Paint(canvas, plate, key.Width, key.Height, scale);
        else
            SpritePainter.Paint(canvas, (Icon)sprite, key.Width, key.Height);
        place = Store(bitmap);
        return sprites[key] = place;
    }

    private static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width + (2 * Margin), height + (2 * Margin), SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        return bitmap;
    }

    private void Resize(int size)
    {
        Size = size;
        gl.Allocate(Texture, new PixelSize(size, size), InternalFormat.Rgba8, GLEnum.Linear);
    }

    private void StartAfresh()
    {
        beforeReset();
        Generation++;
        glyphs.Clear();
        sprites.Clear();
        seen.Clear();
        if (framesSinceReset <= 1 && Size < LargestSize)
            Resize(Size + SizeStep);
        packer = new ShelfPacker(Size);
        framesSinceReset = 0;
    }

    private Box2 Store(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        int x, y;
        while (!packer.TryPlace(width, height, out x, out y))
            StartAfresh();

        gl.BindTexture(TextureTarget.Texture2D, Texture);
        var pixels = (void*)bitmap.GetPixels();
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return new Box2(new Vector2(x + Margin, y + height - Margin), new Vector2(x + width - Margin, y + Margin));
    }

    /// <summary>Tells sprites apart by reference, and falls back on their equality only when one is new.</summary>
    private sealed class SameSprite : IEqualityComparer<(Sprite Sprite, int Width, int Height, float Scale)>
    {
        public static readonly SameSprite Instance = new();

        public bool Equals((Sprite Sprite, int Width, int Height, float Scale) x, (Sprite Sprite, int Width, int Height, float Scale) y) =>
            ReferenceEquals(x.Sprite, y.Sprite) && x.Width == y.Width && x.Height == y.Height && x.Scale.Equals(y.Scale);

        public int GetHashCode((Sprite Sprite, int Width, int Height, float Scale) key) =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(key.Sprite), key.Width, key.Height, key.Scale);
    }
}
