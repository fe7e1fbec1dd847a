using System.Diagnostics;

namespace BeanToCup.Desktop;

/// <summary>What the last frame cost, shadows and interface included.</summary>
public sealed class FrameCounters
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Our own work in deciding what to draw, apart from the driver's in drawing it.</summary>
    public TimeSpan ListTime => ListClock.Elapsed;

    internal Stopwatch ListClock { get; } = new();

    internal void Reset()
    {
        (DrawCalls, Triangles) = (0, 0);
        ListClock.Reset();
    }

    internal void Count(int triangles, int drawCalls = 1)
    {
        DrawCalls += drawCalls;
        Triangles += triangles;
    }
}
