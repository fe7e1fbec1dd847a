/*
 * Times and watches the real program on the data folder of a late game saved beforehand. Run first
 * has TimeLaunches start it several times, then keeps one instance open to read its memory, its
 * quality drops and its processor use while hidden. Progress is read from the files that the
 * program writes into that folder. ArgumentsFor therefore deletes the old ones before each start,
 * and launches must follow one another without overlap, as they share the folder.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using BeanToCup.Desktop;

namespace BeanToCup.Playtest;

/// <summary>The program as the player starts it, on a saved late game, watched from outside.</summary>
internal static class ProgramBench
{
    /// <summary>
    /// An odd number, so that the median is the middle launch: of 3 times it is the second
    /// shortest.
    /// </summary>
    private const int Launches = 3;
    private const double Megabyte = 1 << 20;
    /// <summary>
    /// Opens an xdotool chain: the command that follows works on the window found by this title.
    /// </summary>
    private const string Window = "search --name Bean";
    private const string QualityLine = "The quality level is now";

    /// <summary>
    /// Lets the work of hiding the window pass before the processor time is first read.
    /// </summary>
    private static readonly TimeSpan MinimisingTime = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Minimised = TimeSpan.FromSeconds(10);

    public static void Run(Report report, TimeSpan watched)
    {
        // Declared first and so disposed last, after the program and the display have gone.
        using var saved = LateGame.Saved();
        using var display = new VirtualDisplay();
        Report.Heading("The program on a saved game");
        TimeLaunches(report, display, saved.DataFolder);

        using var program = Launch(display, saved.DataFolder);
        program.WaitUntilPlaying(saved.DataFolder);
        ShowAll(display);
        program.Wait(watched);
        // Process holds on to memory figures it has read, so without a refresh the peak could be
        // an old one.
        program.Process.Refresh();
        report.AtMost("most resident memory, from launch to far zoom", program.Process.PeakWorkingSet64 / Megabyte, 300, "MB");
        // The log was deleted just before this launch, so lines from the timed launches are not
        // counted.
        report.AtMost("times that the quality dropped by itself", LogOf(saved.DataFolder).AsSpan().Count(QualityLine), 0, "");

        display.Do($"{Window} windowunmap --sync");
        program.Wait(MinimisingTime);
        var used = program.Process.TotalProcessorTime;
        program.Wait(Minimised);
        // Processor time over waiting time: 0.1 s used in the 10 s is 1 percent of one core, which
        // just meets the target.
        report.AtMost("share of a core while minimised", 100 * (program.Process.TotalProcessorTime - used) / Minimised, 1, "%");
    }

    /// <summary>
    /// Holds only the direct start to targets. The `dotnet run` and published starts are noted
    /// without one, and are left out when no sources are found.
    /// </summary>
    private static void TimeLaunches(Report report, VirtualDisplay display, string folder)
    {
        var (toScreen, toPlay) = TimeLaunches(folder, arguments => new RunningProgram(display.Name, arguments));
        report.AtMost($"launch to the loading screen, median of {Launches}", toScreen.Median, 1, "s");
        report.AtMost($"launch to play, median of {Launches}", toPlay.Median, 4, "s");

        // The two ways the readme gives to start the game: from the sources, and from a published folder.
        if (SourcesBeside() is not { } sources)
        {
            Console.WriteLine("  no sources beside this tool, so neither `dotnet run` nor a published build is timed");
            return;
        }

        var project = Path.Combine(sources, "src", "Desktop");
        // Built beforehand, so that the timed `dotnet run` finds the build up to date and its
        // figure does not include compiling the project.
        Dotnet("build", project, "-c", "Release");
        (toScreen, toPlay) = TimeLaunches(folder, arguments => RunningProgram.Of(
            RunningProgram.DotnetHost, ["run", "-c", "Release", "--project", project, "--", .. arguments], display.Name));
        Report.Note($"`dotnet run`, to the loading screen, median of {Launches}", toScreen.Median, "s");
        Report.Note($"`dotnet run`, to play, median of {Launches}", toPlay.Median, "s");

        var published = Directory.CreateTempSubdirectory("bench-published-");
        try
        {
            // Self-contained, so the runtime lies in the same folder and the program is started
            // directly, not through the dotnet command.
            Dotnet("publish", project, "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, "--self-contained", "-o", published.FullName);
            var program = Path.Combine(published.FullName, OperatingSystem.IsWindows() ? "bean-to-cup.exe" : "bean-to-cup");
            (toScreen, toPlay) = TimeLaunches(folder, arguments => RunningProgram.Of(program, arguments, display.Name));
            Report.Note($"published, to the loading screen, median of {Launches}", toScreen.Median, "s");
            Report.Note($"published, to play, median of {Launches}", toPlay.Median, "s");
        }
        finally
        {
            published.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Both times come from one clock, so the time to play includes the time to the screen. Each
    /// program is disposed at the end of its round, before the next one starts on the same folder.
    /// </summary>
    private static (Samples ToScreen, Samples ToPlay) TimeLaunches(string folder, Func<string[], RunningProgram> start)
    {
        Samples toScreen = new(Launches), toPlay = new(Launches);
        for (var i = 0; i < Launches; i++)
        {
            var clock = Stopwatch.StartNew();
            using var program = start(ArgumentsFor(folder));
            program.WaitUntil(() => LogOf(folder).Contains(GameLoop.FirstFrameLine, StringComparison.Ordinal));
            toScreen.Add(clock.Elapsed.TotalSeconds);
            program.WaitUntilPlaying(folder);
            toPlay.Add(clock.Elapsed.TotalSeconds);
        }

        return (toScreen, toPlay);
    }

    /// <summary>The checkout this tool was built in, if it was.</summary>
    private static string? SourcesBeside()
    {
        // Climbs from the tool's own folder until one holds the solution file, and gives null
        // after passing the root.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "BeanToCup.slnx")))
                return folder.FullName;
        }

        return null;
    }

    private static void Dotnet(params string[] arguments)
    {
        var start = new ProcessStartInfo(RunningProgram.DotnetHost, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var tool = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        // Output is read in the background while errors are read here. Read one after the other, a
        // full error pipe could block the tool while this side still waits for its output to end.
        var output = tool.StandardOutput.ReadToEndAsync();
        var errors = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"dotnet {string.Join(' ', arguments)} failed: {output.Result}{errors}");
    }

    private static RunningProgram Launch(VirtualDisplay display, string folder) => new(display.Name, ArgumentsFor(folder));

    /// <summary>Clears the log and the events of an earlier launch, which the waits read.</summary>
    private static string[] ArgumentsFor(string folder)
    {
        // Delete accepts a file that is not there, so a first launch passes too. A log left behind
        // would end the wait for the first frame at once.
        File.Delete(Path.Combine(folder, FileLog.FileName));
        File.Delete(Path.Combine(folder, DesktopPlatform.EventsFile));
        return ["--data-dir", folder, "--size", $"{GameWindow.DefaultSize}"];
    }

    private static string LogOf(string folder) => LiveFile.Read(Path.Combine(folder, FileLog.FileName));

    /// <summary>Wheels all the way out, and drags from the first field to the middle of the site.</summary>
    private static void ShowAll(VirtualDisplay display) => display.Do(
        "sleep 1 mousemove 700 600 click --repeat 12 --delay 50 5 sleep 1 "
        + "mousedown 1 sleep 0.2 mousemove 690 500 sleep 0.2 mousemove 690 200 sleep 0.5 mouseup 1");
}
