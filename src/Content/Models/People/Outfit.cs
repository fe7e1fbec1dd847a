namespace BeanToCup.Content;

/// <summary>What tells one person from another. Vary a ready-made one by <c>with</c>.</summary>
public sealed record Outfit
{
    public static readonly Color FairSkin = Color.Hex(0xffd9b8);
    public static readonly Color TanSkin = Color.Hex(0xf0b98a);
    public static readonly Color BrownSkin = Color.Hex(0xc98a5a);
    public static readonly Color DarkSkin = Color.Hex(0x96603c);

    public Color Skin { get; init; } = FairSkin;

    public Color Shirt { get; init; } = Palette.White;

    /// <summary>The shirt's colour unless given.</summary>
    public Color? Sleeves { get; init; }

    public Color? Gloves { get; init; }

    public Color Trousers { get; init; } = Color.Hex(0x3c5a99);

    public bool HasFlippers { get; init; }

    /// <summary>From <see cref="Hair"/>, <see cref="Hats"/> and <see cref="FaceWear"/>, or any mesh drawn upwards from the chin.</summary>
    public IReadOnlyList<Wear> Head { get; init; } = [];

    /// <summary>From <see cref="Clothes"/>, or any mesh drawn upwards from the hips.</summary>
    public IReadOnlyList<Wear> Body { get; init; } = [];
}
