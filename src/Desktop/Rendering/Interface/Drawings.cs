using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace BeanToCup.Desktop;

/// <summary>Icons read from their source, once. Reading one takes far longer than painting it, so any thread may do it ahead.</summary>
internal static class Drawings
{
    private static readonly ConcurrentDictionary<Icon, Lazy<SKPicture?>> Known = [];

    public static SKPicture? Of(Icon icon) => Known.GetOrAdd(icon, static icon => new(() => Read(icon))).Value;

    public static void ReadAhead(List<Icon> icons) => icons.ForEach(icon => Of(icon));

    /// <summary>Records the strokes anew, so that the far larger document they came from can go.</summary>
    private static SKPicture? Read(Icon icon)
    {
        using var document = SKSvg.CreateFromSvg(icon.Svg);
        if (document.Picture is not { } picture)
            return null;

        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect));
        return recorder.EndRecording();
    }
}
