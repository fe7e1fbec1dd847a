/*
 * Plays the late game with no window and judges its speed, growth, garbage and saves. Run takes a
 * Census after the first hour and another after the last, so that growth is measured between two
 * states of a game long under way. CountGarbage and TimeSaves then play the same game further,
 * which is why they come after the second census.
 */
using System.Diagnostics;

namespace BeanToCup.Playtest;

/// <summary>Hours of the late game without a window.</summary>
internal static class RulesBench
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int SteadyTime = 10 * Minute;
    private const int SaveMoments = 20;
    private const double Megabyte = 1 << 20;

    /// <summary>Pools grow to their busiest moment so far, so even a sound scene is never quite level.</summary>
    private const double FlatPercent = 2;

    /// <summary>
    /// Needs at least 2 hours, since what follows the first is what gets timed and compared.
    /// </summary>
    public static void Run(Report report, int hours)
    {
        using var game = LateGame.Launch();
        Report.Heading($"{hours} game hours without a window");
        game.Wait(Hour);
        var first = Census(game);
        var clock = Stopwatch.StartNew();
        game.Wait((hours - 1) * Hour);
        // With 8 hours, 7 are timed: 25200 game seconds, which must pass within 168 real ones to
        // reach 150 times.
        report.AtLeast("speed", (hours - 1) * Hour / clock.Elapsed.TotalSeconds, 150, "times");

        var last = Census(game);
        Report.Note("scene objects after hour 1", first.Objects, "");
        report.AtMost($"  growth by hour {hours}", 100.0 * (last.Objects - first.Objects) / first.Objects, FlatPercent, "%");
        Report.Note("managed memory after hour 1", first.Bytes / Megabyte, "MB");
        report.AtMost($"  growth by hour {hours}", 100.0 * (last.Bytes - first.Bytes) / first.Bytes, FlatPercent, "%");
        CountGarbage(report, game);
        TimeSaves(report, game);
    }

    /// <summary>
    /// The forced collection clears garbage first, so the bytes show what is still held.
    /// </summary>
    private static (int Objects, long Bytes) Census(GameDriver game) =>
        (game.Stage.Root.SelfAndDescendants().Count, GC.GetTotalMemory(forceFullCollection: true));

    private static void CountGarbage(Report report, GameDriver game)
    {
        game.Stage.IsWatched = true;
        LateGame.ShowAll(game);
        var (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(GC.MaxGeneration));
        game.Wait(SteadyTime);
        // Divides by the number of frames, which is SteadyTime / FrameTime. Were a frame 0.02 s
        // long, there would be 30000 of them, and the limit of 256 bytes would allow 7.68 million
        // in all.
        var garbage = (GC.GetAllocatedBytesForCurrentThread() - allocated) * GameDriver.FrameTime / SteadyTime;
        report.AtMost("garbage in a frame, over 10 minutes", garbage, 256, "bytes");
        report.AtMost("full collections in those minutes", GC.CollectionCount(GC.MaxGeneration) - collections, 0, "");
    }

    private static void TimeSaves(Report report, GameDriver game)
    {
        var times = new Samples(SaveMoments);
        for (var i = 0; i < SaveMoments; i++)
        {
            game.Wait(Minute);
            var clock = Stopwatch.StartNew();
            // Only Pause is timed. Resume and the minute of play between two moments stay outside
            // the clock.
            game.Stage.Pause();
            times.Add(clock.Elapsed.TotalMilliseconds);
            game.Stage.Resume();
        }

        report.AtMost($"a save moment, slowest of {SaveMoments}", times.Most, 50, "ms");
        Report.Note("  median", times.Median, "ms");
    }
}
