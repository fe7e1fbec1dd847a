namespace BeanToCup.Desktop;

/// <summary>
/// The system's clock, held at the end of the calendar once it is past it. The framework's dates end there, and a clock beyond
/// would throw from every reading of the local time, at a start as much as in play.
/// </summary>
internal sealed class CalendarClock : TimeProvider
{
    // A tick short of the end, so that what is due at the end, as every later date is, stays never due.
    private static readonly DateTimeOffset Last = DateTimeOffset.MaxValue.AddTicks(-1);

    public override DateTimeOffset GetUtcNow()
    {
        var now = System.GetUtcNow();
        return now.UtcTicks > Last.UtcTicks ? Last : now;
    }
}
