using BeanToCup.Desktop;

namespace BeanToCup.Playtest;

/// <summary>The files of a data folder as they were at one moment, without the logs and the lock.</summary>
internal sealed class FolderCopy(string folder)
{
    private readonly Dictionary<string, byte[]> files = Directory.GetFiles(folder)
        .Where(path => Path.GetExtension(path) is not (".log" or ".jsonl") && Path.GetFileName(path) != DataFolder.LockName)
        .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    public IEnumerable<string> Names => files.Keys;

    public byte[] this[string name] => files[name];

    /// <summary>What a game leaves behind when it has been played so and then closed.</summary>
    public static FolderCopy After(Action<GameDriver> play)
    {
        using var game = new GameDriver();
        play(game);
        game.Quit();
        return new FolderCopy(game.DataFolder);
    }

    public static FolderCopy OfLateGame() => After(game =>
    {
        game.LaunchAfterTutorial();
        game.BuyEverything();
        game.Wait(30);
        GameManager.DetectMoney(GameManager.TotalMoney);
    });

    /// <summary>Replaces all that the folder holds.</summary>
    public void PutIn(string target)
    {
        Array.ForEach(Directory.GetFiles(target), File.Delete);
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Path.Combine(target, name), bytes);
    }
}
