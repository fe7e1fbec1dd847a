using System.Diagnostics;
using BeanToCup.Desktop;

namespace BeanToCup.Playtest;

/// <summary>The real program on a folder, in a small window that no display shows. Disposing kills it outright.</summary>
internal sealed class DoomedProgram : IDisposable
{
    private const int PollMilliseconds = 20;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string folder;
    private readonly Process process;
    private readonly Stopwatch age = Stopwatch.StartNew();

    public DoomedProgram(string folder)
    {
        this.folder = folder;
        var size = new PixelSize(PixelSize.Smallest, PixelSize.Smallest);
        var start = new ProcessStartInfo("dotnet", [typeof(GameLoop).Assembly.Location, "--data-dir", folder, "--size", $"{size}"]);
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = Process.Start(start) ?? throw new StartupException("The game did not start.");
    }

    public void WaitUntilPlaying()
    {
        while (!LiveFile.Contains(Path.Combine(folder, DesktopPlatform.EventsFile), "log_launch_with_session"))
        {
            if (process.WaitForExit(PollMilliseconds) || age.Elapsed > Patience)
                throw new InvalidOperationException("The game never got past its loading screen.");
        }
    }

    /// <summary>Starts the save moment of quitting.</summary>
    public void AskToQuit() => Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).Dispose();

    public void Wait(int milliseconds) => process.WaitForExit(milliseconds);

    /// <summary>Never sleeps, since some of a save's files last for less than a millisecond.</summary>
    public void WaitForFile(string name)
    {
        var path = Path.Combine(folder, name);
        while (!File.Exists(path) && !process.HasExited && age.Elapsed < Patience)
            Thread.SpinWait(1);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
