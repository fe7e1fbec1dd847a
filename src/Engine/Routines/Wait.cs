namespace BeanToCup.Engine;

/// <summary>Something for a routine to await. Every wait lasts at least until the next frame, so no loop can hang the game.</summary>
public readonly struct Wait : IFrameAwaiter
{
    private readonly float? seconds;
    private readonly Func<bool>? condition;

    private Wait(float? seconds, Func<bool>? condition)
    {
        this.seconds = seconds;
        this.condition = condition;
    }

    public bool IsCompleted => false;

    /// <summary>Waits in game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(null, condition);

    public static Wait NextFrame() => default;

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation)
    {
        if (seconds is { } delay)
            Stage.Current.Scheduler.After(delay, continuation);
        else
            Stage.Current.Scheduler.When(condition, continuation);
    }
}
