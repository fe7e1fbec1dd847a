namespace Managers;

/// <summary>The saved state of one upgrade track.</summary>
public class BaseUpgradeValues : ICheckedRecord
{
    private const int HighestLevel = 1_000_000;

    public int currentLevel = 1;

    /// <summary>Divides the price table's entry, so prices steepen as it falls.</summary>
    public float currentTimeToUpdate = 15;
    public float timeToUpdateDecreaseFactor = 0.1f;
    public float timeToUpdateMinFactor = 2;
    public Money currentUpgradePrice = new(500);

    public virtual bool IsSound => currentLevel is >= 0 and < HighestLevel
        && Plausible.Rates(currentTimeToUpdate, timeToUpdateMinFactor) && Plausible.Amounts(timeToUpdateDecreaseFactor);

    public void LowerTime() => currentTimeToUpdate = Math.Max(currentTimeToUpdate - timeToUpdateDecreaseFactor, timeToUpdateMinFactor);
}
