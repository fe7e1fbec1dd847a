namespace BeanToCup.Content;

/// <summary>The interface's measures, colours and plates. Lengths are canvas units.</summary>
public static class Theme
{
    /// <summary>The least that stays readable in the default window.</summary>
    public const float SmallText = 32;
    public const float BodyText = 42;
    public const float LargeText = 56;
    public const float TitleText = 72;

    public const float Gap = 20;
    public const float Padding = 24;
    public const float Stroke = 7;
    public const float Lip = 14;

    /// <summary>A radius that makes a pill or a disc of any plate.</summary>
    public const float Round = 1000;

    /// <summary>The room across a panel.</summary>
    public const float ContentWidth = 900;
    public const float HalfWidth = (ContentWidth - Gap) / 2;
    public const float ThirdWidth = (ContentWidth - (2 * Gap)) / 3;
    public const float ThirdButtonWidth = ThirdWidth - (2 * Gap);
    public const float SideButtonSize = 180;

    public static readonly Color Banner = Color.Hex(0x22b3a0);
    public static readonly Color SoftInk = Color.Hex(0x8a5a36);

    /// <summary>The HUD's own colour. No sign in the world has it, so one that slides under a button stays distinct.</summary>
    public static readonly Color Roast = Color.Hex(0x7a4c2d);

    /// <summary>Of a price that cannot be paid.</summary>
    public static readonly Color TooDear = Color.Hex(0xffb3b3);
    public static readonly Color Shade = Palette.Ink with { A = 0.55f };
    public static readonly Color CommonTint = Palette.Card;
    public static readonly Color PremiumTint = Color.Hex(0xbfe0ff);
    public static readonly Color LegendaryTint = Color.Hex(0xebccff);
    public static readonly Color VipTint = Palette.Golden.Lighter(0.55f);

    /// <summary>The dark hollow in which a number stands.</summary>
    public static readonly Plate Well = new(Color.Hex(0x45260f) with { A = 0.78f }, Round);

    /// <summary>A notice that stands out as a button does, on a thinner lip.</summary>
    public static Plate Lozenge(Color color) => Chunky(color, Round) with { Lip = 10 };

    /// <summary>The thick, outlined look of whatever can be pressed.</summary>
    public static Plate Chunky(Color color, float radius = 38) => Outlined(color, radius) with { Lip = Lip, Gloss = 7 };

    public static Plate Outlined(Color color, float radius = 38) => new(color, radius) { Outline = Palette.Ink, OutlineWidth = Stroke };
}
