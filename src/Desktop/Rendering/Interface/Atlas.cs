using Silk.NET.OpenGL;
using SkiaSharp;

namespace BeanToCup.Desktop;

/// <summary>
/// The one texture that the interface is drawn from. A sprite is painted into it at about the size it is shown at, the first
/// time it is; when no room is left the atlas starts afresh, so its memory never grows.
/// </summary>
internal sealed unsafe class Atlas : IDisposable
{
    public const int Size = 2048;

    /// <summary>Clear texels round each picture: they smooth its edge and keep its neighbours out.</summary>
    public const int Margin = 1;

    private const int SmallestIcon = 16;
    private const int LargestIcon = 724;

    /// <summary>Only a drawing made to fill the window gets this much, since two of them would fill the atlas.</summary>
    private const int LargestPicture = 1448;

    private readonly GL gl;
    private readonly Action beforeReset;
    private readonly ShelfPacker packer = new(Size);
    private readonly SpritePainter painter = new();
    private readonly Dictionary<Glyph, Box2> glyphs = [];
    private readonly Dictionary<(Sprite Sprite, int Width, int Height, float Scale), Box2> sprites = [];

    /// <param name="gl">The context to make the texture in.</param>
    /// <param name="beforeReset">Draws whatever still relies on the present contents.</param>
    public Atlas(GL gl, Action beforeReset)
    {
        this.gl = gl;
        this.beforeReset = beforeReset;
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Size, Size, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public uint Texture { get; }

    /// <summary>Rounds up to half an octave, so that a tween or a resize paints a few sizes and not one for each frame.</summary>
    public static float Step(float size) => MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(size)) / 2);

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
        var longerSide = MathF.Max(icon.NativeSize.X, icon.NativeSize.Y);
        var largest = longerSide > LargestPicture ? LargestPicture : LargestIcon;
        var size = icon.NativeSize * Step(Math.Clamp(pixels, SmallestIcon, largest)) / longerSide;
        return Find(icon, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), 0);
    }

    /// <summary>Where a sprite of so many texels lies; a plate's lengths are multiplied by <paramref name="scale"/>.</summary>
    public Box2 Find(Sprite sprite, int width, int height, float scale)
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

    public void Dispose()
    {
        painter.Dispose();
        gl.DeleteTexture(Texture);
    }

    private static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width + (2 * Margin), height + (2 * Margin), SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        return bitmap;
    }

    private Box2 Store(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        int x, y;
        while (!packer.TryPlace(width, height, out x, out y))
        {
            beforeReset();
            packer.Clear();
            glyphs.Clear();
            sprites.Clear();
        }

        gl.BindTexture(TextureTarget.Texture2D, Texture);
        var pixels = (void*)bitmap.GetPixels();
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return new Box2(new Vector2(x + Margin, y + height - Margin), new Vector2(x + width - Margin, y + Margin));
    }
}
