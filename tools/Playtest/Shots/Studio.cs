using BeanToCup.Desktop;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace BeanToCup.Playtest;

/// <summary>Takes pictures of a stage with the game's own renderer, without a display.</summary>
public sealed class Studio : IDisposable
{
    private readonly GameWindow window = GameWindow.OpenOffscreen();
    private readonly Renderer renderer;

    public Studio() => renderer = new Renderer(window.Gl);

    public FrameCounters Counters => renderer.Counters;

    public SKBitmap Photograph(Stage stage)
    {
        var size = PixelSize.Of(stage.Screen.Size);
        using var target = new RenderTarget(window.Gl, size, samples: 0);

        // Twice, so that the counters are those of a steady frame and not of the one that fills the caches.
        renderer.Draw(stage);
        renderer.Draw(stage);

        var picture = new SKBitmap(size.Width, size.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var y = 0; y < size.Height; y++)
        {
            var row = picture.GetPixelSpan().Slice((size.Height - 1 - y) * picture.RowBytes, picture.RowBytes);
            window.Gl.ReadPixels(0, y, (uint)size.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }

        return picture;
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
