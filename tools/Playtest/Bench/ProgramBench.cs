using System.Diagnostics;
using BeanToCup.Desktop;

namespace BeanToCup.Playtest;

/// <summary>The program as the player starts it, on a saved late game, watched from outside.</summary>
internal static class ProgramBench
{
    private const int Launches = 3;
    private const double Megabyte = 1 << 20;
    private const string Window = "search --name Bean";
    private const string QualityLine = "The quality level is now";

    private static readonly TimeSpan MinimisingTime = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Minimised = TimeSpan.FromSeconds(10);

    public static void Run(Report report, TimeSpan watched)
    {
        using var saved = LateGame.Saved();
        using var display = new VirtualDisplay();
        Report.Heading("The program on a saved game");
        TimeLaunches(report, display, saved.DataFolder);

        using var program = Launch(display, saved.DataFolder);
        program.WaitUntilPlaying(saved.DataFolder);
        ShowAll(display);
        program.Wait(watched);
        program.Process.Refresh();
        report.AtMost("most resident memory, from launch to far zoom", program.Process.PeakWorkingSet64 / Megabyte, 300, "MB");
        report.AtMost("times that the quality dropped by itself", LogOf(saved.DataFolder).AsSpan().Count(QualityLine), 0, "");

        display.Do($"{Window} windowunmap --sync");
        program.Wait(MinimisingTime);
        var used = program.Process.TotalProcessorTime;
        program.Wait(Minimised);
        report.AtMost("share of a core while minimised", 100 * (program.Process.TotalProcessorTime - used) / Minimised, 1, "%");
    }

    private static void TimeLaunches(Report report, VirtualDisplay display, string folder)
    {
        Samples toScreen = new(Launches), toPlay = new(Launches);
        for (var i = 0; i < Launches; i++)
        {
            var clock = Stopwatch.StartNew();
            using var program = Launch(display, folder);
            program.WaitUntil(() => LogOf(folder).Contains(GameLoop.FirstFrameLine, StringComparison.Ordinal));
            toScreen.Add(clock.Elapsed.TotalSeconds);
            program.WaitUntilPlaying(folder);
            toPlay.Add(clock.Elapsed.TotalSeconds);
        }

        report.AtMost($"launch to the loading screen, median of {Launches}", toScreen.Median, 1, "s");
        report.AtMost($"launch to play, median of {Launches}", toPlay.Median, 4, "s");
    }

    private static RunningProgram Launch(VirtualDisplay display, string folder)
    {
        File.Delete(Path.Combine(folder, FileLog.FileName));
        File.Delete(Path.Combine(folder, DesktopPlatform.EventsFile));
        return new RunningProgram(display.Name, "--data-dir", folder, "--size", $"{GameWindow.DefaultSize}");
    }

    private static string LogOf(string folder) => LiveFile.Read(Path.Combine(folder, FileLog.FileName));

    /// <summary>Wheels all the way out, and drags from the first field to the middle of the site.</summary>
    private static void ShowAll(VirtualDisplay display) => display.Do(
        "sleep 1 mousemove 700 600 click --repeat 12 --delay 50 5 sleep 1 "
        + "mousedown 1 sleep 0.2 mousemove 690 500 sleep 0.2 mousemove 690 200 sleep 0.5 mouseup 1");
}
