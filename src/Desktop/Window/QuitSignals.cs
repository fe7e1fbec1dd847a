using System.Runtime.InteropServices;
using SDL;

namespace BeanToCup.Desktop;

/// <summary>Turns the system's requests to end into the event that closing the window sends, so that the game saves first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Quit))];

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private static unsafe void Quit(PosixSignalContext context)
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL3.SDL_PushEvent(&quit);
    }
}
