namespace BeanToCup.Desktop;

/// <summary>The player's browser and notifier. Each operation tells whether the request was handed over.</summary>
public interface IDesktopSession
{
    bool TryBrowse(Uri page);

    bool TryNotify(string title, string text);
}
