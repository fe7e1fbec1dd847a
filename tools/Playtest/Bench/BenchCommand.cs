/*
 * Declares the bench command and runs its groups in a fixed order: window, program, rules. Without
 * --only all three run, with it just the one named. They share one Report, whose HasMiss becomes
 * the exit code: 1 after any missed target, otherwise 0.
 */
using System.CommandLine;

namespace BeanToCup.Playtest;

/// <summary>Measures the late game, and prints each figure beside its target. It fails if one is missed.</summary>
internal static class BenchCommand
{
    private const string Window = "window";
    private const string Program = "program";
    private const string Rules = "rules";

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "One group of figures" }.AcceptOnlyFromAmong(Window, Program, Rules);
        var seconds = new Option<int>("--seconds") { Description = "How long a window is watched", DefaultValueFactory = _ => 30 };
        var hours = new Option<int>("--hours") { Description = "Game hours played without a window", DefaultValueFactory = _ => 8 };
        var command = new Command("bench", "Measure the late game against its targets (needs Xvfb and xdotool)") { only, seconds, hours };
        // Small values are raised, not refused: --seconds 0 watches for 1 second, and --hours 1
        // plays 2, because RulesBench compares the end of the first hour with a later one.
        command.SetAction(parsed => Run(
            parsed.GetValue(only), TimeSpan.FromSeconds(Math.Max(1, parsed.GetValue(seconds))), Math.Max(2, parsed.GetValue(hours))));
        return command;
    }

    private static int Run(string? only, TimeSpan watched, int hours)
    {
        var report = new Report();
        if (only is null or Window)
            WindowBench.Run(report, watched);
        if (only is null or Program)
            ProgramBench.Run(report, watched);
        if (only is null or Rules)
            RulesBench.Run(report, hours);
        return report.HasMiss ? 1 : 0;
    }
}
