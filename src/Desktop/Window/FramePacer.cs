using static SDL.SDL3;

namespace BeanToCup.Desktop;

/// <summary>Holds the loop to 60 frames a second, whatever the display's own rate.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const ulong FrameLength = NanosecondsPerSecond / 60;

    private ulong last = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the one before.</summary>
    public float WaitForFrame()
    {
        var now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);

        // Counted from when this frame was due, so that oversleeping does not add up; a late frame is not made up for.
        due = Math.Max(due, now) + FrameLength;
        var previous = last;
        last = SDL_GetTicksNS();
        return (float)(last - previous) / NanosecondsPerSecond;
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => last = SDL_GetTicksNS() - FrameLength;
}
