using System.Globalization;
using System.IO;
using System.Xml.Linq;

namespace BeanToCup.Content;

/// <summary>The game's drawings, one for each .svg file of this folder.</summary>
public static class Icons
{
    /// <summary>The window's icon.</summary>
    public static readonly Icon App = Load(nameof(App));

    public static readonly Icon ArrowDown = Load(nameof(ArrowDown));
    public static readonly Icon Check = Load(nameof(Check));
    public static readonly Icon Close = Load(nameof(Close));
    public static readonly Icon Coin = Load(nameof(Coin));
    public static readonly Icon Earning = Load(nameof(Earning));
    public static readonly Icon Gem = Load(nameof(Gem));

    /// <summary>Points up; the fingertip is at (52, 5) of 128, from the top left.</summary>
    public static readonly Icon Hand = Load(nameof(Hand));

    public static readonly Icon Hire = Load(nameof(Hire));
    public static readonly Icon Lock = Load(nameof(Lock));
    public static readonly Icon Plus = Load(nameof(Plus));
    public static readonly Icon Settings = Load(nameof(Settings));
    public static readonly Icon Speed = Load(nameof(Speed));
    public static readonly Icon Star = Load(nameof(Star));

    /// <summary>Reads an embedded drawing; its view box gives its natural size.</summary>
    internal static Icon Load(string name)
    {
        using var stream = typeof(Icons).Assembly.GetManifestResourceStream($"{name}.svg")
            ?? throw new FileNotFoundException($"No icon is named {name}.");
        using var reader = new StreamReader(stream);
        var svg = reader.ReadToEnd();
        var viewBox = XElement.Parse(svg).Attribute("viewBox")?.Value ?? throw new InvalidDataException($"{name} has no view box.");
        var bounds = Array.ConvertAll(viewBox.Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture));
        return new Icon(name, svg, new Vector2(bounds[2], bounds[3]));
    }
}
