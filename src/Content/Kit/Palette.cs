/*
 * Names fixed colours once, so that a change here reaches the code that asks for them by name. The
 * values are written as 0xRRGGBB and are set when the class is initialised. Where a Swatch is
 * wanted, a colour from here converts to one with a coverage of 0, so a renderer's paint does not
 * tint it. The bean colours are kept apart in a private array and are reached by area number
 * through Bean.
 */
namespace BeanToCup.Content;

/// <summary>The colours that the world and the interface share.</summary>
public static class Palette
{
    /// <summary>
    /// Two hex digits for each channel: ff, c5 and 31 give red 255, green 197 and blue 49.
    /// </summary>
    public static readonly Color Golden = Color.Hex(0xffc531);
    public static readonly Color Coffee = Color.Hex(0x5a3420);
    public static readonly Color PaleGold = Color.Hex(0xfff3a8);

    public static readonly Color Grass = Color.Hex(0x87cc5a);
    public static readonly Color Field = Color.Hex(0x9ad35a);
    public static readonly Color Snow = Color.Hex(0xeaf6ff);
    public static readonly Color Ice = Color.Hex(0xb5e2f7);
    public static readonly Color Sand = Color.Hex(0xf3e2b3);
    public static readonly Color Water = Color.Hex(0x37b6e0);
    public static readonly Color Soil = Color.Hex(0x96623a);
    public static readonly Color Track = Color.Hex(0xdfc594);
    public static readonly Color Leaf = Color.Hex(0x4fae45);
    public static readonly Color DarkLeaf = Color.Hex(0x2e8f56);
    public static readonly Color YoungLeaf = Color.Hex(0x7cc947);
    public static readonly Color Pink = Color.Hex(0xff8fb8);
    /// <summary>
    /// Differs from Pink in blue alone, 199 against 184, so the two are hard to tell apart side by
    /// side.
    /// </summary>
    public static readonly Color Rose = Color.Hex(0xff8fc7);
    public static readonly Color Blossom = Color.Hex(0xffb3cf);
    public static readonly Color Lilac = Color.Hex(0xb79bff);
    public static readonly Color Bark = Color.Hex(0x7d5233);
    public static readonly Color Stone = Color.Hex(0xa9afb8);

    public static readonly Color Paving = Color.Hex(0xd9d2c3);
    public static readonly Color Kerb = Color.Hex(0xefe7d6);
    public static readonly Color Sandstone = Color.Hex(0xe9d3b4);
    public static readonly Color Road = Color.Hex(0x5b6270);
    public static readonly Color Marking = Color.Hex(0xf7f4ea);
    public static readonly Color YellowLine = Color.Hex(0xffe28a);
    public static readonly Color Belt = Color.Hex(0x39404e);
    public static readonly Color Wood = Color.Hex(0xd9a566);
    public static readonly Color DarkWood = Color.Hex(0x9c6a3c);
    public static readonly Color Sacking = Color.Hex(0xdcbf8c);
    public static readonly Color Wall = Color.Hex(0xfff1d6);
    public static readonly Color Brick = Color.Hex(0xcf6f48);
    public static readonly Color Roof = Color.Hex(0xd9573b);
    public static readonly Color Steel = Color.Hex(0xc3ccd8);
    public static readonly Color Iron = Color.Hex(0x4a5262);
    public static readonly Color Rubber = Color.Hex(0x2b2e36);
    public static readonly Color Glass = Color.Hex(0xb4e4f7);
    public static readonly Color Window = Color.Hex(0x7cc4ee);
    public static readonly Color Windscreen = Color.Hex(0x9fd8f2);
    public static readonly Color Lamplight = Color.Hex(0xfff0a8);
    public static readonly Color Headlight = Color.Hex(0xfff6c2);
    public static readonly Color TailLight = Color.Hex(0xd8262e);
    public static readonly Color Hazard = Color.Hex(0xffb627);
    /// <summary>
    /// Slightly warm, at 253, 251 and 246; Color.White, on which Swatch builds its paints, is a
    /// separate value.
    /// </summary>
    public static readonly Color White = Color.Hex(0xfdfbf6);

    public static readonly Color Ink = Color.Hex(0x3b2416);
    public static readonly Color Gloom = Color.Hex(0x1c1009);
    public static readonly Color Paper = Color.Hex(0xfff6e3);
    public static readonly Color Card = Color.Hex(0xf0dcb8);

    public static readonly Color Buy = Color.Hex(0x6ccf4a);
    public static readonly Color Speed = Color.Hex(0x54a0ff);
    public static readonly Color Earn = Color.Hex(0xff9f43);
    public static readonly Color Close = Color.Hex(0xf05a5a);
    /// <summary>
    /// ButtonLook fills the plate of a button that can't be used with this, whatever the plate's
    /// own fill.
    /// </summary>
    public static readonly Color Disabled = Color.Hex(0xaab0b8);
    public static readonly Color Gem = Color.Hex(0xd765f0);

    /// <summary>
    /// The position is the area number, counted from 0, so reordering recolours the areas: area 0
    /// gets 0xd63b3b and area 3 gets 0xa55eea. A number outside 0 to 3 throws in Bean, so a further
    /// area needs its colour added here first.
    /// </summary>
    private static readonly Color[] Beans = [Color.Hex(0xd63b3b), Color.Hex(0x4aa8f0), Color.Hex(0x19c2ae), Color.Hex(0xa55eea)];

    /// <summary>An area's bean keeps this colour wherever it goes.</summary>
    public static Color Bean(int area) => Beans[area];
}
