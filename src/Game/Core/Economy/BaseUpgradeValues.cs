namespace Managers;

/// <summary>The saved state of one upgrade track.</summary>
public class BaseUpgradeValues : ICheckedRecord
{
    public int currentLevel = 1;

    /// <summary>Divides the price table's entry, so prices steepen as it falls.</summary>
    public float currentTimeToUpdate = 15;
    public float timeToUpdateDecreaseFactor = 0.1f;
    public float timeToUpdateMinFactor = 2;
    public Money currentUpgradePrice = new(500);

    bool ICheckedRecord.IsSound => currentLevel >= 0 && currentTimeToUpdate > 0 && timeToUpdateMinFactor > 0;

    public void LowerTime() => currentTimeToUpdate = Math.Max(currentTimeToUpdate - timeToUpdateDecreaseFactor, timeToUpdateMinFactor);
}
