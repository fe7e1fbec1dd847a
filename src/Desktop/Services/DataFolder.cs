namespace BeanToCup.Desktop;

/// <summary>The folder of saves, settings and logs, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LockName = "lock";

    private const string Name = "bean-to-cup";

    private static readonly TimeSpan LockPatience = TimeSpan.FromSeconds(1);

    // The system lets go of both however the game ends, so a crash leaves no stale lock.
    private readonly FolderLock? folderLock;
    private readonly FileStream lockFile;
    private readonly string? lockedAt;

    /// <summary>Creates and locks the given folder, or the user's own when none is given.</summary>
    /// <exception cref="StartupException">It cannot be written, or another copy of the game holds it.</exception>
    public DataFolder(string? path)
    {
        path ??= ConventionalPath();
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            ProveWritable();
            (folderLock, lockFile) = TakeLocks();
            lockedAt = folderLock?.Whereabouts();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be written: {failure.Message}", failure);
        }
    }

    public string FullPath { get; }

    public string PathOf(string fileName) => Path.Combine(FullPath, fileName);

    /// <summary>
    /// Whether the path still names the folder that was locked. Once it is moved or deleted, another copy of the game may start on
    /// the same path, and the two must not write into one folder.
    /// </summary>
    public bool IsStillHeld() => lockedAt is null || folderLock?.Whereabouts() == lockedAt;

    public void Dispose()
    {
        lockFile.Dispose();
        folderLock?.Dispose();
    }

    private static string ConventionalPath()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return home.Length > 0 ? Path.Combine(home, Name) : throw new StartupException("This user has no data folder; pass --data-dir.");
    }

    /// <summary>An old lock file can still be opened in a folder that takes no new file, and every save makes one.</summary>
    private void ProveWritable() => File.Create(PathOf(Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();

    // A program that is being started holds copies of the process's descriptors until it is under way, and with them the locks
    // of a game that has just closed the folder, as a test does before it launches again.
    private (FolderLock?, FileStream) TakeLocks()
    {
        (FolderLock?, FileStream)? taken = null;
        IOException? failure = null;
        SpinWait.SpinUntil(() => TryTakeLocks(out taken, out failure), LockPatience);
        return taken ?? throw HeldElsewhere(failure);
    }

    private bool TryTakeLocks(out (FolderLock?, FileStream)? taken, out IOException? failure)
    {
        (taken, failure) = (null, null);
        if (!FolderLock.TryTake(FullPath, out var folderLock))
            return false;

        try
        {
            OwnFile.RemoveLink(PathOf(LockName));
            taken = (folderLock, new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            return true;
        }
        catch (IOException held)
        {
            folderLock?.Dispose();
            failure = held;
            return false;
        }
        catch
        {
            folderLock?.Dispose();
            throw;
        }
    }

    private StartupException HeldElsewhere(IOException? failure) =>
        new($"Another copy of the game is using the data folder '{FullPath}'.", failure);
}
