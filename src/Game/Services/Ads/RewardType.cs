namespace Ads_Integration;

/// <summary>What an offer grants. The names are also the placements of its analytics events.</summary>
public enum RewardType
{
    None,
    SpeedBooster,
    ExtraSeedBooster,
    GoldenBooster,
    PermanentEarningBooster,
    SuperBooster,
    LevelUpX2,
    FreeShopGems,
    FreeShopChestBox,
    VipInvestor,
    OfflineReward,
    EarningUpgrade,
    SpeedUpgrade,
    HirePlant,
}
