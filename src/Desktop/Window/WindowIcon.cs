using SkiaSharp;

namespace BeanToCup.Desktop;

internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>The first drawing to be read takes a while, so this one is painted on another thread while the window opens.</summary>
    public static Task<SKBitmap> PaintAsync(Func<Icon> icon) => Task.Run(() =>
    {
        var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        SpritePainter.Paint(canvas, icon(), Side, Side);
        return bitmap;
    });
}
