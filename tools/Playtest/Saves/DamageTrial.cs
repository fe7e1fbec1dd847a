using BeanToCup.Desktop;

namespace BeanToCup.Playtest;

/// <summary>One launch on damaged saves. It throws at the first thing that a player would have to complain of.</summary>
internal sealed class DamageTrial(string moment, FolderCopy saves, string[] files, Damage damage)
{
    private const string AsideSuffix = ".unreadable";

    public string Name => $"{moment}, {string.Join(" and ", files)}, {damage.Name}";

    public void Run()
    {
        using var game = new GameDriver();
        saves.PutIn(game.DataFolder);
        foreach (var path in files.Select(game.PathOf))
        {
            File.Delete(path);
            if (damage.Bytes is { } bytes)
                File.WriteAllBytes(path, bytes);
        }

        game.Launch();
        CheckFolder(game);

        // A refused file counts as a missing one, which has its own trials.
        if (!File.Exists(game.PathOf(files[0] + AsideSuffix)))
            game.PlayOn();
    }

    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidOperationException(fault);
    }

    private void CheckFolder(GameDriver game)
    {
        var left = new FolderCopy(game.DataFolder);
        foreach (var name in files)
        {
            var isAside = left.Names.Contains(name + AsideSuffix);
            Require(isAside || damage.Bytes is null || damage.MayBeRead, "the damage went unnoticed");
            Require(!isAside || left[name + AsideSuffix].SequenceEqual(damage.Bytes), "the file was not kept as it was");
            Require(isAside == LiveFile.Contains(game.PathOf(FileLog.FileName), $"Could not read {game.PathOf(name)}:"), "no log line");
        }

        // Every launch writes these anew.
        string[] rewritten = [Preferences.FileName, Preferences.SpareFileName, DesktopPlatform.ScheduleFile];
        foreach (var name in saves.Names.Except([.. files, .. rewritten]))
            Require(left.Names.Contains(name) && left[name].SequenceEqual(saves[name]), $"{name} was touched");
    }
}
