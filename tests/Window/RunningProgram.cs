/*
 * Starts a program as a child process with its output piped and its display chosen, then lets a
 * test wait for it, signal it and read how it ended. An instance launches the game from a field
 * initializer, so the process exists as soon as the constructor returns. The static Start and
 * Signal also serve other processes, such as the X server of VirtualDisplay.
 */
using System.Diagnostics;
using BeanToCup.Desktop;

namespace BeanToCup.Tests;

/// <summary>The real program in a process of its own.</summary>
internal sealed class RunningProgram(string? display, params string[] arguments) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process = Start(
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [typeof(GameLoop).Assembly.Location, .. arguments], display);

    public static Process Start(string program, string[] arguments, string? display)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        // With a Wayland display left in the environment, the window could open there and not on
        // the X display given.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    public static void Signal(Process target, string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -{signal} {target.Id}"]);
        shell.WaitForExit();
    }

    public void Signal(string signal) => Signal(process, signal);

    public void WaitUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            // This wait is also the pause between two looks at the condition, and it ends early if
            // the program does.
            if (process.WaitForExit(milliseconds: 50))
                Assert.Fail($"The program ended early: {process.StandardError.ReadToEnd()}");
            Assert.True(waited.Elapsed < Patience, "The program never got that far.");
        }
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return (process.ExitCode, process.StandardError.ReadToEnd());
    }

    public void Dispose()
    {
        process.Kill();
        // Kill does not wait for the end, so this does.
        process.WaitForExit();
        process.Dispose();
    }
}
