using System.Diagnostics;

namespace BeanToCup.Playtest;

/// <summary>
/// The saves of a minute of play come in the middle of it, on the frame loop's own thread, so they must not show as a hitch.
/// Each moment is raised as the loop raises one, between two frames.
/// </summary>
internal static class SaveMomentBench
{
    private const int Moments = 5;

    /// <summary>One frame at the lowest frame rate that the window is held to.</summary>
    private const double LongestFrameMilliseconds = 1000.0 / 30;

    private static readonly TimeSpan Around = TimeSpan.FromSeconds(1);

    public static void Run(Report report, GameDriver game, Action runFrame)
    {
        Samples frames = new(Moments * 2 * (int)Around.TotalSeconds * 61), saves = new(Moments);
        for (var i = 0; i < Moments; i++)
        {
            var clock = Stopwatch.StartNew();
            var last = clock.Elapsed;
            var isSaved = false;
            while (clock.Elapsed < 2 * Around)
            {
                if (!isSaved && clock.Elapsed >= Around)
                {
                    var started = clock.Elapsed;
                    game.Stage.Blur();
                    saves.Add((clock.Elapsed - started).TotalMilliseconds);
                    isSaved = true;
                }

                runFrame();
                frames.Add((clock.Elapsed - last).TotalMilliseconds);
                last = clock.Elapsed;
            }
        }

        report.AtMost("longest frame within a second of a save moment", frames.Most, LongestFrameMilliseconds, "ms");
        Report.Note("  the longest save moment itself", saves.Most, "ms");
    }
}
