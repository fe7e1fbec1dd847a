using System.Runtime.InteropServices;

namespace BeanToCup.Desktop;

/// <summary>The little of the system's C library that the framework does not offer, with the numbers that Linux and macOS give it.</summary>
internal static partial class SystemCalls
{
    /// <summary>Neither the opening nor a read waits, as they would on a named pipe that nothing writes to.</summary>
    public static readonly int NoWait = OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    /// <summary>Not handed on to the programs that the game starts, such as a browser, which would outlive it.</summary>
    public static readonly int NotInherited = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>The error of a lock that someone else holds.</summary>
    public static readonly int WouldBlock = OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>Read only is no flag at all.</summary>
    public const int ReadOnly = 0;

    private const int NotPermitted = 1;
    private const int PermissionDenied = 13;

    /// <returns>A descriptor, or a negative number with the error left for <see cref="Marshal.GetLastPInvokeError"/>.</returns>
    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int Open(string path, int flags);

    /// <summary>
    /// The last call's error as the framework would have thrown it: a refusal for permission as such, and any other with the
    /// system's number, so that the player is told what kind of trouble it is.
    /// </summary>
    public static Exception LastFailure(string path)
    {
        var error = Marshal.GetLastPInvokeError();
        var words = $"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'";
        return error is NotPermitted or PermissionDenied ? new UnauthorizedAccessException(words) { HResult = error } : new IOException(words, error);
    }
}
