/*
 * Counts what a late-game frame costs, as notes without targets, so the exit code is 0 once it has
 * run through. Run sets up the game, a display and a renderer, drops the warm-up frames, and then
 * sums what RunFrame returns for each counted frame. Restamped tells how many mesh stamps changed
 * from one look to the next. One ThreadClock times both the step and the draw lists, so that the
 * two can be added.
 */
using System.CommandLine;
using BeanToCup.Desktop;

namespace BeanToCup.Playtest;

/// <summary>
/// The late game in a window on a clock that moves one frame at a time, so that every run does the same work and a change can be
/// weighed on a busy machine: garbage and the meshes sent to be measured again are counted exactly, and processor time is read
/// on the thread's own clock.
/// </summary>
internal static class ProfileCommand
{
    private const int WarmUpFrames = 600;

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "How many frames are counted", DefaultValueFactory = _ => 3000 };
        var command = new Command("profile", "Count what a late-game frame costs (needs Xvfb)") { frames };
        // At least one frame, because the figures are divided by the count and the mean of no
        // samples throws.
        command.SetAction(parsed => Run(Math.Max(1, parsed.GetValue(frames))));
        return command;
    }

    private static int Run(int frames)
    {
        using var game = LateGame.Launch();
        using var display = new VirtualDisplay();
        using var window = display.OpenWindow(GameWindow.DefaultSize);
        using var renderer = new Renderer(window.Gl);
        var clock = new ThreadClock();
        renderer.Counters.Lists.Clock = clock;
        game.Stage.IsWatched = true;
        LateGame.ShowAll(game);
        renderer.PrepareAsync(game.Stage).GetAwaiter().GetResult();
        // These frames take the same path with their results dropped, so that one-time costs such
        // as compiling code stay out of the figures.
        for (var i = 0; i < WarmUpFrames; i++)
            RunFrame(game, window, renderer, clock);

        Samples own = new(frames), steps = new(frames);
        long stepGarbage = 0, drawGarbage = 0, restamped = 0, triangles = 0;
        // Twice the length needed now, so that a few new meshes do not make Restamped allocate.
        var stamps = new long[game.Stage.Renderers.Stamps.Length * 2];
        for (var i = 0; i < frames; i++)
        {
            // Stands outside RunFrame, so comparing the stamps adds nothing to the time or garbage
            // of a frame.
            restamped += Restamped(game.Stage.Renderers, ref stamps);
            var (step, stepBytes, drawBytes) = RunFrame(game, window, renderer, clock);
            own.Add((step + renderer.Counters.Lists.Elapsed).TotalMilliseconds);
            steps.Add(step.TotalMilliseconds);
            (stepGarbage, drawGarbage) = (stepGarbage + stepBytes, drawGarbage + drawBytes);
            triangles += renderer.Counters.Triangles;
        }

        Report.Heading($"{frames} frames of the late game, {GameDriver.FrameTime * 1000:0.#} ms of game time each");
        Report.Note("processor time of our step and draw lists", own.Mean, "ms");
        Report.Note("  median", own.Median, "ms");
        Report.Note("  of which the step", steps.Mean, "ms");
        Report.Note("garbage of the step in a frame", (double)stepGarbage / frames, "bytes");
        Report.Note("garbage of drawing in a frame", (double)drawGarbage / frames, "bytes");
        Report.Note("triangles in a frame, shadows included", (double)triangles / frames, "");
        Report.Note("moving meshes", game.Stage.Renderers.Stamps.Length, "");
        Report.Note("  of which measured again in a frame", (double)restamped / frames, "");
        return 0;
    }

    private static (TimeSpan Step, long StepBytes, long DrawBytes) RunFrame(
        GameDriver game, GameWindow window, Renderer renderer, ThreadClock clock)
    {
        // Three readings split the garbage: up to the second it belongs to the step, from there to
        // the third to drawing. Present comes after the last one, so showing the picture is not
        // counted.
        var started = GC.GetAllocatedBytesForCurrentThread();
        var startedAt = clock.GetTimestamp();
        game.Step();
        var step = clock.GetElapsedTime(startedAt);
        var stepped = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw(game.Stage);
        var drawn = GC.GetAllocatedBytesForCurrentThread();
        window.Present();
        return (step, stepped - started, drawn - stepped);
    }

    /// <summary>How many stamps changed since the last call, which the copy then takes up.</summary>
    private static int Restamped(RendererList list, ref long[] seen)
    {
        var now = list.Stamps;
        // Resizing keeps the stamps already seen. A copy of 200 serves a list of up to 200
        // entries; at 201 it grows to 402, and the entries new to it are compared with 0.
        if (seen.Length < now.Length)
            Array.Resize(ref seen, now.Length * 2);

        var changed = 0;
        for (var i = 0; i < now.Length; i++)
        {
            changed += now[i] != seen[i] ? 1 : 0;
            seen[i] = now[i];
        }

        return changed;
    }
}
