namespace BeanToCup.Desktop;

/// <summary>What the last frame cost, shadows and interface included.</summary>
public sealed class FrameCounters
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Our own work in deciding what to draw, apart from the driver's in drawing it.</summary>
    public WorkTimer Lists { get; } = new();

    internal void Reset()
    {
        (DrawCalls, Triangles) = (0, 0);
        Lists.Reset();
    }

    internal void Count(int triangles, int drawCalls = 1)
    {
        DrawCalls += drawCalls;
        Triangles += triangles;
    }
}
