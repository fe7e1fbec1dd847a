namespace Managers;

/// <summary>The countdown of one speed factor. It saves the moment at which it began, and so runs on while the game is closed.</summary>
public sealed class SpeedBoosterTimer : Component
{
    /// <summary>Its length. This and its object's name, of which its keys are made, are set before it is started.</summary>
    public float maxTimeInSec;

    private readonly char[] characters = new char[32];
    private int boosterToAdd;
    private bool canClaim;
    private bool canSaveData = true;

    /// <summary>Whole seconds.</summary>
    public int remainingTime => (int)Math.Max(0, TimeLeft.TotalSeconds);

    /// <summary>False once it has ended, or while its object is not in play.</summary>
    public bool IsCounting => IsRunning && !canClaim;

    /// <summary>To the tick, so that of two countdowns in the same second the one that ends last can be told.</summary>
    public TimeSpan TimeLeft => Countdown.Remaining;

    private PersistedCountdown Countdown => field ??= new($"TimedRewardsTime{Name}", $"MaxBoosterTimePref{Name}", maxTimeInSec);

    /// <summary>What is shown: a countdown that ran out while the game was away reads zero until it ends, on its next step.</summary>
    private TimeSpan Shown => Countdown.IsOver ? TimeSpan.Zero : Countdown.Remaining;

    public void StartBooster(bool canCheckSavedTime, int booster)
    {
        boosterToAdd = booster;
        SetActive(true);
        if (canCheckSavedTime)
            Countdown.Restore();
        else
            Countdown.Start(maxTimeInSec);
    }

    /// <summary>Good until the next text is asked for.</summary>
    public ReadOnlySpan<char> GetRemainingTime()
    {
        var left = Shown;
        return characters.AsSpan().TryWrite($"{(int)left.TotalHours:00}h {left.Minutes:00}m {left.Seconds:00}s", out var length)
            ? characters.AsSpan(0, length)
            : [];
    }

    /// <inheritdoc cref="GetRemainingTime"/>
    public ReadOnlySpan<char> GetRemainingTimeInMint()
    {
        var left = Shown;
        return characters.AsSpan().TryWrite($"{left.Minutes:00}m {left.Seconds:00}s", out var length) ? characters.AsSpan(0, length) : [];
    }

    public void ClaimReward()
    {
        Countdown.Start(Countdown.Length);
        canClaim = true;
    }

    /// <summary>Ends it for good without telling the handler. It saves no more, since its successor takes over its keys.</summary>
    /// <returns>The whole seconds that it had left.</returns>
    public int Cancel()
    {
        canClaim = true;
        canSaveData = false;
        Countdown.DeleteKeys();
        Owner.Destroy();
        return remainingTime;
    }

    protected override void OnFrame()
    {
        if (canClaim)
            return;

        Countdown.Tick();
        if (!Countdown.IsOver)
            return;

        Cancel();
        SpeedBoostHandler.Instance.DeActiveBooster(boosterToAdd);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && IsRunning)
            Countdown.Restore();
    }

    protected override void OnSaveMoment()
    {
        if (canSaveData)
            Countdown.Save();
    }
}
