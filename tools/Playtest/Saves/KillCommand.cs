using System.CommandLine;
using BeanToCup.Desktop;

namespace BeanToCup.Playtest;

/// <summary>
/// Kills the real program in and around its saves, those of quitting and those that play raises. Each time, the folder must hold
/// one whole save: the new or the old.
/// </summary>
internal static class KillCommand
{
    /// <summary>Within a series, the program starts on whatever the last kill left.</summary>
    private const int KillsInSeries = 4;
    private const int LongestStartMilliseconds = 3000;
    private const int LongestQuitMilliseconds = 300;

    /// <summary>
    /// In place of a minute, so that many kills come in the saves of play without an hour of it. Still past the loading screen,
    /// though: a save there rightly leaves out the records that are not loaded yet, which the count of sessions takes for a mixture.
    /// </summary>
    private const int SecondsBetweenSaves = 8;

    private const int LongestPlayMilliseconds = 2 * SecondsBetweenSaves * 1000;

    private static readonly string[] Landmarks =
    [
        FirebaseAbTesting.FileName + SaveFolder.DraftSuffix,
        GameManager.FileName + SaveFolder.DraftSuffix,
        TutorialManager.FileName + SaveFolder.DraftSuffix,
        Preferences.SpareFileName + SaveFolder.DraftSuffix,
        SaveFolder.SealName,
        SaveFolder.SealName,
        GameManager.FileName + SaveFolder.EarlierSuffix,
    ];

    /// <summary>A save of play writes only what has changed since the last, and these change with every minute of a business.</summary>
    private static readonly string[] PlayLandmarks =
    [
        GameManager.FileName + SaveFolder.DraftSuffix,
        Preferences.SpareFileName + SaveFolder.DraftSuffix,
        SaveFolder.SealName,
        SaveFolder.SealName,
    ];

    private const string Obstructed = "late game, folders at the saves' own names";

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How often to kill it", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "Chooses the moments", DefaultValueFactory = _ => 1 };
        var command = new Command("kill", "Kill the game while it saves, and check what is left") { times, seed };
        command.SetAction(parsed => Run(parsed.GetValue(times), new Random(parsed.GetValue(seed))));
        return command;
    }

    private static int Run(int times, Random random)
    {
        var lateGame = FolderCopy.OfLateGame();
        (string Name, FolderCopy Files)[] starts =
        [
            ("new install", FolderCopy.After(_ => { })),
            ("late game", lateGame),
            ("left at the title", FolderCopy.After(game => game.Start())),
            ("late game", lateGame),
            (Obstructed, lateGame),
        ];
        var folder = Directory.CreateTempSubdirectory("bean-to-cup-");
        List<string> outcomes = [];
        var faults = 0;
        for (var series = 0; outcomes.Count < times; series++)
        {
            var (name, files) = starts[series % starts.Length];
            files.PutIn(folder.FullName);
            Obstruct(name, folder.FullName);
            var before = SavedState.Of(files);
            for (var i = 0; i < KillsInSeries && outcomes.Count < times; i++)
            {
                var when = Kill(folder.FullName, random);
                var left = new FolderCopy(folder.FullName);
                var after = SavedState.Of(left);
                var kept = after == before ? "the old save" : after == before.OneSessionLater() ? "the new save" : null;
                faults += kept is null ? 1 : 0;
                var session = before.WalletSessions == 1 ? "first" : "later";
                outcomes.Add($"{session} session, {when}, {MomentOf(left)}: {kept ?? "NEITHER SAVE"}");
                Console.WriteLine($"{outcomes.Count,4} {name}, {outcomes[^1]}{(kept is null ? $" {before} became {after}" : "")}");
                before = after;
            }
        }

        folder.Delete(recursive: true);
        Console.WriteLine();
        foreach (var (outcome, count) in outcomes.CountBy(outcome => outcome).OrderBy(tally => tally.Key, StringComparer.Ordinal))
            Console.WriteLine($"{count,4} x {outcome}");
        return faults == 0 ? 0 : 1;
    }

    /// <returns>What the program was doing when the kill was aimed.</returns>
    private static string Kill(string folder, Random random)
    {
        File.Delete(Path.Combine(folder, DesktopPlatform.EventsFile));
        var size = new PixelSize(PixelSize.Smallest, PixelSize.Smallest);
        string[] arguments = ["--data-dir", folder, "--size", $"{size}", "--save-every", $"{SecondsBetweenSaves}"];
        using var program = new RunningProgram(RunningProgram.Offscreen, arguments);
        var aim = random.Next(Landmarks.Length + PlayLandmarks.Length + 3);
        if (aim == 0)
        {
            program.Process.WaitForExit(random.Next(LongestStartMilliseconds));
            return "starting";
        }

        program.WaitUntilPlaying(folder);
        if (aim <= Landmarks.Length + 1)
        {
            program.Signal("TERM");
            if (aim <= Landmarks.Length)
                program.WaitForFile(Path.Combine(folder, Landmarks[aim - 1]));
            else
                program.Process.WaitForExit(random.Next(LongestQuitMilliseconds));
            return "quitting";
        }

        // A business that earns nothing in the while saves nothing, so the wait for a save of play is bounded.
        var playing = aim - Landmarks.Length - 2;
        if (playing < PlayLandmarks.Length)
            program.WaitForFile(Path.Combine(folder, PlayLandmarks[playing]), TimeSpan.FromMilliseconds(LongestPlayMilliseconds));
        else
            program.Process.WaitForExit(random.Next(LongestPlayMilliseconds));
        return "playing";
    }

    /// <summary>The first launch of the series sets them aside, and the kills around that must leave a whole save too.</summary>
    private static void Obstruct(string start, string folder)
    {
        if (start != Obstructed)
            return;

        string[] names = [GameManager.FileName + SaveFolder.DraftSuffix, Preferences.SpareFileName + SaveFolder.EarlierSuffix, SaveFolder.SealName];
        foreach (var name in names)
            Directory.CreateDirectory(Path.Combine(folder, name, "kept"));
    }

    private static string MomentOf(FolderCopy left)
    {
        if (left.Names.Contains(SaveFolder.SealName))
            return "while replacing";

        return left.Names.Any(name => Path.GetExtension(name) == SaveFolder.DraftSuffix) ? "while drafting" : "outside a save";
    }
}
