/*
 * A width and height in whole pixels, converted from vectors or read from text; only the text is
 * held to the range from Smallest to Largest.
 */
using System.Globalization;

namespace BeanToCup.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public const int Smallest = 200;
    public const int Largest = 8192;

    /// <summary>
    /// A side never falls below 1: 0.4 rounds to 0 and is raised to 1.
    /// </summary>
    public static PixelSize Of(Vector2 size) => new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    /// <summary>Reads a window's size as it is written on a command line: 1280x800.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var left, var right] && Side(left) is { } width && Side(right) is { } height ? new(width, height) : null;

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Null for anything but a whole number in range, so "199x800" fails on its left side.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= Smallest and <= Largest ? side : null;
}
