using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace BeanToCup.Engine;

/// <summary>
/// Opens a file to read without waiting. A named pipe in a file's place would otherwise hold the opening until something wrote to
/// it, and the framework has no way to say so; the system's own call is asked directly.
/// </summary>
internal static class WaitlessOpening
{
    private const int LinuxFlags = 0x800 | 0x80000;
    private const int AppleFlags = 0x4 | 0x1000000;

    public static FileStream Open(string path)
    {
        // Its folders hold no pipes or devices.
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        var descriptor = OpenDescriptor(Encoding.UTF8.GetBytes(path + '\0'), OperatingSystem.IsLinux() ? LinuxFlags : AppleFlags);
        if (descriptor < 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));

        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    // Read only, not waiting, and not handed on to the programs that the game starts.
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenDescriptor(byte[] path, int flags);
}
