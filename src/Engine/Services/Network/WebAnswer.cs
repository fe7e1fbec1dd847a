using System.Net;

namespace BeanToCup.Engine;

/// <summary>What came of a request.</summary>
/// <param name="Text">The body; empty after an error.</param>
/// <param name="Error">Why it failed, or null when it did not.</param>
public sealed record WebAnswer(string Text, string? Error)
{
    /// <summary>Null when no server answered.</summary>
    public HttpStatusCode? Status { get; init; }

    /// <summary>When a busy server wants to be asked again.</summary>
    public DateTimeOffset? RetryAt { get; init; }

    public bool WasCanceled { get; init; }
}
