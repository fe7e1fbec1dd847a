namespace Managers;

/// <summary>The saved state of the game as a whole.</summary>
public sealed class GameData : ICheckedRecord
{
    public Money totalMoney = new(500);
    public int totalGems;
    public int currentLevel;

    /// <summary>The running speed booster's factor, else 1.</summary>
    public int speedMultiplier = 1;
    public float permanentEarningFactor = 1;
    public bool isSpeedBoostEnable;
    public bool isEarningBoostEnable;
    public bool isGoldenBoostEnable;
    public bool isShopGemRewardedWatched;
    public bool isShopChestRewardedWatched;
    public bool isFirstTimeChestRewardGiven;
    public bool isSuperBoosterActive;
    public int goldenEffectMultiplier = 1;

    /// <summary>The cap on offline earnings, in hours.</summary>
    public double maxOfflineTime = 2;

    // What a sale pays at the take-away counters, in the cafe and at the dock.
    public float firstAreaEarningMultiplier = 0.25f;
    public float secondAreaEarningMultiplier = 1;
    public float thirdAreaEarningMultiplier = 2;
    public int sessionCount;

    bool ICheckedRecord.IsSound => currentLevel >= 0 && speedMultiplier > 0 && maxOfflineTime >= 0
        && Plausible.Amounts(firstAreaEarningMultiplier, secondAreaEarningMultiplier, thirdAreaEarningMultiplier);
}
