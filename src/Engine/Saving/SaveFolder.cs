namespace BeanToCup.Engine;

/// <summary>
/// The files of the saved game. Those of one save moment are replaced all together or not at all, so neither a kill nor a full disk
/// can keep a payment without its purchase, or a record without the first-run flag that protects it.
/// </summary>
public sealed class SaveFolder
{
    public const string DraftSuffix = ".draft";

    /// <summary>Exists from when the last draft is whole until all have taken their places.</summary>
    public const string SealName = "drafts.complete";

    private readonly string path;
    private readonly ILog log;
    private readonly Dictionary<string, byte[]> pending = [];
    private readonly Dictionary<string, byte[]> written = [];
    private bool isGathering;

    /// <summary>Finishes or discards the save that the last launch was killed in.</summary>
    public SaveFolder(string path, ILog log)
    {
        this.path = path;
        this.log = log;
        Try("finish the last save in", path, SettleDrafts);
    }

    public bool Has(string name) => File.Exists(PathOf(name));

    /// <inheritdoc cref="SafeFile.Read"/>
    public T? Read<T>(string name, int maxSize, Func<byte[], T> parse)
        where T : class => SafeFile.Read(PathOf(name), maxSize, parse, log);

    public void Write(string name, byte[] bytes) => Together(() => pending[name] = bytes);

    /// <summary>Holds back whatever <paramref name="writing"/> writes, and then saves it as one.</summary>
    public void Together(Action writing)
    {
        var wasGathering = isGathering;
        isGathering = true;
        try
        {
            writing();
        }
        finally
        {
            isGathering = wasGathering;
            if (!isGathering)
                Commit();
        }
    }

    /// <inheritdoc cref="SafeFile.SetAside"/>
    public void SetAside(string name, string suffix)
    {
        pending.Remove(name);
        SafeFile.SetAside(PathOf(name), suffix, log);
    }

    private void Commit()
    {
        // Waiting for the disk is the slow part.
        var changed = pending.Where(file => !IsOnDisk(file.Key, file.Value)).ToList();
        pending.Clear();
        if (changed.Count > 0 && !Try("save in", path, () => Replace(changed)))
            Try("clear up in", path, SettleDrafts);
    }

    private bool IsOnDisk(string name, byte[] bytes) => written.TryGetValue(name, out var last) && last.SequenceEqual(bytes) && Has(name);

    private void Replace(List<KeyValuePair<string, byte[]>> files)
    {
        SettleDrafts();
        foreach (var (name, bytes) in files)
        {
            written.Remove(name);
            SafeFile.WriteThrough(PathOf(name + DraftSuffix), bytes);
        }

        SafeFile.WriteThrough(PathOf(SealName), []);
        SettleDrafts();
        foreach (var (name, bytes) in files)
            written[name] = bytes;
    }

    /// <summary>Sealed drafts take their files' places. Any others may be cut short or lack their fellows.</summary>
    private void SettleDrafts()
    {
        Directory.CreateDirectory(path);
        var isSealed = Has(SealName);
        foreach (var draft in Directory.GetFiles(path, "*" + DraftSuffix))
        {
            if (isSealed)
                File.Move(draft, draft[..^DraftSuffix.Length], overwrite: true);
            else
                File.Delete(draft);
        }

        File.Delete(PathOf(SealName));
    }

    private bool Try(string verb, string target, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            log.Error($"Could not {verb} {target}: {exception.Message}");
            return false;
        }
    }

    private string PathOf(string name) => Path.Combine(path, name);
}
