namespace BeanToCup.Desktop;

/// <summary>A stopwatch on a clock of the caller's choice.</summary>
public sealed class WorkTimer
{
    private long started;

    public TimeProvider Clock { get; set; } = TimeProvider.System;

    public TimeSpan Elapsed { get; private set; }

    internal void Start() => started = Clock.GetTimestamp();

    internal void Stop() => Elapsed += Clock.GetElapsedTime(started);

    internal void Reset() => Elapsed = TimeSpan.Zero;
}
