/*
 * Runs the game loop in a window on a virtual display and holds frame rate, processor time, draw
 * calls and garbage against targets. Run warms the late game up, then hands the same game and loop
 * to Watch and after it to SaveMomentBench. All of them go through RunFrame, which also moves the
 * game's clock; calling the loop directly would leave that clock behind.
 */
using System.Diagnostics;
using BeanToCup.Desktop;

namespace BeanToCup.Playtest;

/// <summary>The program's own loop in a real window, run from here so that each frame's counters can be read.</summary>
internal static class WindowBench
{
    /// <summary>
    /// Sizes the sample lists: 30 seconds get room for 1830 frames. A faster loop would still be
    /// measured, but the growing lists would add to the garbage it counts.
    /// </summary>
    private const int MostFramesPerSecond = 61;

    /// <summary>Until then the shaders and the code are still being compiled.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(8);

    public static void Run(Report report, TimeSpan watched)
    {
        using var game = LateGame.Launch();
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(GameWindow.DefaultSize);
        using var loop = new GameLoop(window, game.Stage);
        // One clock for both, so that their times can be added, and one that stands still while
        // this thread waits for a core.
        loop.Step.Clock = loop.Counters.Lists.Clock = new ThreadClock();
        LateGame.ShowAll(game);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
            RunFrame(game, loop);

        Report.Heading($"A {GameWindow.DefaultSize} window at far zoom, for {watched.TotalSeconds} s");
        Watch(report, game, loop, watched);
        SaveMomentBench.Run(report, game, () => RunFrame(game, loop));
        Report.Note("quality level at the end", game.Stage.Quality.Level, "");
    }

    private static void Watch(Report report, GameDriver game, GameLoop loop, TimeSpan watched)
    {
        var room = (int)watched.TotalSeconds * MostFramesPerSecond;
        Samples own = new(room), steps = new(room), calls = new(room), triangles = new(room);
        var processor = Environment.CpuUsage.TotalTime;
        var clock = Stopwatch.StartNew();
        // Read last, so that the sample lists and the stopwatch are not in the count. It covers
        // the whole process, not just this thread.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        while (clock.Elapsed < watched)
        {
            RunFrame(game, loop);
            own.Add((loop.Step.Elapsed + loop.Counters.Lists.Elapsed).TotalMilliseconds);
            steps.Add(loop.Step.Elapsed.TotalMilliseconds);
            calls.Add(loop.Counters.DrawCalls);
            triangles.Add(loop.Counters.Triangles);
        }

        // Taken before the first report, because printing allocates too.
        var garbage = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        var busy = Environment.CpuUsage.TotalTime - processor;
        // Each frame adds one sample, so the number of samples is the number of frames: 1500 in 30
        // seconds make 50 fps.
        report.AtLeast("frame rate", own.Count / clock.Elapsed.TotalSeconds, 30, "fps");
        Report.Note("  processor time of a frame, on all threads", busy.TotalMilliseconds / own.Count, "ms");
        report.AtMost("processor time of our step and draw lists", own.Mean, 1, "ms");
        Report.Note("  of which the step", steps.Mean, "ms");
        Report.Note("  50 frames in 100 within", own.Median, "ms");
        // Of 1500 frames this is the 1485th in order of time, so the 15 slowest may lie above the
        // target.
        report.AtMost("  99 frames in 100 within", own.Percentile(99), 2, "ms");
        report.AtMost("most draw calls in a frame", calls.Most, 250, "");
        Report.Note("  most triangles, shadows included", triangles.Most, "");
        report.AtMost("garbage in a frame", (double)garbage / own.Count, 256, "bytes");
    }

    private static void RunFrame(GameDriver game, GameLoop loop)
    {
        var started = Stopwatch.GetTimestamp();
        loop.RunFrame();
        // Moves the game's clock by the time the frame really took, so that it keeps pace with the
        // loop.
        game.Clock.Advance(Stopwatch.GetElapsedTime(started));
    }
}
