namespace BeanToCup.Engine;

/// <summary>
/// The files of the saved game. Those of one save moment are replaced all together or not at all, so neither a kill nor a full disk
/// can keep a payment without its purchase, or a record without the first-run flag that protects it. A failure is told to the player
/// once for each kind, and every later moment tries again.
/// </summary>
/// <remarks>
/// Waiting for the disk takes longer than a frame, so a folder that writes behind hands each moment's bytes to a thread of its own,
/// one moment after another, and the frame loop goes on. Reading waits for what was handed on, so it always finds the latest moment.
/// </remarks>
public sealed class SaveFolder : IDisposable
{
    public const string DraftSuffix = ".draft";

    /// <summary>A file that a draft has replaced, kept until the whole moment has taken its place, so that it can be put back.</summary>
    public const string EarlierSuffix = ".earlier";

    /// <summary>Names the drafts of a moment, from when the last is whole until all have taken their places.</summary>
    public const string SealName = "drafts.complete";

    /// <summary>As large as any file of a save may be, since none larger could be read back.</summary>
    public const int MaxFileSize = RecordReader.MaxFileSize;

    private readonly string path;
    private readonly ILog log;
    private readonly Alerts alerts;
    private readonly IWaitlessOpening opening;
    private readonly HashSet<string> toldTroubles = [];
    private readonly Dictionary<string, byte[]> pending = [];
    private readonly Dictionary<string, byte[]> written = [];
    private readonly bool writesBehind;
    private Task behind = Task.CompletedTask;
    private bool isGathering;
    private bool isSpoiled;
    private volatile bool isAbandoned;
    private bool isLetGo;

    /// <summary>Finishes or takes back the save that the last launch was killed in.</summary>
    /// <param name="writesBehind">Whether the disk is waited for on a thread of the folder's own, not the caller's.</param>
    public SaveFolder(string path, ILog log, Alerts alerts, IWaitlessOpening opening, bool writesBehind = false)
    {
        this.path = path;
        this.log = log;
        this.alerts = alerts;
        this.opening = opening;
        this.writesBehind = writesBehind;
        Try("finish the last save in", () => SettleDrafts());
    }

    /// <summary>
    /// Whether the path still names the folder that the game took at its start, asked at each moment before it is written. Once it
    /// does not, nothing more is saved there: the folder was moved or deleted, and another copy may have taken the path.
    /// </summary>
    public Func<bool> IsStillHeld { get; init; } = () => true;

    public bool Has(string name)
    {
        Drain();
        return File.Exists(PathOf(name));
    }

    /// <inheritdoc cref="SafeFile.Read"/>
    public T? Read<T>(string name, int maxSize, Func<byte[], T> parse)
        where T : class
    {
        Drain();
        return SafeFile.Read(PathOf(name), maxSize, parse, log, opening);
    }

    /// <summary>Returns once every moment handed on is on the disk, or has failed. Only reading and closing need to wait so.</summary>
    public void Drain() => ((IAsyncResult)behind).AsyncWaitHandle.WaitOne();

    public void Dispose() => Drain();

    /// <summary>
    /// Drops the moments that the folder's thread has not begun, and waits for the one it is on: the folder as a kill between two
    /// moments leaves it. A driver of the game calls this where the program would be killed, since a thread cannot be.
    /// </summary>
    public void Abandon()
    {
        isAbandoned = true;
        Drain();
    }

    /// <summary>
    /// Saves a copy of the bytes with the current moment, so the caller may change or reuse its own at once. A file larger than
    /// <see cref="MaxFileSize"/> could never be read back, so it is refused here, and its whole moment with it, as a failed save.
    /// </summary>
    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > MaxFileSize)
        {
            Tell("save in", new InvalidDataException($"{name} would be larger than {MaxFileSize} bytes"), DiskTrouble.TooLarge);
            Together(() => isSpoiled = true);
            return;
        }

        var copy = bytes.ToArray();
        Together(() => pending[name] = copy);
    }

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
        Drain();
        pending.Remove(name);
        SafeFile.SetAside(PathOf(name), suffix, log);
    }

    private void Commit()
    {
        if (isSpoiled)
            pending.Clear();
        isSpoiled = false;
        if (pending.Count == 0)
            return;

        List<KeyValuePair<string, byte[]>> files = [.. pending];
        pending.Clear();
        if (writesBehind)
            behind = behind.ContinueWith(_ => StoreChanged(files), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        else
            StoreChanged(files);
    }

    // Waiting for the disk is the slow part, but even telling which files changed is left to the folder's own thread.
    private void StoreChanged(List<KeyValuePair<string, byte[]>> files)
    {
        if (isAbandoned)
            return;

        var changed = files.Where(file => !IsOnDisk(file.Key, file.Value)).ToList();
        if (changed.Count > 0)
            Store(changed);
    }

    private void Store(List<KeyValuePair<string, byte[]>> files)
    {
        if (!IsStillOurs())
            return;

        if (!Try("save in", () => Replace(files)))
            Try("clear up in", () => SettleDrafts());
    }

    /// <summary>Told once, on screen too: the game plays on, but the player must know that it no longer saves.</summary>
    private bool IsStillOurs()
    {
        if (isLetGo)
            return false;
        if (IsStillHeld())
            return true;

        isLetGo = true;
        log.Error($"The data folder {path} was moved or deleted while the game ran, so nothing more is saved there");
        alerts.Raise($"Your game can no longer be saved: its folder was moved or deleted while the game ran. Folder: {path}");
        return false;
    }

    // A file that was set aside since it was written must be written again.
    private bool IsOnDisk(string name, byte[] bytes)
    {
        lock (written)
            return written.TryGetValue(name, out var last) && last.SequenceEqual(bytes) && File.Exists(PathOf(name));
    }

    private void Replace(List<KeyValuePair<string, byte[]>> files)
    {
        SettleDrafts();

        // Taking a moment back deletes a file that a draft created, which would be wrong were the same file there already.
        var changed = files.Where(file => !Holds(file.Key, file.Value)).ToList();
        if (changed.Count > 0)
            Seal(changed);

        // Only now: a moment that was taken back has not been written.
        lock (written)
        {
            foreach (var (name, bytes) in files)
                written[name] = bytes;
        }
    }

    private void Seal(List<KeyValuePair<string, byte[]>> files)
    {
        lock (written)
        {
            foreach (var (name, _) in files)
                written.Remove(name);
        }

        foreach (var (name, bytes) in files)
            SafeFile.WriteThrough(PathOf(name + DraftSuffix), bytes);

        // Renamed into place, so that a seal is whole or absent.
        SafeFile.WriteThrough(PathOf(SealName + DraftSuffix), SaveSeal.Write(files));
        File.Move(PathOf(SealName + DraftSuffix), PathOf(SealName));
        if (!SettleDrafts())
            throw new DiskTrouble.NotKeptException();
    }

    private bool Holds(string name, byte[] bytes)
    {
        var target = PathOf(name);
        if (!File.Exists(target) || new FileInfo(target).Length != bytes.Length)
            return false;

        try
        {
            return SafeFile.ReadAll(target, bytes.Length, opening).AsSpan().SequenceEqual(bytes);
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>
    /// Puts a sealed moment in place, or takes back whatever of it had been put there when one of its files cannot be. Either way the
    /// folder then holds one whole moment, and a kill on the way leaves what the next launch settles in the same way.
    /// </summary>
    /// <returns>False when a sealed moment was taken back.</returns>
    private bool SettleDrafts()
    {
        Directory.CreateDirectory(path);
        var isKept = true;
        if (SaveSeal.Read(PathOf(SealName), opening) is { } seal)
        {
            if (!seal.Entries.All(IsReady))
            {
                log.Warning("The drafts of the last save are not those it sealed, so the save before it is kept");
                TakeBack(seal);
                isKept = false;
            }
            else
            {
                try
                {
                    foreach (var entry in seal.Entries)
                        PutInPlace(entry.Name);
                }
                catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
                {
                    TakeBack(seal);
                    ClearUp();
                    throw;
                }
            }
        }

        ClearUp();
        return isKept;
    }

    /// <summary>Its draft is the one that was sealed, or has already taken its place.</summary>
    private bool IsReady(SaveSeal.Entry entry) =>
        (SaveSeal.HashOfFile(PathOf(entry.Name + DraftSuffix), opening) ?? SaveSeal.HashOfFile(PathOf(entry.Name), opening)) == entry.Hash;

    private void PutInPlace(string name)
    {
        var (target, draft) = (PathOf(name), PathOf(name + DraftSuffix));
        if (!File.Exists(draft))
            return;

        if (File.Exists(target))
            File.Move(target, target + EarlierSuffix);
        File.Move(draft, target);
    }

    private void TakeBack(SaveSeal seal)
    {
        foreach (var (name, hash) in seal.Entries)
        {
            var (target, draft, earlier) = (PathOf(name), PathOf(name + DraftSuffix), PathOf(name + EarlierSuffix));
            if (File.Exists(earlier))
                File.Move(earlier, target, overwrite: true);
            else if (!File.Exists(draft) && SaveSeal.HashOfFile(target, opening) == hash)
                File.Delete(target);
        }
    }

    /// <summary>
    /// The seal goes first: without it, what is left over belongs to no moment. A folder under one of these names would stand in
    /// the way of every later save, so it is set aside as an unreadable file is.
    /// </summary>
    private void ClearUp()
    {
        string[] patterns = [SealName, "*" + DraftSuffix, "*" + EarlierSuffix];
        foreach (var leftover in patterns.SelectMany(pattern => Directory.GetFileSystemEntries(path, pattern)))
        {
            if (!SafeFile.SetAsideFolder(leftover, log))
                File.Delete(leftover);
        }
    }

    // Whatever fails is a failed save, of whatever kind: on the folder's own thread nobody else would hear of it.
    private bool Try(string verb, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception)
        {
            Tell(verb, exception, DiskTrouble.Of(exception));
            return false;
        }
    }

    /// <summary>Logs the failure, and tells the player of each kind once.</summary>
    private void Tell(string verb, Exception exception, string trouble)
    {
        if (SafeFile.IsDiskFailure(exception) || exception is InvalidDataException)
            log.Error($"Could not {verb} {path}: {exception.Message}");
        else
            log.Exception(exception);

        lock (toldTroubles)
        {
            if (toldTroubles.Add(trouble))
                alerts.Raise($"Your game could not be saved: {trouble}. Folder: {path}");
        }
    }

    private string PathOf(string name) => Path.Combine(path, name);
}
