/*
 * Opens a file for unbuffered reading, outside Windows through the C library's open, so that a
 * named pipe cannot stall the game.
 */
using Microsoft.Win32.SafeHandles;

namespace BeanToCup.Desktop;

/// <inheritdoc cref="IWaitlessOpening"/>
public sealed class WaitlessOpening : IWaitlessOpening
{
    public FileStream OpenToRead(string path)
    {
        // Its folders hold no pipes or devices.
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        var descriptor = SystemCalls.Open(path, SystemCalls.ReadOnly | SystemCalls.NoWait | SystemCalls.NotInherited);
        if (descriptor < 0)
            throw SystemCalls.LastFailure(path);

        // The handle owns the descriptor, so disposing the stream closes it.
        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }
}
