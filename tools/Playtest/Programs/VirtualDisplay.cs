using System.Diagnostics;
using BeanToCup.Desktop;
using SDL;

namespace BeanToCup.Playtest;

/// <summary>An X server of our own, on whichever display number is free.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private Process? windowManager;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{GameWindow.DefaultSize}x24", "-nolisten", "tcp", "-noreset"];
        server = RunningProgram.Start("Xvfb", arguments, display: null);
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd())}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public string Do(string commands)
    {
        using var tool = RunningProgram.Start("xdotool", commands.Split(' '), Name);
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>
    /// Runs a window manager, as a player's desktop has. One that takes each click to focus and then hands it on changes how
    /// clicks reach the game. Windows opened before it are managed too.
    /// </summary>
    public void ManageWindows()
    {
        windowManager ??= RunningProgram.Start("openbox", [], Name);
        Do("sleep 1");
    }

    /// <summary>Opens a window of this process on it, with sound that goes nowhere.</summary>
    public GameWindow OpenWindow(PixelSize size)
    {
        // The X library reads the process's own environment, of which .NET only keeps a copy.
        _ = SDL3.SDL_setenv_unsafe("DISPLAY", Name, overwrite: 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        return GameWindow.Open(size);
    }

    public void Dispose()
    {
        if (windowManager is not null)
        {
            RunningProgram.Signal(windowManager, "TERM");
            windowManager.WaitForExit();
            windowManager.Dispose();
        }

        // Asked to end rather than killed, so that it takes its socket away.
        RunningProgram.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
    }
}
