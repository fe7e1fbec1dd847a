namespace BeanToCup.Engine;

/// <summary>What came of a fetch of the remote configuration.</summary>
/// <param name="Status">How it ended.</param>
/// <param name="Time">When it ended or, if it was throttled, when the throttling ends.</param>
public sealed record FetchResult(FetchStatus Status, DateTimeOffset Time)
{
    public RemoteValues Values { get; init; } = new(new Dictionary<string, string>());
}
