/*
 * Builds the booster panels and badges, then one offer button for each booster and the two
 * handlers that hold them. The speed, golden and seed offers share one HUD slot, while the super
 * machine's has its own.
 */
namespace BeanToCup.Content;

/// <summary>The speed boosters, the timed offers with what they bring into the world, and the VIP badge.</summary>
internal static class Boosters
{
    public static void Build(SceneObject root, Hud hud)
    {
        SpeedBoosters.Build(root, hud);
        OfferPanels.Build(hud);
        VipBadge.Build(hud);
        GoldenBanner.Build(hud);

        // Built ahead of the handler because it is used twice: as one of the handler's buttons
        // and, through its owner, by the seed truck.
        var seeds = OfferButton.Build(hud.OfferSlot, BoosterType.ExtraSeedBooster, Icons.SeedTruck, "Beans", Palette.Buy);
        root.AddChild("InGameBoosterHandler").Add(new InGameBoosterHandler
        {
            speedBooster = OfferButton.Build(hud.OfferSlot, BoosterType.SpeedBooster, Icons.Speed2, "Speed", Palette.Speed),
            goldenBooster = OfferButton.Build(hud.OfferSlot, BoosterType.GoldenBooster, Icons.GoldenBean, "Golden", Palette.Earn),
            extraSeedBooster = seeds,
            extraSeedHandler = SeedTruck.Build(root, seeds.Owner),
        });
        root.AddChild("SuperMachineHandler").Add(new SuperMachineHandler
        {
            superBoosterButton =
                OfferButton.Build(hud.SuperMachineSlot, BoosterType.SuperBooster, Icons.SuperMachine, "Super", Palette.Gem),
            superMachine = SuperMachineZone.Build(root),
        });
    }
}
