/*
 * Adds a top speed level, 1000 unless changed, to the shared upgrade values.
 */
namespace Managers;

public sealed class SpeedUpgradeValues : BaseUpgradeValues
{
    public float maxSpeedLevel = 1000;
}
