using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace BeanToCup.Desktop;

internal static class WindowIcon
{
    private const int Side = 128;

    public static unsafe void Set(SDL_Window* window, Icon icon)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        using var drawing = Svg.Skia.SKSvg.CreateFromSvg(icon.Svg);
        canvas.Clear();
        canvas.Scale(Side / icon.NativeSize.X, Side / icon.NativeSize.Y);
        canvas.DrawPicture(drawing.Picture);

        var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
