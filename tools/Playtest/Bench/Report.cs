namespace BeanToCup.Playtest;

/// <summary>Prints figures as they are measured.</summary>
internal sealed class Report
{
    private const string LoadFile = "/proc/loadavg";

    public bool HasMiss { get; private set; }

    /// <summary>Times mean little on a busy machine, so each group says how busy it was.</summary>
    public static void Heading(string title)
    {
        var load = File.Exists(LoadFile) ? File.ReadAllText(LoadFile).Split(' ')[0] : "unknown";
        Console.WriteLine($"\n{title} (load {load} on {Environment.ProcessorCount} cores)");
    }

    /// <summary>A figure that has no target, but explains one that has.</summary>
    public static void Note(string name, double value, string unit) => Console.WriteLine(Line(name, value, unit).TrimEnd());

    public void AtMost(string name, double value, double target, string unit) =>
        Judge(Line(name, value, unit), $"at most {target:0.#}", value <= target);

    public void AtLeast(string name, double value, double target, string unit) =>
        Judge(Line(name, value, unit), $"at least {target:0.#}", value >= target);

    private static string Line(string name, double value, string unit) => $"  {name,-52}{value,10:0.##} {unit,-7}";

    private void Judge(string figure, string target, bool isMet)
    {
        HasMiss |= !isMet;
        Console.WriteLine($"{figure}{target,-15}{(isMet ? "ok" : "MISSED")}");
    }
}
