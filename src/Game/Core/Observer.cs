/*
 * Lets one part of the game announce a change without knowing who reacts to it. Every event has a
 * property, through which components subscribe, and a method that raises the same signal with the
 * new value, if it carries one. The signals live together in one Signals object, which is reached
 * through Hub, so subscribers and raisers meet nowhere else.
 */
namespace Managers;

/// <summary>The event hub. Components hear it through <c>Listen</c> in their enable step, which lets go when they are disabled.</summary>
public static class Observer
{
    /// <summary>
    /// The factory builds the whole set at once, so the signals share one lifetime.
    /// </summary>
    private static readonly PerLaunch<Signals> Hub = new(() => new Signals());

    public static Signal<Money> moneyUpdated => Hub.Value.moneyUpdated;

    public static Signal<int> gemsUpdate => Hub.Value.gemsUpdate;

    public static Signal earningUpgrade => Hub.Value.earningUpgrade;

    public static Signal speedUpgrade => Hub.Value.speedUpgrade;

    public static Signal<bool> superBoostActive => Hub.Value.superBoostActive;

    /// <summary>The new production speed factor, from taps or a speed booster.</summary>
    public static Signal<float> speedUpgradeOnTap => Hub.Value.speedUpgradeOnTap;

    /// <summary>A production area became active: just bought, or restored at the start of play.</summary>
    public static Signal<byte> plantProductionObject => Hub.Value.plantProductionObject;

    public static Signal<bool> goldenBoosterStateUpdate => Hub.Value.goldenBoosterStateUpdate;

    public static Signal awakeVehicles => Hub.Value.awakeVehicles;

    public static void OnMoneyUpdated(Money balance) => moneyUpdated.Raise(balance);

    public static void OnGemsUpdated(int balance) => gemsUpdate.Raise(balance);

    public static void OnEarningUpgrade() => earningUpgrade.Raise();

    public static void OnSpeedUpgrade() => speedUpgrade.Raise();

    public static void OnSuperBoostActive(bool isOn) => superBoostActive.Raise(isOn);

    /// <summary>
    /// Chair multiplies its drinking progress by this factor, so 2 halves the time that is left. It
    /// also reads the present factor from CustomerManager when it is enabled, and so does not
    /// depend on having heard an earlier raise.
    /// </summary>
    public static void OnSpeedUpgradeOnTap(float factor) => speedUpgradeOnTap.Raise(factor);

    public static void OnPlantProductionObject(byte areaIndex) => plantProductionObject.Raise(areaIndex);

    public static void OnGoldenBoosterStateUpdated(bool isOn) => goldenBoosterStateUpdate.Raise(isOn);

    public static void AwakeVehicles() => awakeVehicles.Raise();

    /// <summary>
    /// A new event needs a field here, and a property and a raising method above.
    /// </summary>
    private sealed class Signals
    {
        public readonly Signal<Money> moneyUpdated = new();
        public readonly Signal<int> gemsUpdate = new();
        public readonly Signal earningUpgrade = new();
        public readonly Signal speedUpgrade = new();
        public readonly Signal<bool> superBoostActive = new();
        public readonly Signal<float> speedUpgradeOnTap = new();
        public readonly Signal<byte> plantProductionObject = new();
        public readonly Signal<bool> goldenBoosterStateUpdate = new();
        public readonly Signal awakeVehicles = new();
    }
}
