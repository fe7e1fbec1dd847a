using System.Globalization;

namespace BeanToCup.Engine;

/// <summary>Fetched values. One that is missing or of another kind reads as 0, false or empty.</summary>
public sealed class RemoteValues(IReadOnlyDictionary<string, string> texts)
{
    public string GetText(string key) => texts.GetValueOrDefault(key, "");

    public bool GetBool(string key) => bool.TryParse(GetText(key), out var value) ? value : GetLong(key) != 0;

    /// <summary>A fraction is cut off.</summary>
    public long GetLong(string key) =>
        decimal.TryParse(GetText(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && value is >= long.MinValue and <= long.MaxValue
            ? (long)value
            : 0;
}
