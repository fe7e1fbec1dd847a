/*
 * Stores a record as JSON under one preference key and reads it back.
 */
using System.Text.Json;

namespace Core.Utils;

/// <summary>Small records kept in the preferences as JSON text.</summary>
public static class PlayerPrefsUtils
{
    /// <summary>
    /// The serializer skips public fields unless told otherwise, so a record made of fields would
    /// be written empty.
    /// </summary>
    private static readonly JsonSerializerOptions ByField = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    private static Preferences Preferences => Stage.Current.Platform.Preferences;

    /// <summary>
    /// A missing key reads as an empty object, which leaves T with its own defaults; the JSON text
    /// null gives a new T too.
    /// </summary>
    public static T Read<T>(string key)
        where T : new() => JsonSerializer.Deserialize<T>(Preferences.GetString(key, "{}"), ByField) ?? new T();

    public static void Write<T>(string key, T data) => Preferences.SetString(key, JsonSerializer.Serialize(data, ByField));

    public static void Clear(string key) => Preferences.DeleteKey(key);
}
