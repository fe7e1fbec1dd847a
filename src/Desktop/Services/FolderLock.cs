using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace BeanToCup.Desktop;

/// <summary>
/// A lock on the data folder itself, held through a descriptor of it. The lock file's own lock goes with the file when someone
/// deletes it, and a second copy would then find none; nothing but the end of the process lets go of this one.
/// </summary>
/// <remarks>Windows needs none: it does not let an open file be deleted, so the lock file holds there.</remarks>
internal sealed partial class FolderLock : IDisposable
{
    private const int Exclusive = 2;
    private const int NoWait = 4;

    private readonly SafeFileHandle folder;

    private FolderLock(SafeFileHandle folder) => this.folder = folder;

    /// <param name="taken">Null where the lock file has to do.</param>
    /// <returns>False when another process holds the folder.</returns>
    public static bool TryTake(string path, out FolderLock? taken)
    {
        taken = null;
        if (OperatingSystem.IsWindows())
            return true;

        // A folder that cannot be opened so, or a file system that keeps no such locks, still has the lock file.
        var descriptor = SystemCalls.Open(path, SystemCalls.ReadOnly | SystemCalls.NotInherited);
        if (descriptor < 0)
            return true;

        var folder = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Lock(folder, Exclusive | NoWait) == 0)
        {
            taken = new FolderLock(folder);
            return true;
        }

        var isHeld = Marshal.GetLastPInvokeError() == SystemCalls.WouldBlock;
        folder.Dispose();
        return !isHeld;
    }

    /// <summary>Where the locked folder is now, as the system names it: elsewhere once it is moved, and marked once deleted.</summary>
    /// <returns>Null where the system does not say.</returns>
    public string? Whereabouts() =>
        OperatingSystem.IsLinux() ? new FileInfo($"/proc/self/fd/{folder.DangerousGetHandle()}").LinkTarget : null;

    public void Dispose() => folder.Dispose();

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle descriptor, int operation);
}
