/*
 * Puts a late game into a temporary folder, starts the real program on it, disturbs the folder,
 * and compares what is left with what was there. Start returns once play has begun, and
 * PlayAndQuit lets the program run a little longer, asks it to end and demands exit code 0.
 * SavedState sums up a folder, so a good quit shows as the state of one session later. A trial
 * fails by throwing, which its caller counts.
 */
using BeanToCup.Desktop;

namespace BeanToCup.Playtest;

/// <summary>What befalls the data folder itself while the real program runs: links out of it, and its move or loss.</summary>
internal static class FolderTrials
{
    /// <summary>
    /// Written to the targets of the links beforehand, so that anything the program writes through
    /// a link shows as a changed text.
    /// </summary>
    private const string Theirs = "not the game's";

    private static readonly TimeSpan PlayedOn = TimeSpan.FromSeconds(3);

    /// <summary>The files that the game appends to or holds, and the draft of the one that it replaces on its own.</summary>
    private static readonly string[] LinkedNames =
        [FileLog.FileName, "crashes.log", DesktopPlatform.EventsFile, DataFolder.LockName, DesktopPlatform.ScheduleFile + ".tmp"];

    public static IEnumerable<(string Name, Action Run)> Trials(FolderCopy late)
    {
        // The work sits in the lambda, so a case that the filter drops starts no program and makes
        // no folder.
        yield return ("late game, its logs, events, lock and schedule draft links out of the folder", () => LinksOut(late));
        yield return ("late game, its folder moved and a second copy started on the path", () => MovedUnderASecondCopy(late));
        yield return ("late game, its folder deleted", () => Deleted(late));
    }

    private static void LinksOut(FolderCopy late)
    {
        using var folder = new Scratch();
        using var outside = new Scratch();
        late.PutIn(folder.Path);
        foreach (var name in LinkedNames)
        {
            File.WriteAllText(outside[name], Theirs);
            File.CreateSymbolicLink(folder[name], outside[name]);
        }

        // This link has no target. Opening it to create a file would make one outside the folder,
        // which the check below looks for.
        File.CreateSymbolicLink(folder["game_001.log"], outside["nothing"]);
        using (var program = Start(folder.Path))
            PlayAndQuit(program);

        foreach (var name in LinkedNames)
            Require(File.ReadAllText(outside[name]) == Theirs, $"{name} was followed out of the folder");
        Require(!File.Exists(outside["nothing"]), "a dangling link made a file outside the folder");
        var (before, after) = (SavedState.Of(late), SavedState.Of(new FolderCopy(folder.Path)));
        // The links must not cost the player the save either: the folder has to hold the late game
        // plus the one session just played.
        Require(after == before.OneSessionLater(), $"the save was lost: {before} became {after}");
    }

    /// <summary>The second copy starts afresh, so that a save of the first in its folder would show as a mixture.</summary>
    private static void MovedUnderASecondCopy(FolderCopy late)
    {
        using var folder = new Scratch();
        using var moved = new Scratch();
        late.PutIn(folder.Path);
        // Declared after both folders, so it is disposed of first and the program is dead before
        // they are deleted.
        using var first = Start(folder.Path);
        first.Wait(PlayedOn);
        // Directory.Move needs a target that does not exist yet, so the empty folder made by
        // Scratch has to go first.
        Directory.Delete(moved.Path);
        Directory.Move(folder.Path, moved.Path);
        // The path exists again but is now another, empty folder, which the second copy takes for
        // a new install.
        Directory.CreateDirectory(folder.Path);
        // The first quits last, so that its save would be the last word in the second's folder.
        using (var second = Start(folder.Path))
            PlayAndQuit(second);
        PlayAndQuit(first);

        // Both outcomes are whole saves: the first copy may have stopped saving after the move, or
        // have saved into the folder it started on.
        var (before, kept) = (SavedState.Of(late), SavedState.Of(new FolderCopy(moved.Path)));
        Require(kept == before || kept == before.OneSessionLater(), $"the moved folder holds neither save: {before} became {kept}");
        // The expected state is that of a game never played, plus the second copy's one session.
        // Any trace of the late game here came from the first copy.
        var (fresh, taken) = (SavedState.Of(FolderCopy.After(_ => { })).OneSessionLater(), SavedState.Of(new FolderCopy(folder.Path)));
        Require(taken == fresh, $"the first copy saved into the second's folder: {fresh} became {taken}");
        Require(LiveFile.Contains(moved[FileLog.FileName], "was moved or deleted"), "the first copy did not say that it saves no more");
    }

    private static void Deleted(FolderCopy late)
    {
        using var folder = new Scratch();
        late.PutIn(folder.Path);
        using var program = Start(folder.Path);
        program.Wait(PlayedOn);
        Directory.Delete(folder.Path, recursive: true);
        PlayAndQuit(program);
        Require(!Directory.Exists(folder.Path), "the folder was made again and saved into");
    }

    private static RunningProgram Start(string folder)
    {
        var size = new PixelSize(PixelSize.Smallest, PixelSize.Smallest);
        var program = new RunningProgram(RunningProgram.Offscreen, "--data-dir", folder, "--size", $"{size}");
        // Without this wait, the folder could be disturbed or the signal sent while the game is
        // still loading.
        program.WaitUntilPlaying(folder);
        return program;
    }

    private static void PlayAndQuit(RunningProgram program)
    {
        // Throws if the program ends within the time, so a crash in play is not taken for an
        // answer to the signal.
        program.Wait(PlayedOn);
        program.Signal("TERM");
        var (code, errors) = program.WaitForExit();
        Require(code == 0, $"the program ended with {code}: {errors}");
    }

    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidOperationException(fault);
    }

    private sealed class Scratch : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("bean-to-cup-").FullName;

        public string this[string name] => System.IO.Path.Combine(Path, name);

        public void Dispose()
        {
            // A trial may have moved or deleted the folder itself, and deleting a missing one
            // would throw.
            if (Directory.Exists(Path))
                Directory.Delete(Path, recursive: true);
        }
    }
}
