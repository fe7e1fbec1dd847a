using System.Diagnostics.CodeAnalysis;

namespace BeanToCup.Engine;

/// <summary>
/// Plain words for the player about something outside the game that went wrong, such as a save or a page, waiting to be shown.
/// The log alone would leave the player believing that all is well.
/// </summary>
public sealed class Alerts
{
    private readonly Queue<string> waiting = new();

    /// <summary>Words that are already waiting are not queued twice.</summary>
    public void Raise(string words)
    {
        if (!waiting.Contains(words))
            waiting.Enqueue(words);
    }

    public bool TryTake([NotNullWhen(true)] out string? words) => waiting.TryDequeue(out words);
}
