/*
 * Filters pictures by a case-insensitive name prefix, where an empty prefix matches everything.
 */
using BeanToCup.Desktop;

namespace BeanToCup.Playtest;

/// <summary>Which pictures were asked for, and where they go.</summary>
internal sealed record ShotOrder(string Folder, string Prefix, PixelSize[] Sizes, int? Quality)
{
    public static readonly PixelSize[] BothShapes = [GameWindow.DefaultSize, new(540, 960)];

    public bool Wants(string picture) => picture.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The prefix may be shorter or longer than the topic's name: for "truck-dock", both "tru" and
    /// "truck-dock-night" pass.
    /// </summary>
    public bool MayWantSomeOf(string topic) => Wants(topic) || Prefix.StartsWith($"{topic}-", StringComparison.OrdinalIgnoreCase);
}
