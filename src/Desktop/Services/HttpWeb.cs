namespace BeanToCup.Desktop;

/// <summary>Plain GETs, bounded in time and size. Nothing is set up until the first one.</summary>
internal sealed class HttpWeb(TimeProvider clock) : IWeb, IDisposable
{
    private const int MaxAnswerBytes = 256 * 1024;
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    private HttpClient? client;

    public Task<WebAnswer> GetAsync(string address)
    {
        if (!WebAddress.TryParse(address, out var uri))
            return Task.FromResult(new WebAnswer("", WebAddress.Refusal));

        // The first request loads and sets up enough to stall a frame, so even its start is kept off the frame loop.
        var http = client ??= new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = MaxAnswerBytes };
        return Task.Run(() => RequestAsync(http, uri));
    }

    /// <summary>Also cancels the requests that are under way.</summary>
    public void Dispose() => client?.Dispose();

    private async Task<WebAnswer> RequestAsync(HttpClient http, Uri address)
    {
        try
        {
            using var response = await http.GetAsync(address);
            if (response.IsSuccessStatusCode)
                return new WebAnswer(await response.Content.ReadAsStringAsync(), null) { Status = response.StatusCode };

            var retry = response.Headers.RetryAfter;
            return new WebAnswer("", $"the server answered {(int)response.StatusCode}")
            {
                Status = response.StatusCode,
                RetryAt = retry?.Date ?? clock.GetUtcNow() + retry?.Delta,
            };
        }
        catch (Exception failure)
        {
            // A strange server can fail a request in many ways, and to the game they are all the same.
            return new WebAnswer("", failure.Message) { WasCanceled = failure is OperationCanceledException };
        }
    }
}
