using Silk.NET.OpenGL;
using SkiaSharp;

namespace BeanToCup.Desktop;

/// <summary>A drawing that fills the window would crowd the atlas, so it has a texture of its own for as long as it shows.</summary>
internal sealed class Poster(GL gl) : IDisposable
{
    private const int LongestSide = 2048;

    private (Icon Icon, PixelSize Size)? painted;
    private bool wasShown;

    public uint Texture { get; private set; }

    public static bool Suits(Icon icon) => MathF.Max(icon.NativeSize.X, icon.NativeSize.Y) >= Canvas.ReferenceSize.Y;

    public void BeginFrame()
    {
        if (!wasShown)
            Release();
        wasShown = false;
    }

    /// <summary>Makes the texture hold the icon, good for showing with its longer side so many pixels long, and returns its size.</summary>
    public Vector2 Show(Icon icon, float pixels)
    {
        var size = PixelSize.Of(Atlas.TexelsFor(icon, MathF.Min(pixels, LongestSide)));
        wasShown = true;
        if (painted == (icon, size))
            return size.ToVector();

        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        SpritePainter.Paint(canvas, icon, size.Width, size.Height);
        Release();
        (Texture, painted) = (gl.GenTexture(), (icon, size));
        gl.Allocate(Texture, size, InternalFormat.Rgba8, GLEnum.Linear, bitmap.GetPixels());
        return size.ToVector();
    }

    public void Dispose() => Release();

    private void Release()
    {
        if (painted is not null)
            gl.DeleteTexture(Texture);
        painted = null;
    }
}
