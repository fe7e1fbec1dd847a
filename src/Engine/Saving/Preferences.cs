using System.Text.Json;
using System.Text.Json.Nodes;

namespace BeanToCup.Engine;

/// <summary>Small values by key, held in memory and written on <see cref="Flush"/> as JSON, with a spare copy to fall back to.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";
    public const string SpareFileName = "preferences.spare.json";

    private const int MaxFileSize = 1 << 20;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly SaveFolder folder;
    private readonly ILog log;
    private readonly Dictionary<string, Entry> entries;

    public Preferences(SaveFolder folder, ILog log)
    {
        this.folder = folder;
        this.log = log;
        entries = Read(FileName) ?? Read(SpareFileName) ?? [];
    }

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => (int)GetNumber(key, fallback);

    public float GetFloat(string key, float fallback = 0) => (float)GetNumber(key, fallback);

    public string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => entries[key] = new Entry(value, null);

    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            entries[key] = new Entry(value, null);
        else
            log.Error($"The preference {key} cannot be {value}");
    }

    public void SetString(string key, string value) => entries[key] = new Entry(0, value);

    public void DeleteKey(string key) => entries.Remove(key);

    public void Flush()
    {
        var json = new JsonObject();
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            json[key] = entry.Text is { } text ? text : (JsonNode)entry.Number;

        var bytes = JsonSerializer.SerializeToUtf8Bytes(json, Indented);
        folder.Together(() =>
        {
            folder.Write(FileName, bytes);
            folder.Write(SpareFileName, bytes);
        });
    }

    private static Dictionary<string, Entry> Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            return document.RootElement.EnumerateObject().ToDictionary(property => property.Name, property => ToEntry(property.Value));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    private static Entry ToEntry(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String)
            return new Entry(0, value.GetString());

        return value.TryGetDouble(out var number) && float.IsFinite((float)number)
            ? new Entry(number, null)
            : throw new InvalidDataException("a number is out of range");
    }

    private Dictionary<string, Entry>? Read(string name) => folder.Read(name, MaxFileSize, Parse);

    private double GetNumber(string key, double fallback) =>
        entries.TryGetValue(key, out var entry) && entry.Text is null ? entry.Number : fallback;

    private readonly record struct Entry(double Number, string? Text);
}
