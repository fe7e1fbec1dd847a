namespace Utilities;

/// <summary>A countdown on show, which runs on while the game is closed and tells its subclass once when it is over.</summary>
public class BaseTimer : Component
{
    /// <summary>Sets its preference keys apart from those of every other timer.</summary>
    public required string timerName;
    public required Text timerText;
    public bool canClaim;
    public bool isAutoStart;

    /// <summary>The length until a cycle has been started.</summary>
    public float maxTimeInSec;

    private readonly char[] clockFace = new char[16];

    protected float MaxTimeInSec => Countdown.Length;

    private PersistedCountdown Countdown => field ??= PersistedCountdown.Named(timerName, maxTimeInSec);

    protected void StartTimer(float time)
    {
        Countdown.Start(time);
        canClaim = false;
        isAutoStart = true;
    }

    protected void InitializeTimer() => Countdown.Restore();

    protected virtual void OnTimeFinished() { }

    /// <summary>Asked for on every frame, so it makes no string: the next call overwrites the text.</summary>
    protected virtual ReadOnlySpan<char> GetRemainingTime()
    {
        var left = Countdown.IsOver ? TimeSpan.Zero : Countdown.Remaining;
        clockFace.AsSpan().TryWrite($"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}s", out var length);
        return clockFace.AsSpan(0, length);
    }

    protected override void OnEnable() => InitializeTimer();

    protected override void OnFrame()
    {
        if (!isAutoStart || canClaim)
            return;

        Countdown.Tick();
        timerText.Set(GetRemainingTime());
        if (!Countdown.IsOver)
            return;

        canClaim = true;
        OnTimeFinished();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && IsEnabled)
            InitializeTimer();
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            InitializeTimer();
    }

    protected override void OnSaveMoment() => Countdown.Save();
}
