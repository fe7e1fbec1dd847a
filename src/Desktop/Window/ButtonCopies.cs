namespace BeanToCup.Desktop;

/// <summary>
/// The X input extension tells of a button twice, as the pointer on the screen and as the device behind it, and SDL hears both.
/// Side by side they are one press, which SDL takes once. But a window manager that takes each click to focus holds the
/// pointer's copy back until it hands the click on, so a quick click came as press, release, press, release: two clicks, the
/// second of which acted on whatever the first had uncovered. Here the later copy of each is known and can be dropped. A click that
/// brings the window to the front counts only in the pointer's copy, which comes after the focus, so its copy is kept.
/// </summary>
public sealed class ButtonCopies
{
    // A window manager that falls behind may hold back many; a hand makes a few at most.
    private const int Remembered = 64;

    private readonly Press?[] recent = new Press?[Remembered];
    private int next;

    /// <summary>The window has the keyboard, as the server last said.</summary>
    public bool HasFocus { get; set; }

    /// <param name="isRelease">Else a press.</param>
    /// <param name="device">The device that reports it: the pointer, or the device itself.</param>
    /// <param name="source">The device itself, in both copies.</param>
    /// <param name="button">The button's number.</param>
    /// <param name="time">The server's time of the press, the same in both copies.</param>
    public bool IsLaterCopy(bool isRelease, int device, int source, int button, ulong time)
    {
        var heard = new Press(isRelease, source, button, time);
        for (var i = 0; i < Remembered; i++)
        {
            if (recent[i] is { } earlier && earlier.Matches(heard) && earlier.Device != device)
            {
                // Each copy pairs with one other, so that quick clicks within one of the server's milliseconds all count.
                recent[i] = null;
                return earlier.WasFocused;
            }
        }

        recent[next] = heard with { Device = device, WasFocused = HasFocus };
        next = (next + 1) % Remembered;
        return false;
    }

    private readonly record struct Press(bool IsRelease, int Source, int Button, ulong Time)
    {
        public int Device { get; init; }

        public bool WasFocused { get; init; }

        public bool Matches(Press other) => (IsRelease, Source, Button, Time) == (other.IsRelease, other.Source, other.Button, other.Time);
    }
}
