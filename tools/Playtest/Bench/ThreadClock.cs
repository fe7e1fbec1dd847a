using System.Runtime.InteropServices;

namespace BeanToCup.Playtest;

/// <summary>
/// Runs only while the calling thread does. A software renderer keeps every core busy, so the wall clock would also count our
/// waits for a turn.
/// </summary>
internal sealed class ThreadClock : TimeProvider
{
    private const int ThreadProcessorTime = 3;

    public override long TimestampFrequency => 1_000_000_000;

    public override long GetTimestamp() => ReadClock(ThreadProcessorTime, out var time) == 0
        ? (time.Seconds * TimestampFrequency) + time.Nanoseconds
        : throw new InvalidOperationException("This system has no clock for a thread's processor time.");

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out Reading time);

    private readonly record struct Reading(long Seconds, long Nanoseconds);
}
