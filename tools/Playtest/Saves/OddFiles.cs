/*
 * Changes a copy of the late game in ways that damage to a single file does not cover, and checks
 * what the game makes of it. Trials names the cases and defers their work. Some launch the game
 * inside this process and compare Loaded summaries taken before and after. Others run the real
 * program, because the obstacle could block a read for ever or concerns how that program saves,
 * and then look at what it left on disk. Require throws at the first broken expectation, which
 * fails the case.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using BeanToCup.Desktop;

namespace BeanToCup.Playtest;

/// <summary>What befalls a folder rather than a file: losses of several files at once, half-finished saves, and things that are no files.</summary>
internal static class OddFiles
{
    /// <summary>
    /// The game is expected to move what it cannot use to the same name with this added, so the
    /// checks look for it there.
    /// </summary>
    private const string AsideSuffix = ".unreadable";

    /// <summary>
    /// Keep this below a minute: DirectoryAtASave uses the Seconds part, which is 3 here but would
    /// be 0 for 60 seconds.
    /// </summary>
    private static readonly TimeSpan PlayedOn = TimeSpan.FromSeconds(3);

    /// <summary>Names that a save gives its files for a while.</summary>
    private static readonly string[] InTheSavesWay =
        [GameManager.FileName + SaveFolder.DraftSuffix, Preferences.SpareFileName + SaveFolder.EarlierSuffix, SaveFolder.SealName];

    public static IEnumerable<(string Name, Action Run)> Trials(FolderCopy late)
    {
        yield return ("late game, the wallet and both preferences missing", () => WithoutWalletAndPreferences(late));
        yield return ("late game, a directory in place of a record at a save", () => DirectoryAtASave(late));
        yield return ("late game, a seal beside a junk draft of the wallet", () => SealBesideJunk(late));
        // Each pass has its own name variable, so a lambda that runs later still sees the name of
        // its own case.
        foreach (var name in InTheSavesWay)
            yield return ($"late game, a folder at {name}", () => FolderInTheSavesWay(late, name));
        foreach (var name in new[] { Preferences.FileName, DesktopPlatform.ScheduleFile, GameManager.FileName })
        {
            yield return ($"late game, {name} a named pipe", () => NoFile(late, name, path => Run("mkfifo", path)));
            yield return ($"late game, {name} a link to /dev/zero", () => NoFile(late, name, path => File.CreateSymbolicLink(path, "/dev/zero")));
        }
    }

    /// <summary>The first-run flags are gone with the preferences, but the records they guard are still there to be read.</summary>
    private static void WithoutWalletAndPreferences(FolderCopy late)
    {
        // The yardstick is the same folder launched without a change, so both sides have been
        // through exactly one launch.
        var whole = Loaded.Of(late, _ => { });
        var left = Loaded.Of(late, folder =>
        {
            foreach (var name in new[] { GameManager.FileName, Preferences.FileName, Preferences.SpareFileName })
                File.Delete(Path.Combine(folder, name));
        });
        // The two counts that are bound to be lost are copied from the whole game before
        // comparing. What remains to differ is the settings' session count, the areas, the earning
        // level and the managers.
        Require(left with { WalletSessions = whole.WalletSessions, PreferenceSessions = whole.PreferenceSessions } == whole, $"more than the wallet was lost: {whole} became {left}");
    }

    /// <summary>The obstacle stays, as it would for a player, through the save and the next launch.</summary>
    private static void DirectoryAtASave(FolderCopy late)
    {
        var before = Loaded.Of(late, _ => { });
        using var game = new GameDriver();
        late.PutIn(game.DataFolder);
        game.Launch();
        game.Wait(PlayedOn.Seconds);
        // The name must be free before a directory can take it. This comes after the launch has
        // read the record, so the quit below is the first thing sure to meet the obstacle.
        File.Delete(game.PathOf(AreaManager.FileName));
        Directory.CreateDirectory(game.PathOf(AreaManager.FileName));
        game.Quit();

        // FolderCopy takes files and no directories, so the obstacle has to be put back by hand
        // before the next launch.
        var after = Loaded.Of(new FolderCopy(game.DataFolder), folder => Directory.CreateDirectory(Path.Combine(folder, AreaManager.FileName)));
        // Shows whether the three files come from the same save. Gains of 1, 1, 1 mean the new
        // save and 0, 0, 0 the old, each with one distinct value; 1, 0, 1 has two and is a
        // mixture.
        int[] sessionsGained =
        [
            after.WalletSessions - before.WalletSessions,
            after.SettingsSessions - before.SettingsSessions,
            after.PreferenceSessions - before.PreferenceSessions,
        ];
        Require(sessionsGained.Distinct().Count() == 1, $"the saves were mixed: {before} became {after}");
    }

    /// <summary>A seal says that its drafts are whole, but a draft may have been damaged since.</summary>
    private static void SealBesideJunk(FolderCopy late)
    {
        var whole = Loaded.Of(late, _ => { });
        var left = Loaded.Of(late, folder =>
        {
            // These bytes are no record of the wallet, yet they lie where the draft of a finished
            // save would.
            File.WriteAllBytes(Path.Combine(folder, GameManager.FileName + SaveFolder.DraftSuffix), [.. Enumerable.Range(0, 999).Select(i => (byte)i)]);
            File.WriteAllBytes(Path.Combine(folder, SaveFolder.SealName), []);
        });
        // All six values must match, so the game has to pass over the junk draft and keep the
        // wallet that was there.
        Require(left == whole, $"the wallet was lost: {whole} became {left}");
    }

    /// <summary>Left there, it would stand in the way of every save. The real program, which saves behind, must set it aside and save.</summary>
    private static void FolderInTheSavesWay(FolderCopy late, string name)
    {
        var before = Loaded.Of(late, _ => { });
        var folder = Directory.CreateTempSubdirectory("bean-to-cup-");
        try
        {
            late.PutIn(folder.FullName);
            // The inner folder makes the obstacle non-empty, and finding it again under the new
            // name proves that the whole was moved and not made anew.
            Directory.CreateDirectory(Path.Combine(folder.FullName, name, "kept"));
            var size = new PixelSize(PixelSize.Smallest, PixelSize.Smallest);
            // The block ends before the checks, so the program is gone and its save finished when
            // the folder is read.
            using (var program = new RunningProgram(RunningProgram.Offscreen, "--data-dir", folder.FullName, "--size", $"{size}"))
            {
                program.WaitUntilPlaying(folder.FullName);
                program.Signal("TERM");
                Require(program.WaitForExit().Code == 0, "the program did not end well");
            }

            Require(Directory.Exists(Path.Combine(folder.FullName, name + AsideSuffix, "kept")), "the folder was not set aside whole");
            var after = Loaded.Of(new FolderCopy(folder.FullName), _ => { });
            // The program's quit adds one session to each count and changes nothing else. If
            // before reads 5, after must read 6, and 5 would mean that the quit was not saved.
            var saved = before with
            {
                WalletSessions = before.WalletSessions + 1,
                SettingsSessions = before.SettingsSessions + 1,
                PreferenceSessions = before.PreferenceSessions + 1,
            };
            Require(after == saved, $"the quit was not saved: {before} became {after}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Reading either would never end, so the real program must show itself, play, and set the thing aside.</summary>
    private static void NoFile(FolderCopy late, string name, Action<string> replace)
    {
        var folder = Directory.CreateTempSubdirectory("bean-to-cup-");
        try
        {
            late.PutIn(folder.FullName);
            var path = Path.Combine(folder.FullName, name);
            // Neither mkfifo nor CreateSymbolicLink replaces an existing file, so the name has to
            // be cleared first.
            File.Delete(path);
            replace(path);
            var size = new PixelSize(PixelSize.Smallest, PixelSize.Smallest);
            using (var program = new RunningProgram(RunningProgram.Offscreen, "--data-dir", folder.FullName, "--size", $"{size}"))
            {
                program.WaitUntilPlaying(folder.FullName);
                // Wait throws if the program ends in this time, so getting past the loading screen
                // is not enough to pass.
                program.Wait(PlayedOn);
                program.Signal("TERM");
                var (code, errors) = program.WaitForExit();
                Require(code == 0, $"the program ended with {code}: {errors}");
            }

            Require(LiveFile.Contains(Path.Combine(folder.FullName, FileLog.FileName), GameLoop.FirstFrameLine), "no window showed");
            var kind = KindOf(path + AsideSuffix);
            // The thing itself must have been moved. A regular file here would mean that its
            // contents were copied, and an empty kind that nothing was set aside.
            Require(kind is "fifo" or "symbolic link", $"it was not set aside, but {kind}");
            // The game may have saved a new file under the name or left it vacant, and both will
            // do. Only a pipe, link or other oddity there fails.
            Require(KindOf(path) is "" or "regular file" or "regular empty file", "it is still there");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Run(string program, string argument)
    {
        using var process = Process.Start(program, [argument]);
        // The pipe must exist before the game starts, or the launch would merely find the file
        // missing.
        process.WaitForExit();
    }

    /// <summary>As the system names it, without following a link; empty when there is nothing.</summary>
    private static string KindOf(string path)
    {
        // For a missing path, stat prints its complaint to the error stream, which is captured
        // here and left out of the result, so the output is empty.
        var start = new ProcessStartInfo("stat", ["-c", "%F", path]) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var stat = Process.Start(start) ?? throw new InvalidOperationException("stat did not start.");
        var kind = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return kind;
    }

    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidOperationException(fault);
    }

    /// <summary>What a launch makes of a folder that was first changed so. Three files count the sessions, each on its own.</summary>
    private sealed record Loaded(int WalletSessions, int SettingsSessions, int PreferenceSessions, int Areas, int EarningLevel, string Managers)
    {
        public static Loaded Of(FolderCopy files, Action<string> change)
        {
            using var game = new GameDriver();
            files.PutIn(game.DataFolder);
            change(game.DataFolder);
            // Launches without quitting, so the values are those that the game loaded, with this
            // launch's session as it counts it.
            game.Launch();
            var managers = ManagerController.customManagerData;
            // Both groups of managers are joined into one array, so a change in either alters the
            // hash below.
            byte[] records = [.. RecordWriter.Write(managers.commonProductionManagers), .. RecordWriter.Write(managers.epicProductionManagers)];
            return new Loaded(
                GameManager.gameData.sessionCount,
                FirebaseAbTesting.Instance.fireBaseGameData.sessionCount,
                game.Stage.Platform.Preferences.GetInt("SessionCount"),
                AreaManager.Instance.BoughtAreaCount,
                GameManager._gameUpgradeHandler.EarningLevel,
                Convert.ToHexString(SHA256.HashData(records))[..12]);
        }
    }
}
