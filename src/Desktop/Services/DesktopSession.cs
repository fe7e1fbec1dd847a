using System.ComponentModel;
using System.Diagnostics;
using SDL;

namespace BeanToCup.Desktop;

/// <summary>The real browser and notifier. Neither is reached through a shell.</summary>
public sealed class DesktopSession : IDesktopSession
{
    private static readonly TimeSpan NotifierPatience = TimeSpan.FromSeconds(2);

    public bool TryBrowse(Uri page) => SDL3.SDL_OpenURL(page.AbsoluteUri);

    /// <summary>Waits for the notifier's verdict, so it is not for the frame loop.</summary>
    public bool TryNotify(string title, string text)
    {
        if (!OperatingSystem.IsLinux())
            return false;

        try
        {
            using var notifier = Process.Start("notify-send", ["--app-name", BuildSettings.ProductName, "--", title, text]);
            return notifier.WaitForExit(NotifierPatience) && notifier.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
