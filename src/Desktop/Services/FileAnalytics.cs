using System.Text.Json;

namespace BeanToCup.Desktop;

/// <summary>An analytics service that stays on this machine: each event is one JSON line that names the service.</summary>
internal sealed class FileAnalytics(string service, BoundedFile file, TimeProvider clock, ILog log) : IPrimaryAnalytics
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web);

    public bool DebugLogging { get; set; }

    /// <summary>The first event, at launch, would otherwise wait for the serializer to learn a line's shape and compile its code.</summary>
    public static void Rehearse() => JsonSerializer.Serialize(
        new Line(default, "", "", new() { ["number"] = 1, ["text"] = "", ["fraction"] = 0.5, ["switch"] = true }), Options);

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void Send(string eventName, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var values = new Dictionary<string, object>();
        foreach (var (name, value) in parameters)
            values[name] = value;

        var line = JsonSerializer.Serialize(new Line(clock.GetLocalNow(), service, eventName, values), Options);
        file.Append(line);
        if (DebugLogging)
            log.Info(line);
    }

    private sealed record Line(DateTimeOffset Time, string Service, string Event, Dictionary<string, object> Parameters);
}
