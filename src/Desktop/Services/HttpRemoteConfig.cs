/*
 * Gets the remote settings with one GET and reports how it went as a FetchResult stamped with a
 * time. FetchAsync sorts the answer into cases, Parse turns a good body into name and text pairs,
 * and Failed logs the reason before ending in Error.
 */
using System.Net;
using System.Text.Json;

namespace BeanToCup.Desktop;

/// <summary>The remote configuration as one JSON object at an address.</summary>
internal sealed class HttpRemoteConfig(string? address, IWeb web, TimeProvider clock, ILog log) : IRemoteConfig
{
    public async Task<FetchResult> FetchAsync()
    {
        if (string.IsNullOrEmpty(address))
            return Ended(FetchStatus.NoServer);

        // Order matters: a cancelled or throttled answer carries an error text too, and would end
        // as a plain Error further down. A 202 has none, and would be parsed as settings.
        return await web.GetAsync(address).ConfigureAwait(false) switch
        {
            { WasCanceled: true } => Ended(FetchStatus.Canceled),
            { Status: HttpStatusCode.Accepted } => Ended(FetchStatus.Pending),
            { Status: HttpStatusCode.TooManyRequests, RetryAt: var end } => new(FetchStatus.Throttled, end ?? clock.GetUtcNow()),
            { Error: { } error } => Failed(error),
            var answer => Parse(answer.Text),
        };
    }

    private FetchResult Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            // A repeated name keeps its last value, and a number keeps its JSON spelling, so 1.50
            // stays "1.50".
            var texts = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
                texts[member.Name] = member.Value.ToString();

            return Ended(FetchStatus.Success) with { Values = new RemoteValues(texts) };
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return Failed("the answer is not a JSON object");
        }
    }

    private FetchResult Failed(string reason)
    {
        log.Warning($"The remote configuration was not fetched: {reason}");
        return Ended(FetchStatus.Error);
    }

    private FetchResult Ended(FetchStatus status) => new(status, clock.GetUtcNow());
}
