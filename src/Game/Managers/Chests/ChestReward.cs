namespace ChestRewardSystem;

/// <summary>One of the two things in a chest: cards of a manager, or cash.</summary>
public sealed class ChestReward
{
    public required ChestType chestType;
    public required ChestRewardType rewardType;
    public int managerCards;
    public Money rewardMoney;
    public ProductionManager? newManagerBase;
}
