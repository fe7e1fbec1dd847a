namespace BeanToCup.Desktop;

/// <summary>The desktop has no ads. This is ready at once and always has a video, which keeps the timed offers coming.</summary>
internal sealed class StandInAds(ConsentState consent) : IAdMediation
{
    private readonly HashSet<string> loadedUnits = [];

    public event Action<ConsentState>? Initialized;

    public event Action<string>? VideoLoaded;

    public event Action<string, string>? VideoFailed
    {
        add { }
        remove { }
    }

    public bool HasUserConsent { get; set; }

    public bool IsAgeRestrictedUser { get; set; }

    public bool DoNotSell { get; set; }

    public void Initialize(string key) => Initialized?.Invoke(consent);

    public bool IsVideoReady(string adUnit) => loadedUnits.Contains(adUnit);

    public void LoadVideo(string adUnit)
    {
        loadedUnits.Add(adUnit);
        VideoLoaded?.Invoke(adUnit);
    }
}
