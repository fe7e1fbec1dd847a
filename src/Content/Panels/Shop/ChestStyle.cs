namespace BeanToCup.Content;

/// <summary>What tells a type of chest apart, in the shop and as it is opened.</summary>
/// <param name="Type">Which chest.</param>
/// <param name="Icon">Its picture.</param>
/// <param name="Model">What drops in to be opened.</param>
/// <param name="Tint">Its card in the shop.</param>
/// <param name="Light">The rays behind it.</param>
/// <param name="Price">In gems.</param>
public sealed record ChestStyle(ChestType Type, Icon Icon, ChestModel Model, Color Tint, Color Light, int Price)
{
    public static readonly ChestStyle Common =
        new(ChestType.Common, Icons.ChestCommon, ChestModel.Common, Theme.CommonTint, Palette.Earn, Balance.Shop.CommonChestPrice);

    public static readonly ChestStyle Premium =
        new(ChestType.Premium, Icons.ChestPremium, ChestModel.Premium, Theme.PremiumTint, Palette.Speed, Balance.Shop.PremiumChestPrice);

    public static readonly ChestStyle Legendary =
        new(ChestType.Legendary, Icons.ChestLegendary, ChestModel.Legendary, Theme.LegendaryTint, Palette.Gem, Balance.Shop.LegendaryChestPrice);

    public string Contents => $"{ChestCardSystem.CardRange(Type).Least}-{ChestCardSystem.CardRange(Type).Most} cards";
}
