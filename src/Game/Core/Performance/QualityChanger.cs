/*
 * Moves the stage's quality level for a governor and remembers where it left it. AddQuality
 * compares that memory with the present level before it steps, and SetQuality writes, logs and
 * signals the change.
 */
namespace FrameRateGovernor;

/// <summary>Sets the quality level for a governor, and notices when something else has set it.</summary>
public sealed class QualityChanger(FrameRateGovernor governor)
{
    /// <summary>
    /// Stays -1 until a level is first set, so the first step skips the comparison.
    /// </summary>
    private int currQuality = -1;

    /// <summary>The level as the diagnostic box shows it.</summary>
    public static string DisplayName => $"{Level + 1}/{Quality.Names.Count}: {Quality.Names[Level]}";

    public string currentQuality { get; private set; } = "";

    private static int Level { get => Stage.Current.Quality.Level; set => Stage.Current.Quality.Level = value; }

    public void AddQuality(int amount)
    {
        if (governor.settings.disableAfterManualQualityChange && currQuality >= 0 && Level != currQuality)
        {
            governor.IsEnabled = false;
            return;
        }

        currQuality = Level;
        SetQuality(currQuality + amount);
    }

    public void SetQuality(int value)
    {
        // A step down from level 0 asks for -1 and ends here, so the lowest level stays.
        if (value < 0)
            return;

        var before = Level;
        Level = value;
        // Read back, so that if the setter stores another level than asked for, the next step does
        // not take that for a manual change.
        currQuality = Level;
        currentQuality = $"{Level} ({Quality.Names[Level]})";
        if (Level == before)
            return;

        Stage.Current.Platform.Log.Info($"The quality level is now {currentQuality}");
        governor.onQualityChange.Raise();
    }
}
