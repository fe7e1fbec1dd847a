using System.Globalization;

namespace Managers;

/// <summary>An upgrade track's table: by level, the seconds that the next price is worked out from.</summary>
internal static class PriceTable
{
    /// <summary>Reads whole numbers between commas. Anything else, a negative price included, gives way to the built-in text.</summary>
    public static int[] Parse(string text, string builtIn)
    {
        try
        {
            return Parse(text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Stage.Current.Platform.Log.Warning($"The price table \"{text}\" cannot be read, so the built-in one is used.");
            return Parse(builtIn);
        }
    }

    /// <summary>The last entry holds for every level beyond the table.</summary>
    public static int At(int[] table, int level) => table[Math.Clamp(level, 0, table.Length - 1)];

    private static int[] Parse(string text) =>
        [.. text.Split(',').Select(piece => checked((int)uint.Parse(piece, CultureInfo.InvariantCulture)))];
}
