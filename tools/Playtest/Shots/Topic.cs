using System.Text.Json;
using BeanToCup.Desktop;
using SkiaSharp;

namespace BeanToCup.Playtest;

/// <summary>
/// One subject of the gallery. It launches a game, arranges it and takes pictures, which are named after it: those of
/// <c>TruckDockShots</c> start with "truck-dock-".
/// </summary>
internal abstract class Topic
{
    private const float FrameTime = GameDriver.FrameTime;
    private const int StripColumns = 3;
    private const int StripGap = 4;

    private (Studio? Studio, ShotOrder Order) session;

    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace("Shots", "", StringComparison.Ordinal));

    /// <summary>That of the game launched last.</summary>
    protected static Stage Stage => Stage.Current;

    private Studio Studio => session.Studio ?? throw new InvalidOperationException("A rehearsal takes no pictures.");

    /// <summary>Without a studio it only goes through the motions.</summary>
    public void Run(Studio? studio, ShotOrder order)
    {
        session = (studio, order);
        Take();
    }

    protected abstract void Take();

    /// <summary>Plays on while watching, so that poses and particles are worked out. Throws what the game logs meanwhile.</summary>
    protected static void Watch(float seconds)
    {
        List<Exception> faults = [];
        var log = Stage.Platform.Log as FileLog;
        log?.ExceptionLogged += faults.Add;
        Stage.IsWatched = true;
        for (var frame = 0; frame < Math.Max(1, MathF.Round(seconds / FrameTime)); frame++)
            Stage.Step(FrameTime);
        log?.ExceptionLogged -= faults.Add;
        if (faults.Count > 0)
            throw new AggregateException("The game logged an exception.", faults);
    }

    /// <param name="point">What comes to the middle of the picture.</param>
    /// <param name="zoom">Half the view's height in world units.</param>
    protected static void LookAt(Vector3 point, float zoom)
    {
        var camera = Stage.MainCamera ?? throw new InvalidOperationException("The scene has no camera.");
        (camera.Owner.Position, camera.Size) = (point, zoom);
    }

    /// <summary>One picture in each window size. A frame passes for each, in which the interface fits itself to the window.</summary>
    protected void Shoot(string name)
    {
        var usual = Stage.Screen.Size;
        foreach (var size in session.Order.Sizes)
        {
            Stage.Screen.Resize(size.ToVector());
            Watch(FrameTime);
            if (!Wants(name))
                continue;

            using var picture = Photograph();
            Save(picture, $"{name}-{size}");
        }

        Stage.Screen.Resize(usual);
        Watch(FrameTime);
    }

    /// <summary>A contact sheet of motion: the middle of the window at full size, or else the whole of it at half size.</summary>
    protected void Strip(string name, int frames, float interval, bool wholeWindow = false)
    {
        var (width, height) = PixelSize.Of(Stage.Screen.Size / 2);
        var source = wholeWindow ? SKRect.Create(2 * width, 2 * height) : SKRect.Create(width / 2, height / 2, width, height);
        var rows = (frames + StripColumns - 1) / StripColumns;
        using var sheet = new SKBitmap(Math.Min(frames, StripColumns) * (width + StripGap), rows * (height + StripGap));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        for (var frame = 0; frame < frames; frame++)
        {
            Watch(frame == 0 ? FrameTime : interval);
            if (!Wants(name))
                continue;

            using var picture = Photograph();
            using var image = SKImage.FromBitmap(picture);
            var (row, column) = Math.DivRem(frame, StripColumns);
            var place = SKRect.Create(column * (width + StripGap), row * (height + StripGap), width, height);
            canvas.DrawImage(image, source, place, new SKSamplingOptions(SKFilterMode.Linear));
        }

        if (Wants(name))
            Save(sheet, $"{name}-strip");
    }

    private bool Wants(string name) => session.Studio is not null && session.Order.Wants($"{Name}-{name}");

    private SKBitmap Photograph()
    {
        var usual = Stage.Quality.Level;
        Stage.Quality.Level = session.Order.Quality ?? usual;
        var picture = Studio.Photograph(Stage);
        Stage.Quality.Level = usual;
        return picture;
    }

    private void Save(SKBitmap picture, string name)
    {
        var path = Path.Combine(Directory.CreateDirectory(session.Order.Folder).FullName, $"{Name}-{name}.png");
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        var counters = Studio.Counters;
        Console.WriteLine($"{path}  {counters.DrawCalls} draw calls, {counters.Triangles} triangles");
    }
}
