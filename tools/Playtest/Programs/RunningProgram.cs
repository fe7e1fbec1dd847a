using System.Diagnostics;
using BeanToCup.Desktop;

namespace BeanToCup.Playtest;

/// <summary>The real program in a process of its own. Disposing kills it outright.</summary>
public sealed class RunningProgram(string? display, params string[] arguments) : IDisposable
{
    private const int PollMilliseconds = 10;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public Process Process { get; } = Start(
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [typeof(GameLoop).Assembly.Location, .. arguments], display);

    public static Process Start(string program, string[] arguments, string? display)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    public static void Signal(Process target, string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -{signal} {target.Id}"]);
        shell.WaitForExit();
    }

    /// <summary>What a file holds so far, while the program may still be writing it.</summary>
    public static string TextOf(string folder, string fileName)
    {
        var path = Path.Combine(folder, fileName);
        if (!File.Exists(path))
            return "";

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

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
        WaitUntil(() => TextOf(folder, DesktopPlatform.EventsFile).Contains("log_launch_with_session", StringComparison.Ordinal));

    public (int Code, string Errors) WaitForExit() => Process.WaitForExit(Patience)
        ? (Process.ExitCode, Process.StandardError.ReadToEnd())
        : throw new TimeoutException("The program did not end.");

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
