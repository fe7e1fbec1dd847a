using System.Buffers;
using System.Text.Json;

namespace BeanToCup.Engine;

/// <summary>Small values by key, held in memory and written on <see cref="Flush"/> as JSON, with a spare copy to fall back to.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";
    public const string SpareFileName = "preferences.spare.json";

    private const int MaxFileSize = 1 << 20;

    // As the serializer writes an indented object, so that files read the same whichever wrote them.
    private static readonly JsonWriterOptions Indented = new() { Indented = true };

    private readonly SaveFolder folder;
    private readonly ILog log;
    private readonly Dictionary<string, Entry> entries;
    private readonly JsonText json = new();

    public Preferences(SaveFolder folder, ILog log)
    {
        this.folder = folder;
        this.log = log;
        entries = Read(FileName) ?? Read(SpareFileName) ?? [];

        // The first flush would otherwise wait for the code of writing to be compiled, in the middle of play.
        Task.Run(JsonText.Rehearse);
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
        var bytes = json.Write(entries);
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

    /// <summary>Writes the entries in order of their keys, into buffers that it keeps from one flush to the next.</summary>
    private sealed class JsonText
    {
        private readonly ArrayBufferWriter<byte> buffer = new();
        private readonly List<KeyValuePair<string, Entry>> sorted = [];

        /// <summary>Writes enough entries out of order, of both kinds and with characters to escape, for every path to be compiled.</summary>
        public static void Rehearse() => new JsonText().Write(Enumerable.Range(0, 32).ToDictionary(
            i => $"<{i * 7919 % 32}é>", i => i % 2 == 0 ? new Entry(i / 3.0, null) : new Entry(0, $"\"{i}\"")));

        public byte[] Write(Dictionary<string, Entry> entries)
        {
            sorted.Clear();
            sorted.AddRange(entries);
            sorted.Sort(static (one, other) => string.CompareOrdinal(one.Key, other.Key));
            buffer.ResetWrittenCount();
            using (var json = new Utf8JsonWriter(buffer, Indented))
            {
                json.WriteStartObject();
                foreach (var (key, entry) in sorted)
                {
                    json.WritePropertyName(key);
                    if (entry.Text is { } text)
                        json.WriteStringValue(text);
                    else
                        json.WriteNumberValue(entry.Number);
                }

                json.WriteEndObject();
            }

            return buffer.WrittenSpan.ToArray();
        }
    }
}
