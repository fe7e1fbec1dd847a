using System.Diagnostics;
using BeanToCup.Desktop;

namespace BeanToCup.Playtest;

/// <summary>The real program in a process of its own. Disposing kills it outright.</summary>
public sealed class RunningProgram(Process process) : IDisposable
{
    /// <summary>In place of a display: the game runs and draws, and nothing shows it.</summary>
    public const string Offscreen = "offscreen";

    private const int PollMilliseconds = 10;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The game built beside this tool, on the .NET that runs it.</summary>
    public RunningProgram(string? display, params string[] arguments)
        : this(Start(DotnetHost, [typeof(GameLoop).Assembly.Location, .. arguments], display))
    {
    }

    /// <summary>Any other program, such as a published build of the game.</summary>
    public static RunningProgram Of(string program, string[] arguments, string? display) => new(Start(program, arguments, display));

    public static string DotnetHost => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    public Process Process { get; } = process;

    public static Process Start(string program, string[] arguments, string? display)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment[display == Offscreen ? "SDL_VIDEO_DRIVER" : "DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    /// <summary>Returns at once, so that the caller can watch what the signal sets off.</summary>
    public static void Signal(Process target, string signal) => Process.Start("sh", ["-c", $"kill -{signal} {target.Id}"]).Dispose();

    public void Signal(string signal) => Signal(Process, signal);

    public void Wait(TimeSpan time)
    {
        if (Process.WaitForExit(time))
            throw new InvalidOperationException($"The program ended early: {Process.StandardError.ReadToEnd()}");
    }

    public void WaitUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Wait(TimeSpan.FromMilliseconds(PollMilliseconds));
            if (waited.Elapsed > Patience)
                throw new TimeoutException("The program never got that far.");
        }
    }

    /// <summary>Until the loading screen has gone. The folder must hold no events of an earlier launch.</summary>
    public void WaitUntilPlaying(string folder) =>
        WaitUntil(() => LiveFile.Contains(Path.Combine(folder, DesktopPlatform.EventsFile), "log_launch_with_session"));

    /// <summary>Never sleeps, since some of a save's files last for less than a millisecond.</summary>
    public void WaitForFile(string path, TimeSpan? patience = null)
    {
        var waited = Stopwatch.StartNew();
        while (!File.Exists(path) && !Process.HasExited && waited.Elapsed < (patience ?? Patience))
            Thread.SpinWait(1);
    }

    public (int Code, string Errors) WaitForExit() => Process.WaitForExit(Patience)
        ? (Process.ExitCode, Process.StandardError.ReadToEnd())
        : throw new TimeoutException("The program did not end.");

    public void Dispose()
    {
        // With all it started, as `dotnet run` starts the game.
        Process.Kill(entireProcessTree: true);
        Process.WaitForExit();
        Process.Dispose();
    }
}
