/*
 * Loads each drawing from a resource embedded in the assembly and keeps it in a static field for
 * as long as the program runs. Each field passes its own name to Load, which finds the .svg, reads
 * its text and takes the size from its view box. The field initializers run together, not one by
 * one as icons are used. A single missing or malformed drawing therefore makes the type's
 * initialization fail, and with it the use of any icon here.
 */
using System.Globalization;
using System.IO;
using System.Xml.Linq;

namespace BeanToCup.Content;

/// <summary>The game's drawings, one for each .svg file of this folder.</summary>
public static class Icons
{
    /// <summary>The window's icon.</summary>
    public static readonly Icon App = Load(nameof(App));

    /// <summary>
    /// The field's name is also the resource's name, and the match is case-sensitive. Renaming a
    /// field means renaming its .svg too; the compiler cannot notice a mismatch, which shows only
    /// when the icons load. To add a drawing, embed the file and declare a field of the same name.
    /// </summary>
    public static readonly Icon AquaLand = Load(nameof(AquaLand));
    public static readonly Icon AquaView = Load(nameof(AquaView));
    public static readonly Icon Automation = Load(nameof(Automation));
    public static readonly Icon Bean = Load(nameof(Bean));
    public static readonly Icon Bjarne = Load(nameof(Bjarne));
    public static readonly Icon CafeTable = Load(nameof(CafeTable));
    public static readonly Icon Capacity = Load(nameof(Capacity));
    public static readonly Icon Cards = Load(nameof(Cards));
    public static readonly Icon Check = Load(nameof(Check));
    public static readonly Icon ChestCommon = Load(nameof(ChestCommon));
    public static readonly Icon ChestLegendary = Load(nameof(ChestLegendary));
    public static readonly Icon ChestPremium = Load(nameof(ChestPremium));
    public static readonly Icon Clock = Load(nameof(Clock));
    public static readonly Icon Close = Load(nameof(Close));
    /// <summary>
    /// Shared by the money counter, the price pills of the upgrade buttons and the VIP badge, where
    /// it is only 46 units wide, so fine detail would be lost there.
    /// </summary>
    public static readonly Icon Coin = Load(nameof(Coin));
    public static readonly Icon CoinBag = Load(nameof(CoinBag));
    public static readonly Icon CoinStack = Load(nameof(CoinStack));
    public static readonly Icon CommonFrame = Load(nameof(CommonFrame));
    public static readonly Icon Crate = Load(nameof(Crate));
    public static readonly Icon Crown = Load(nameof(Crown));
    public static readonly Icon Cup = Load(nameof(Cup));
    public static readonly Icon Daily = Load(nameof(Daily));
    public static readonly Icon DocBasil = Load(nameof(DocBasil));
    public static readonly Icon DonTueste = Load(nameof(DonTueste));
    public static readonly Icon DotLit = Load(nameof(DotLit));
    public static readonly Icon DotUnlit = Load(nameof(DotUnlit));
    public static readonly Icon Earning = Load(nameof(Earning));
    public static readonly Icon EmojiAngry = Load(nameof(EmojiAngry));
    public static readonly Icon EmojiHappy = Load(nameof(EmojiHappy));
    public static readonly Icon EmojiLove = Load(nameof(EmojiLove));
    public static readonly Icon EmojiSad = Load(nameof(EmojiSad));
    public static readonly Icon EpicFrame = Load(nameof(EpicFrame));
    public static readonly Icon Field = Load(nameof(Field));
    public static readonly Icon FieldView = Load(nameof(FieldView));
    public static readonly Icon Frappelia = Load(nameof(Frappelia));
    public static readonly Icon Gem = Load(nameof(Gem));
    public static readonly Icon GemPile = Load(nameof(GemPile));

    /// <summary>A soft white disc, for tinting.</summary>
    public static readonly Icon Glow = Load(nameof(Glow));

    public static readonly Icon GoldenBean = Load(nameof(GoldenBean));
    public static readonly Icon GreenHouse = Load(nameof(GreenHouse));
    public static readonly Icon GreenHouseView = Load(nameof(GreenHouseView));

    /// <summary>The barista who leads the tutorial.</summary>
    public static readonly Icon Guide = Load(nameof(Guide));

    /// <summary>Points up; the fingertip is at (52, 5) of 128, from the top left.</summary>
    public static readonly Icon Hand = Load(nameof(Hand));

    public static readonly Icon Heart = Load(nameof(Heart));
    public static readonly Icon Hire = Load(nameof(Hire));
    public static readonly Icon IceLand = Load(nameof(IceLand));
    public static readonly Icon IceView = Load(nameof(IceView));
    public static readonly Icon KingMoka = Load(nameof(KingMoka));
    public static readonly Icon LevelUp = Load(nameof(LevelUp));
    public static readonly Icon Lock = Load(nameof(Lock));
    public static readonly Icon Managers = Load(nameof(Managers));
    public static readonly Icon Marina = Load(nameof(Marina));
    public static readonly Icon Missions = Load(nameof(Missions));
    public static readonly Icon Music = Load(nameof(Music));
    public static readonly Icon Offline = Load(nameof(Offline));
    public static readonly Icon Poppy = Load(nameof(Poppy));
    public static readonly Icon Privacy = Load(nameof(Privacy));

    /// <summary>A white sunburst that fades outward.</summary>
    public static readonly Icon Rays = Load(nameof(Rays));

    /// <summary>White, for a radial countdown.</summary>
    public static readonly Icon Ring = Load(nameof(Ring));

    public static readonly Icon SeedTruck = Load(nameof(SeedTruck));
    public static readonly Icon Settings = Load(nameof(Settings));
    public static readonly Icon Shop = Load(nameof(Shop));

    /// <summary>White, for tinting.</summary>
    public static readonly Icon Sparkle = Load(nameof(Sparkle));

    public static readonly Icon Speed = Load(nameof(Speed));
    public static readonly Icon Speed2 = Load(nameof(Speed2));
    public static readonly Icon Speed3 = Load(nameof(Speed3));
    public static readonly Icon Speed5 = Load(nameof(Speed5));
    public static readonly Icon StageFrame = Load(nameof(StageFrame));
    /// <summary>
    /// Serves both as the picture on the level bar and as the particle that bursts from an upgrade
    /// button.
    /// </summary>
    public static readonly Icon Star = Load(nameof(Star));
    public static readonly Icon SuperMachine = Load(nameof(SuperMachine));
    public static readonly Icon TakeAway = Load(nameof(TakeAway));
    public static readonly Icon ThumbUp = Load(nameof(ThumbUp));
    public static readonly Icon TimeWarpLarge = Load(nameof(TimeWarpLarge));
    public static readonly Icon TimeWarpMedium = Load(nameof(TimeWarpMedium));
    public static readonly Icon TimeWarpSmall = Load(nameof(TimeWarpSmall));
    public static readonly Icon TitleLogo = Load(nameof(TitleLogo));
    public static readonly Icon TitleValley = Load(nameof(TitleValley));
    public static readonly Icon ToggleOff = Load(nameof(ToggleOff));
    public static readonly Icon ToggleOn = Load(nameof(ToggleOn));
    public static readonly Icon Truck = Load(nameof(Truck));
    public static readonly Icon Vibration = Load(nameof(Vibration));
    public static readonly Icon Violetta = Load(nameof(Violetta));
    public static readonly Icon Visitor = Load(nameof(Visitor));
    public static readonly Icon WakeUp = Load(nameof(WakeUp));

    /// <summary>Reads an embedded drawing; its view box gives its natural size.</summary>
    private static Icon Load(string name)
    {
        // The resource must be embedded under the bare file name, such as Coin.svg, without the
        // namespace and folder prefix that a build adds by default. GetManifestResourceStream
        // returns null for an unknown name, which is turned into an error that tells which icon is
        // missing.
        using var stream = typeof(Icons).Assembly.GetManifestResourceStream($"{name}.svg")
            ?? throw new FileNotFoundException($"No icon is named {name}.");
        using var reader = new StreamReader(stream);
        // The whole text is kept, because the Icon receives the markup as well as the size read
        // from it.
        var svg = reader.ReadToEnd();
        // Looks only at the root element, and attribute names are case-sensitive in XML. Width and
        // height attributes are not consulted, so a drawing that has only those is rejected.
        var viewBox = XElement.Parse(svg).Attribute("viewBox")?.Value ?? throw new InvalidDataException($"{name} has no view box.");
        // Numbers must be separated by single spaces: a double space yields an empty piece, which
        // float.Parse rejects. The invariant culture keeps 0.5 readable on systems that write a
        // decimal comma.
        var bounds = Array.ConvertAll(viewBox.Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture));
        // A view box lists left, top, width and height, so "0 0 128 96" gives a size of 128 by 96.
        // The first two numbers do not affect the size.
        return new Icon(name, svg, new Vector2(bounds[2], bounds[3]));
    }
}
