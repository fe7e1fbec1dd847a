namespace BeanToCup.Desktop;

/// <summary>
/// A phone is given a save moment before the system may end an app, and a desktop gives none before a crash or a lost session.
/// So a minute of play without a save moment raises one, as a brief loss of the keyboard does: it saves, but it is no time away.
/// </summary>
public sealed class MinuteSave(Stage stage)
{
    public static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    /// <summary>Sums of frame times fall a hair short of round lengths.</summary>
    private const double Tolerance = 1e-4;

    private double played;
    private int moments = stage.SaveMoments;

    /// <summary>Of play, counted in the frames that ran, so that time minimised is none of it.</summary>
    public TimeSpan Length { get; init; } = Minute;

    /// <summary>After each frame that the stage ran.</summary>
    public void AfterStep()
    {
        if (stage.HasQuit || stage.IsPaused)
            return;

        // Any save moment starts the count again, the one raised here too.
        if (stage.SaveMoments != moments)
            (moments, played) = (stage.SaveMoments, 0);
        played += stage.Time.UnscaledDelta;
        if (played < Length.TotalSeconds - Tolerance)
            return;

        stage.Blur();
        (moments, played) = (stage.SaveMoments, 0);
    }
}
