namespace BeanToCup.Playtest;

/// <summary>How one run went. All times are time played, without absences.</summary>
public sealed class PlayReport(int seed, Ledger income)
{
    public int Seed => seed;

    public Ledger Income => income;

    public Dictionary<Milestone, TimeSpan> Reached { get; } = [];

    public TimeSpan Played { get; set; }

    /// <summary>The longest spell with nothing to buy or collect.</summary>
    public TimeSpan LongestLull { get; set; }

    /// <summary>What ended the run early.</summary>
    public Exception? Fault { get; set; }

    public static string Clock(TimeSpan time) => $"{(int)time.TotalMinutes}:{time.Seconds:00}";

    public override string ToString()
    {
        var milestones = Reached.Select(reached => $"{reached.Key.Name} {Clock(reached.Value)}");
        var shares = Enum.GetValues<IncomeSource>().Select(source => $"{source} {income[source] / income.Total:P0}");
        var summary = $"seed {seed}: {string.Join(", ", milestones)}; longest lull {Clock(LongestLull)}; {string.Join(", ", shares)}";
        return Fault is null ? summary : $"{summary}\n  FAILED at {Clock(Played)}: {Fault}";
    }
}
