using System.Globalization;

namespace Managers;

/// <summary>The countdown of one speed factor. It saves the moment at which it began, and so runs on while the game is closed.</summary>
public sealed class SpeedBoosterTimer : Component
{
    private const string Fmt = "O";

    public float maxTimeInSec;

    private readonly char[] characters = new char[32];
    private TimeSpan timer;
    private int boosterToAdd;
    private bool canClaim;
    private bool canSaveData = true;

    /// <summary>Whole seconds.</summary>
    public int remainingTime => (int)Math.Max(0, timer.TotalSeconds);

    private static Preferences Preferences => Stage.Platform.Preferences;

    private string timedRewardsTime => "TimedRewardsTime" + Name;

    private string maxBoosterTimePref => "MaxBoosterTimePref" + Name;

    /// <summary>Its keys are made of its object's name, so name that first.</summary>
    public void StartBooster(bool canCheckSavedTime, int booster)
    {
        boosterToAdd = booster;
        SetActive(true);
        timer = TimeSpan.FromSeconds(maxTimeInSec);
        if (canCheckSavedTime)
            InitializeTimer();
        else
            SaveBoosterTime();
    }

    /// <summary>Good until the next text is asked for.</summary>
    public ReadOnlySpan<char> GetRemainingTime() =>
        characters.AsSpan().TryWrite($"{(int)timer.TotalHours:00}h {timer.Minutes:00}m {timer.Seconds:00}s", out var length)
            ? characters.AsSpan(0, length)
            : [];

    /// <inheritdoc cref="GetRemainingTime"/>
    public ReadOnlySpan<char> GetRemainingTimeInMint() =>
        characters.AsSpan().TryWrite($"{timer.Minutes:00}m {timer.Seconds:00}s", out var length) ? characters.AsSpan(0, length) : [];

    public void ClaimReward()
    {
        Preferences.SetString(timedRewardsTime, Stage.Now.ToString(Fmt, CultureInfo.InvariantCulture));
        timer = TimeSpan.FromSeconds(maxTimeInSec);
        canClaim = true;
    }

    /// <summary>Ends it for good without telling the handler. It saves no more, since its successor takes over its keys.</summary>
    /// <returns>The whole seconds that it had left.</returns>
    public int Cancel()
    {
        (canClaim, canSaveData) = (true, false);
        Preferences.DeleteKey(timedRewardsTime);
        Preferences.DeleteKey(maxBoosterTimePref);
        Owner.Destroy();
        return remainingTime;
    }

    protected override void OnFrame()
    {
        if (canClaim)
            return;

        timer -= TimeSpan.FromSeconds(DeltaTime);
        if (timer > TimeSpan.Zero)
            return;

        Cancel();
        SpeedBoostHandler.Instance.DeActiveBooster(boosterToAdd);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && IsRunning)
            InitializeTimer();
    }

    protected override void OnSaveMoment()
    {
        // The time left has stood still since the game was minimised, and saving it again would give that time back.
        if (canSaveData && !Stage.IsPaused)
            SaveBoosterTime();
    }

    private void SaveBoosterTime()
    {
        try
        {
            var start = Stage.Now + (timer - TimeSpan.FromSeconds(maxTimeInSec));
            Preferences.SetString(timedRewardsTime, start.ToString(Fmt, CultureInfo.InvariantCulture));
            Preferences.SetFloat(maxBoosterTimePref, maxTimeInSec);
        }
        catch (Exception failure) when (failure is ArgumentException or OverflowException)
        {
            Stage.Platform.Log.Info("Exception Occur" + failure.Message);
        }
    }

    private void InitializeTimer()
    {
        maxTimeInSec = Math.Clamp(Preferences.GetFloat(maxBoosterTimePref, maxTimeInSec), 0, int.MaxValue);
        var (saved, length) = (Preferences.GetString(timedRewardsTime), TimeSpan.FromSeconds(maxTimeInSec));
        if (saved.Length == 0)
            timer = length;
        else if (DateTime.TryParseExact(saved, Fmt, CultureInfo.InvariantCulture, DateTimeStyles.None, out var lastRewardTime))
            timer = lastRewardTime - Stage.Now + length;
    }
}
