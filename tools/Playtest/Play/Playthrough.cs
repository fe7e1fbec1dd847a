/*
 * Runs one seeded game turn by turn and records how it went. In each turn the player acts,
 * progress is noted, the watchdog checks for stalls and the monkey, if there is one, interferes
 * last. An exception from any of them ends the run and is kept in the report.
 */
namespace BeanToCup.Playtest;

/// <summary>A fresh install, played for a while. The same seed plays the same game.</summary>
public sealed class Playthrough : IDisposable
{
    private readonly AttentivePlayer player;
    private readonly Monkey? monkey;
    private readonly Watchdog watchdog;
    private Sights? sights;
    private TimeSpan lastBusy;

    public Playthrough(int seed, bool withMonkey)
    {
        // Player and monkey draw from one sequence, so a draw added to either changes the rest of
        // the run for that seed.
        var random = new Random(seed);
        Game = new GameDriver(seed);
        Report = new PlayReport(seed, new Ledger(Game));
        player = new AttentivePlayer(Game, Report.Income, random);
        monkey = withMonkey ? new Monkey(Game, random) : null;
        watchdog = new Watchdog(Report.Income);
    }

    public GameDriver Game { get; }

    public PlayReport Report { get; }

    /// <summary>Plays on to this much time played, or to the first fault.</summary>
    public PlayReport PlayTo(TimeSpan end)
    {
        try
        {
            // Only the first call launches; a later one with a greater end resumes the same game.
            if (sights is null)
                Game.Launch();
            while (Report.Fault is null && Report.Played < end)
                PlayTurn();
        }
        catch (Exception fault)
        {
            Report.Fault = fault;
        }

        return Report;
    }

    public void Dispose() => Game.Dispose();

    private void PlayTurn()
    {
        // True on the first turn and after a relaunch, when the old sights belong to a stage that
        // is gone and the ledger needs a new baseline.
        if (sights?.Stage != Game.Stage)
        {
            sights = new Sights(Game);
            Report.Income.Open();
        }

        player.TakeTurn(sights);
        Report.Played = TimeSpan.FromSeconds(Game.Stage.Time.Elapsed + (monkey?.SecondsEnded ?? 0));
        // Noted before the check, which may throw, so the report includes the turn that failed.
        NoteProgress(sights, Report.Played);
        watchdog.Check(sights, Report.Played);
        monkey?.TakeTurn();
    }

    private void NoteProgress(Sights seen, TimeSpan now)
    {
        // TryAdd keeps the first time, though the condition goes on holding.
        foreach (var milestone in Milestone.All.Where(milestone => milestone.IsReached()))
            Report.Reached.TryAdd(milestone, now);

        // Measured before lastBusy moves, so the turn that ends a lull counts towards it. Busy at
        // 10:00 and next at 12:30 makes 2:30.
        if (now - lastBusy > Report.LongestLull)
            Report.LongestLull = now - lastBusy;
        if (seen.HasSomethingToDo)
            lastBusy = now;
    }
}
