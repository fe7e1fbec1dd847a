using System.Globalization;

namespace Utilities;

/// <summary>
/// A countdown that follows game time while the game plays and the wall clock while it does not. The preferences hold its
/// length and the moment at which it would have begun. Its owner says when to tick, save and restore.
/// </summary>
public sealed class PersistedCountdown(string startKey, string lengthKey, float length)
{
    private const string Fmt = "O";

    /// <summary>A year. A length from the remote settings can be anything, and must not run off the calendar.</summary>
    private const float LongestLength = 365 * 24 * 3600;

    /// <summary>In seconds.</summary>
    public float Length { get; private set; } = Bounded(length);

    /// <summary>Negative once it has run out.</summary>
    public TimeSpan Remaining { get; private set; } = TimeSpan.FromSeconds(Bounded(length));

    public bool IsOver => Remaining <= TimeSpan.Zero;

    private static Platform Platform => Stage.Current.Platform;

    /// <summary>Keyed as the shop's countdowns are.</summary>
    public static PersistedCountdown Named(string timerName, float length) =>
        new($"boosterRewardTime{timerName}", $"maxEarningBoosterTime{timerName}", length);

    public void Start(float seconds)
    {
        Length = Bounded(seconds);
        Remaining = TimeSpan.FromSeconds(Length);
        Save();
    }

    public void Tick() => Remaining -= TimeSpan.FromSeconds(Stage.Current.Time.Delta);

    public void Save()
    {
        // The time left has stood still since the pause saved it. Saving it against the present would erase the time away.
        if (Stage.Current.IsPaused)
            return;

        try
        {
            var start = Platform.Clock.GetLocalNow() + (Remaining - TimeSpan.FromSeconds(Length));
            Platform.Preferences.SetString(startKey, start.ToString(Fmt, CultureInfo.InvariantCulture));
            Platform.Preferences.SetFloat(lengthKey, Length);
        }
        catch (ArgumentOutOfRangeException exception)
        {
            Platform.CrashReporter.Log($"Exception Occur {exception}");
        }
    }

    /// <summary>With nothing stored it is at its full length; a damaged moment leaves the time as it was.</summary>
    public void Restore()
    {
        Length = Bounded(Platform.Preferences.GetFloat(lengthKey, Length));
        var stored = Platform.Preferences.GetString(startKey);
        if (stored.Length == 0)
            Remaining = TimeSpan.FromSeconds(Length);
        else if (DateTimeOffset.TryParseExact(stored, Fmt, CultureInfo.InvariantCulture, DateTimeStyles.None, out var start))
            Remaining = start - Platform.Clock.GetLocalNow() + TimeSpan.FromSeconds(Length);
    }

    public void DeleteKeys()
    {
        Platform.Preferences.DeleteKey(startKey);
        Platform.Preferences.DeleteKey(lengthKey);
    }

    private static float Bounded(float seconds) => Math.Clamp(seconds, 0, LongestLength);
}
