namespace BeanToCup.Desktop;

/// <summary>The folder of saves, settings and logs, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LockName = "lock";

    private const string Name = "bean-to-cup";

    // The system lets go of an open file however the game ends, so a crash leaves no stale lock.
    private readonly FileStream lockFile;

    /// <summary>Creates and locks the given folder, or the user's own when none is given.</summary>
    /// <exception cref="StartupException">It cannot be written, or another copy of the game holds it.</exception>
    public DataFolder(string? path)
    {
        path ??= ConventionalPath();
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            ProveWritable();
            lockFile = TakeLock();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be written: {failure.Message}", failure);
        }
    }

    public string FullPath { get; }

    public string PathOf(string fileName) => Path.Combine(FullPath, fileName);

    public void Dispose() => lockFile.Dispose();

    private static string ConventionalPath()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return home.Length > 0 ? Path.Combine(home, Name) : throw new StartupException("This user has no data folder; pass --data-dir.");
    }

    /// <summary>An old lock file can still be opened in a folder that takes no new file, and every save makes one.</summary>
    private void ProveWritable() => File.Create(PathOf(Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();

    private FileStream TakeLock()
    {
        try
        {
            return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure)
        {
            throw new StartupException($"Another copy of the game is using the data folder '{FullPath}'.", failure);
        }
    }
}
