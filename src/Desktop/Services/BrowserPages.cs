/*
 * Sends each page request through Open, which settles on an address, hands it to the desktop
 * session and reports failures. A missing session counts as a failed attempt.
 */
namespace BeanToCup.Desktop;

/// <summary>Opens the pages that the settings name; the page shipped with the game serves for privacy and terms by default.</summary>
internal sealed class BrowserPages(BuildSettings settings, IDesktopSession? session, ILog log, Alerts alerts) : IPages
{
    private static readonly Uri ShippedPage = new(Path.Combine(AppContext.BaseDirectory, "privacy.html"));

    public void OpenPrivacyPolicy() => Open("privacy page", settings.PrivacyUrl, ShippedPage);

    public void OpenTerms() => Open("terms page", settings.TermsUrl, ShippedPage);

    public void OpenStorePage() => Open("store page", settings.StoreUrl, null);

    private void Open(string name, string? address, Uri? fallback)
    {
        var page = fallback;
        // An empty address skips parsing and keeps the fallback. A refused one does not fall back
        // to the shipped page: the player is alerted instead, and only the alert repeats the
        // address.
        if (!string.IsNullOrEmpty(address) && !WebAddress.TryParse(address, out page))
        {
            log.Warning($"The {name} was not opened: {WebAddress.Refusal}");
            alerts.Raise($"The page was not opened: its address in the settings is not http or https: {address}");
        }
        else if (page is null)
            log.Warning($"The {name} was not opened: the settings give no address");
        else if (session?.TryBrowse(page) != true)
        {
            // Reached with a valid page, so the alert can give its address for opening by hand.
            log.Warning($"The {name} was not opened: there is no browser");
            alerts.Raise($"No browser could open the page. Its address: {page.AbsoluteUri}");
        }
    }
}
