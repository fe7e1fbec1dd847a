/*
 * Carries the running boosters over a restart. Factors and their counts are saved as two
 * comma-separated lists in the same order, with the number of entries beside them, while each
 * countdown keeps its own time. Restore rebuilds the timers from these, either after the launch
 * delay or earlier, when Activate needs them.
 */
namespace Managers;

// The saved factors, not the game state's flag, say whether a booster runs: a crash can leave the two at odds.
public sealed partial class SpeedBoostHandler
{
    private const string BoosterSpeedString = "ActivatedBoosterSpeed";
    private const string BoosterCountString = "ActivatedBoosterCount";
    private const float RestoreDelay = 2;

    /// <summary>Long enough for the countdowns that ran out while the game was closed to end.</summary>
    private const float SettleTime = 0.1f;

    /// <summary>
    /// Until this is set, the dictionaries do not yet hold the saved boosters, and a save moment
    /// would overwrite the stored number with 0.
    /// </summary>
    private bool isRestored;

    public static int TotalActivatedBooster
    {
        get => Preferences.GetInt(nameof(TotalActivatedBooster));
        set => Preferences.SetInt(nameof(TotalActivatedBooster), value);
    }

    protected override void OnFirstFrame() => _ = RestoreAfterLoading();

    protected override void OnSaveMoment()
    {
        if (isRestored)
            SaveActiveBoosters();
    }

    /// <summary>A damaged entry reads as 0.</summary>
    private static IEnumerable<int> SavedNumbers(string key) =>
        Preferences.GetString(key).Split(',').Select(entry => short.TryParse(entry, out var number) ? (int)number : 0);

    private void SaveActiveBoosters()
    {
        TotalActivatedBooster = _boosterCount.Count;
        // The old lists may stay, since a stored number of 0 makes Restore take no entries from
        // them.
        if (_boosterCount.Count == 0)
        {
            Stage.Platform.Log.Info("save is running ");
            return;
        }

        Preferences.SetString(BoosterSpeedString, string.Join(',', _boosterCount.Keys));
        Preferences.SetString(BoosterCountString, string.Join(',', _boosterCount.Values));
    }

    private async Routine RestoreAfterLoading()
    {
        await Seconds(RestoreDelay);
        Restore();
        if (_boosterTimers.Count == 0)
            Stage.Platform.Log.Info("return only");
        else
            await Seconds(SettleTime);

        // With no timers left, a flag still set in the game state is enough reason to announce,
        // which then hides the booster.
        if (_boosterTimers.Count > 0 || GameManager.gameData.isSpeedBoostEnable)
            Announce();
    }

    private void Restore()
    {
        if (isRestored)
            return;

        isRestored = true;
        foreach (var (factor, count) in SavedNumbers(BoosterSpeedString).Zip(SavedNumbers(BoosterCountString)).Take(TotalActivatedBooster))
        {
            // The 0 is not used as a length here, because canCheckSavedTime makes the timer
            // restore its saved countdown.
            if (factor > 0 && count > 0 && !_boosterTimers.ContainsKey(factor))
                AddCountdown(factor, count, seconds: 0).StartBooster(canCheckSavedTime: true, factor);
        }

        // Factors "2,3" with counts "1,2" give 2 × 1 + 3 × 2 = 8.
        currentBoosterSpeed = TotalFactor();
    }
}
