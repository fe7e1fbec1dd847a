namespace ChestRewardSystem;

/// <summary>Rolls what is in a chest and grants it at once, so that nothing is lost if the game ends during the show.</summary>
public sealed class ChestCardSystem : Component
{
    private const int LeastEpicRoll = 50;
    private const int MostBoughtAreaRoll = 80;

    /// <summary>Those of the last chest.</summary>
    public readonly List<ChestReward> chestRewards = [];
    public required CustomManagerData customManagerData;
    public required SceneObject[] objectsToShow;
    public required ChestBoxView chestBoxView;

    public static (int Least, int Most) CardRange(ChestType chestType) => chestType switch
    {
        ChestType.Common => (2, 4),
        ChestType.Premium => (5, 9),
        _ => (10, 14),
    };

    /// <summary>From 0 to 100, both included.</summary>
    public static int GetUniqueRandomNumber() => Stage.Random.Next(101);

    /// <param name="chestType">Sets the number of cards.</param>
    /// <param name="isFree">A free chest never holds an epic manager.</param>
    public void CalculateChestReward(ChestType chestType, bool isFree)
    {
        chestRewards.Clear();
        chestRewards.Add(GetManagerCard(chestType, isFree));
        chestRewards.Add(CalculateCashReward(chestType));
        chestBoxView.ShowReward(chestRewards, chestType);
        foreach (var shown in objectsToShow)
            shown.SetActive(true);
    }

    private static ChestReward CalculateCashReward(ChestType chestType)
    {
        var cash = GameManager.GetCurrentEarning(1) * FirebaseAbTesting.Settings.GiftMultiplier;
        GameManager.AddMoney(cash);
        return new() { chestType = chestType, rewardType = ChestRewardType.Cash, rewardMoney = cash };
    }

    /// <summary>Mostly one who can be put to work: the managers are in the order in which their areas are bought.</summary>
    private static ProductionManager PickFrom(ProductionManager[] pool)
    {
        var boughtAreas = Math.Min(AreaManager.Instance.BoughtAreaCount, pool.Length);
        var keepsToBoughtAreas = Stage.Random.Next(100) <= MostBoughtAreaRoll;
        return pool[Stage.Random.Next(keepsToBoughtAreas ? boughtAreas : pool.Length)];
    }

    private ChestReward GetManagerCard(ChestType chestType, bool isFree)
    {
        var manager = RollManager(isFree);
        var (least, most) = CardRange(chestType);
        var cards = Stage.Random.Next(least, most + 1);
        manager.VariableData.CurrentCards += cards;
        return new() { chestType = chestType, rewardType = ChestRewardType.Manager, managerCards = cards, newManagerBase = manager };
    }

    private ProductionManager RollManager(bool isFree)
    {
        if (GetUniqueRandomNumber() >= LeastEpicRoll && !isFree)
            return PickFrom(customManagerData.EpicProductionManagers);
        if (GameManager.gameData.isFirstTimeChestRewardGiven)
            return PickFrom(customManagerData.CommonProductionManagers);

        // The tutorial goes on to hire the first field's manager.
        GameManager.gameData.isFirstTimeChestRewardGiven = true;
        return customManagerData.GetCommonProductionManager(0);
    }
}
