namespace BeanToCup.Engine;

/// <summary>The ad service. Its events are raised on the frame loop, possibly inside the call that causes them.</summary>
public interface IAdMediation
{
    event Action<ConsentState>? Initialized;

    /// <summary>Carries the ad unit.</summary>
    event Action<string>? VideoLoaded;

    /// <summary>Carries the ad unit and the error.</summary>
    event Action<string, string>? VideoFailed;

    bool HasUserConsent { get; set; }

    bool IsAgeRestrictedUser { get; set; }

    bool DoNotSell { get; set; }

    void Initialize(string key);

    bool IsVideoReady(string adUnit);

    void LoadVideo(string adUnit);
}
