namespace BeanToCup.Engine;

/// <summary>Addresses, keys and answers that differ from one installation to the next. The defaults send nothing anywhere.</summary>
public sealed record BuildSettings
{
    public const string ProductName = "Bean to Cup";

    public string? RemoteConfigUrl { get; init; }

    public string? WorldClockUrl { get; init; }

    public string? PrivacyUrl { get; init; }

    public string? TermsUrl { get; init; }

    public string? StoreUrl { get; init; }

    public string AdKey { get; init; } = "";

    public string RewardedAdUnit { get; init; } = "rewarded";

    public ConsentState Consent { get; init; } = ConsentState.DoesNotApply;

    public bool NotificationsAllowed { get; init; } = true;
}
