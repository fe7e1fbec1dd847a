namespace BeanToCup.Content;

/// <summary>What tells a type of chest apart, in the shop and as it is opened.</summary>
internal sealed record ChestStyle(ChestType Type, int Price, Icon Icon, ChestModel Model)
{
    public static readonly ChestStyle Common =
        new(ChestType.Common, Balance.Shop.CommonChestPrice, Icons.ChestCommon, ChestModel.Common)
        {
            Tint = Theme.CommonTint,
            Banner = Palette.Earn,
            Backdrop = Color.Hex(0x0c5560),
            Light = Color.Hex(0x5fe8c8),
        };

    public static readonly ChestStyle Premium =
        new(ChestType.Premium, Balance.Shop.PremiumChestPrice, Icons.ChestPremium, ChestModel.Premium)
        {
            Tint = Theme.PremiumTint,
            Banner = Palette.Speed,
            Backdrop = Color.Hex(0x1a2c80),
            Light = Color.Hex(0x7fdcff),
        };

    public static readonly ChestStyle Legendary =
        new(ChestType.Legendary, Balance.Shop.LegendaryChestPrice, Icons.ChestLegendary, ChestModel.Legendary)
        {
            Tint = Theme.LegendaryTint,
            Banner = Palette.Gem,
            Backdrop = Color.Hex(0x45146e),
            Light = Color.Hex(0xff8fdc),
        };

    public static IReadOnlyList<ChestStyle> ByType { get; } = [Common, Premium, Legendary];

    /// <summary>Its card in the shop.</summary>
    public required Color Tint { get; init; }

    public required Color Banner { get; init; }

    /// <summary>Fills the screen while it is opened.</summary>
    public required Color Backdrop { get; init; }

    /// <summary>The glow and the rays on the backdrop.</summary>
    public required Color Light { get; init; }

    public string Contents => $"{ChestCardSystem.CardRange(Type).Least}-{ChestCardSystem.CardRange(Type).Most} cards";
}
