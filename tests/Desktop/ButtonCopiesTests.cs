/*
 * Feeds ButtonCopies clicks that are heard from both the mouse and the pointer, and checks which
 * events are left. In the rows "p m 1" is a press by the mouse at time 1, and "r p 1" a release by
 * the pointer at the same time.
 */
using System.Globalization;
using BeanToCup.Desktop;

namespace BeanToCup.Tests;

public sealed class ButtonCopiesTests
{
    private const int Pointer = 2;
    private const int Mouse = 4;

    /// <summary>Each event as (release, device, time); the copies are the pointer's.</summary>
    [Theory]
    [InlineData("side by side", "p m 1, p p 1, r m 1, r p 1", "p m 1, r m 1")]
    [InlineData("held back by a window manager", "p m 1, r m 1, p p 1, r p 1", "p m 1, r m 1")]
    [InlineData("two clicks in one millisecond", "p m 1, r m 1, p p 1, r p 1, p m 1, r m 1, p p 1, r p 1", "p m 1, r m 1, p m 1, r m 1")]
    [InlineData("only one device heard", "p p 1, r p 1, p p 2, r p 2", "p p 1, r p 1, p p 2, r p 2")]
    [InlineData("another millisecond", "p m 1, p p 2", "p m 1, p p 2")]
    [InlineData("bringing the window to the front", "p m 1, r m 1, p p 1, r p 1", "p m 1, r m 1, p p 1, r p 1")]
    public void The_later_copy_of_each_press_and_release_is_dropped(string what, string heard, string kept)
    {
        // The row's description also decides the focus: a text that starts with "bringing" begins
        // without it, and then both copies are kept.
        var copies = new ButtonCopies { HasFocus = !what.StartsWith("bringing", StringComparison.Ordinal) };

        // IsLaterCopy remembers earlier events, so order matters and the query may run only once.
        // SequenceEqual below is what runs it.
        var taken = Events(heard).Where(e => !copies.IsLaterCopy(e.IsRelease, e.Device, Mouse, button: 1, e.Time));

        Assert.True(Events(kept).SequenceEqual(taken), what);
    }

    private static IEnumerable<(bool IsRelease, int Device, ulong Time)> Events(string list) =>
        list.Split(", ").Select(e => e.Split(' ')).Select(e => (e[0] == "r", e[1] == "m" ? Mouse : Pointer, ulong.Parse(e[2], CultureInfo.InvariantCulture)));
}
