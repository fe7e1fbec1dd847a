/*
 * Keeps one manager's stats and raises them with each level, on top of the progress and card
 * prices of NewManagerBase. ResetManager sets the starting stats and limits, then derives the even
 * steps for speed and earnings. UpgradeManager later adds those steps, so a reset or loaded record
 * must supply them first. Capacity needs no stored step, since it grows by one.
 */
namespace ManagerSystem.Scripts;

/// <summary>A manager of a production area, whose stats grow evenly from level to level.</summary>
public sealed class ProductionManager : NewManagerBase, ICheckedRecord
{
    private const byte StartCapacity = 4;

    private bool automation;
    private byte capacity;
    private byte maxCapacity;
    private float speed;
    private float maxSpeed;
    private float earningMultiplier;
    private float maxEarningMultiplier;
    private byte levelRequiredForAutomation;
    /// <summary>
    /// Gains per level, worked out in ResetManager and added by UpgradeManager; changing a maximum
    /// alone does not alter them.
    /// </summary>
    private float _additionInSpeedOnUpgrade;
    private float _additionInEarningMultiplierOnUpgrade;

    public bool Automation { get => automation; set => automation = value; }

    /// <summary>The buckets that the area's forklift carries on a trip.</summary>
    public byte Capacity { get => capacity; set => capacity = value; }

    public byte MAXCapacity { get => maxCapacity; set => maxCapacity = value; }

    public float Speed { get => speed; set => speed = value; }

    public float MAXSpeed { get => maxSpeed; set => maxSpeed = value; }

    /// <summary>Multiplies the pay of the area's field workers.</summary>
    public float EarningMultiplier { get => earningMultiplier; set => earningMultiplier = value; }

    public float MAXEarningMultiplier { get => maxEarningMultiplier; set => maxEarningMultiplier = value; }

    public byte LevelRequiredForAutomation { get => levelRequiredForAutomation; set => levelRequiredForAutomation = value; }

    /// <summary>A forklift that may carry nothing would never leave its field.</summary>
    public bool IsSound => capacity > 0 && maxCapacity > 0
        && Plausible.Rates(earningMultiplier, maxEarningMultiplier) && Plausible.Amounts(_additionInEarningMultiplierOnUpgrade);

    public int NextCapacity() => capacity + 1;

    public float NextSpeed() => speed + _additionInSpeedOnUpgrade;

    /// <summary>Spends the cards for one level. The unlock is the step from level 0 to 1.</summary>
    public override void UpgradeManager()
    {
        // At the top level nothing is spent or changed. The card balance is not checked here:
        // callers must ask CanUnlock or CanLevelUp first, as ManagerDetailsView does.
        if (VariableData.IsMax())
            return;

        VariableData.Level++;
        // The old price must be paid before CalculateRequiredCards overwrites it. The unlock, for
        // example, costs 1 card, and only then does the price become 2 for level 2.
        VariableData.CurrentCards -= VariableData.RequiredCards;
        CalculateRequiredCards();

        speed = Math.Min(NextSpeed(), maxSpeed);
        // The sum is an int, and the byte maximum keeps it within range for the cast. A common
        // manager goes from 4 to its limit of 8 by level 4, long before speed and earnings reach
        // theirs.
        capacity = (byte)Math.Min(NextCapacity(), maxCapacity);
        earningMultiplier = Math.Min(earningMultiplier + _additionInEarningMultiplierOnUpgrade, maxEarningMultiplier);
        automation = VariableData.Level >= levelRequiredForAutomation;
    }

    public override void ResetManager()
    {
        // Comes first because it sets MAXLevel to 15, the divisor below.
        VariableData.ResetProgress();
        if (VariableData.ManagerRank == ManagerRank.Common)
            ResetStats(topCapacity: 8, topSpeed: 3, topEarning: 5);
        else if (VariableData.ManagerRank == ManagerRank.Epic)
            ResetStats(topCapacity: 12, topSpeed: 6, topEarning: 10);

        // Needs the fresh start and top values. A common manager gains (3 - 1) / 15, about 0.13
        // speed a level, and an epic one (6 - 1) / 15, about 0.33.
        _additionInSpeedOnUpgrade = (maxSpeed - speed) / VariableData.MAXLevel;
        _additionInEarningMultiplierOnUpgrade = (maxEarningMultiplier - earningMultiplier) / VariableData.MAXLevel;
    }

    private void ResetStats(byte topCapacity, float topSpeed, float topEarning)
    {
        capacity = StartCapacity;
        speed = 1;
        earningMultiplier = 1;
        automation = false;
        maxCapacity = topCapacity;
        maxSpeed = topSpeed;
        maxEarningMultiplier = topEarning;
    }
}
