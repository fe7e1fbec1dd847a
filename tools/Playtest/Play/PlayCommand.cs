/*
 * Builds the play command and runs one playthrough per seed, several at once. Each run prints its
 * own report as it ends; then Run prints how the milestones compare over all seeds, the longest
 * lull and the number of failures. Only faults affect the exit code.
 */
using System.CommandLine;

namespace BeanToCup.Playtest;

/// <summary>Plays fresh installs and prints their pace. It fails on a fault, but not on a milestone that is early or late.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var minutes = Number("--minutes", 120, "Game time to play");
        var seed = Number("--seed", 1, "The first seed");
        var seeds = Number("--seeds", 1, "How many seeds to play");
        var threads = Number("--threads", 4, "How many to play at once");
        var monkey = new Option<bool>("--monkey") { Description = "Also press, drag, minimise and relaunch at random" };
        var command = new Command("play", "Play a fresh install without a window") { minutes, seed, seeds, threads, monkey };
        // A first seed of 5 with 3 seeds plays 5, 6 and 7.
        command.SetAction(parsed => Run(
            Enumerable.Range(parsed.GetValue(seed), parsed.GetValue(seeds)),
            TimeSpan.FromMinutes(parsed.GetValue(minutes)),
            parsed.GetValue(monkey),
            parsed.GetValue(threads)));
        return command;
    }

    private static Option<int> Number(string name, int preset, string description)
    {
        var option = new Option<int>(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => preset };
        // Checks only the range. Text that is no integer passes here and is left to the option's
        // own parsing. The minimum also guarantees at least one report, without which the Max in
        // Run would throw.
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var number) && number < 1)
                result.AddError($"{name} must be 1 or more.");
        });
        return option;
    }

    private static int Run(IEnumerable<int> seeds, TimeSpan length, bool withMonkey, int threads)
    {
        // ToList waits for all the runs. The reports may come in any order, which the summaries do
        // not depend on.
        var reports = seeds.AsParallel().WithDegreeOfParallelism(threads).Select(seed => Play(seed, length, withMonkey)).ToList();
        Console.WriteLine();
        foreach (var milestone in Milestone.All)
            Console.WriteLine(Summary(milestone, reports));

        var failed = reports.Count(report => report.Fault is not null);
        Console.WriteLine($"Longest spell with nothing to buy or collect: {PlayReport.Clock(reports.Max(report => report.LongestLull))}");
        Console.WriteLine($"{failed} of {reports.Count} runs failed.");
        return failed == 0 ? 0 : 1;
    }

    private static PlayReport Play(int seed, TimeSpan length, bool withMonkey)
    {
        // The game is disposed of on return, while the report lives on for the summaries.
        using var playthrough = new Playthrough(seed, withMonkey);
        Console.WriteLine(playthrough.PlayTo(length));
        return playthrough.Report;
    }

    private static string Summary(Milestone milestone, List<PlayReport> reports)
    {
        // Runs that missed the milestone have no time here but still count in the total. If three
        // of four runs reach it and one of those is too early, it is met by 2 of 4.
        var times = reports.Where(report => report.Reached.ContainsKey(milestone)).Select(report => report.Reached[milestone]).ToList();
        var range = times.Count == 0 ? "not reached" : $"{PlayReport.Clock(times.Min())} to {PlayReport.Clock(times.Max())}";
        var target = $"{milestone.Earliest} to {milestone.Latest} min";
        return $"{milestone.Name,-12} {range,-18} target {target,-15} met by {times.Count(milestone.IsOnTime)} of {reports.Count}";
    }
}
