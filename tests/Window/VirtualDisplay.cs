using System.Diagnostics;

namespace BeanToCup.Tests;

/// <summary>An X server of the test's own, on whichever display number is free.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "800x600x24", "-nolisten", "tcp", "-noreset"];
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

    public void Dispose()
    {
        // Asked to end rather than killed, so that it takes its socket away.
        RunningProgram.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
    }
}
