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
    /// <remarks>Any thread may raise them, since the saves may be written on one of their own.</remarks>
    public void Raise(string words)
    {
        lock (waiting)
        {
            if (!waiting.Contains(words))
                waiting.Enqueue(words);
        }
    }

    public bool TryTake([NotNullWhen(true)] out string? words)
    {
        lock (waiting)
            return waiting.TryDequeue(out words);
    }
}
