/*
 * Keeps the refinery's stock and pace, with the rules for changing them. CountBean gathers beans
 * of a type until they make coffee units, and SpendUnit takes the units out again. The upgrade
 * methods move each pace one step towards its limit. IsSound tests a record against the ranges
 * that these methods depend on.
 */
namespace Refinery.RefineryFactory;

/// <summary>The refinery's saved record: its stock, its pace before any boost, and the lanes that have been bought.</summary>
public sealed class RefineryData : ICheckedRecord
{
    private const int BeanTypes = AreaDataManager.AreaCount;

    /// <summary>The tank's level, from 0 to 1.</summary>
    public float waterScalingIncrease;

    /// <summary>Coffee units by bean type. A type without any has no entry.</summary>
    public Dictionary<int, int> refineryInputItems = new(BeanTypes);

    /// <summary>Beans counted towards each type's next unit.</summary>
    public byte[] inputCoffeeSeedCount = new byte[BeanTypes];

    /// <summary>
    /// The paces below come as a value, its limit and the step for one upgrade; a step of 0 leaves
    /// the value where it is.
    /// </summary>
    public float refineryInputDelay = 1;
    public float refineryMinInputDelay = 0.5f;
    public float refineryInputDecreaseOnUpgrade;
    public float refineryInputBeanSpeed = 2;
    public float refineryInputBeanMaxSpeed = 6;
    public float refineryInputBeanSpeedOnUpgrade = 0.1f;
    public float refineryOutputDelay = 1;
    public float refineryOutputMinDelay = 0.5f;
    public float refineryOutputDelayDecreaseOnUpgrade;
    public float coffeeProductSpeed = 3;
    public float coffeeProductMaxSpeed = 9;
    public float coffeeProductSpeedOnUpgrade;
    /// <summary>
    /// Compared with a whole count, so a fraction rounds up in effect: 2.5 asks for 3 beans.
    /// </summary>
    public float minimumCoffeeBeansRequiredToProducedCoffee = 2;
    public float coffeeCupAnimationSpeed = 12;
    public float coffeeCupMaxAnimationSpeed = 20;
    public float coffeeCupAnimationSpeedOnUpgrade;
    public bool[] isFirstOutputUnlock = new bool[BeanTypes];
    public bool[] isSecondOutUnlock = new bool[BeanTypes];
    public bool[] isThirdOutputUnlock = new bool[BeanTypes];
    public byte totalProductionAreaUnlocked;

    /// <summary>
    /// Stock must be above 0 because SpendUnit removes an entry that runs out. The bean requirement
    /// must fit a byte, as the counters do: above 255 a counter would wrap to 0 and never complete
    /// a unit.
    /// </summary>
    bool ICheckedRecord.IsSound =>
        waterScalingIncrease is >= 0 and <= 1
        && refineryInputItems.All(stock => stock is { Key: >= 0 and < BeanTypes, Value: > 0 })
        && minimumCoffeeBeansRequiredToProducedCoffee <= byte.MaxValue
        && Plausible.Rates(refineryInputBeanSpeed, refineryInputBeanMaxSpeed, coffeeProductSpeed, coffeeProductMaxSpeed)
        && Plausible.Rates(coffeeCupAnimationSpeed, coffeeCupMaxAnimationSpeed)
        && Plausible.Amounts(refineryInputDelay, refineryMinInputDelay, refineryOutputDelay, refineryOutputMinDelay)
        && Plausible.Amounts(refineryInputDecreaseOnUpgrade, refineryOutputDelayDecreaseOnUpgrade)
        && Plausible.Amounts(refineryInputBeanSpeedOnUpgrade, coffeeProductSpeedOnUpgrade, coffeeCupAnimationSpeedOnUpgrade);

    /// <summary>The bought flags of one kind of lane, by lane index; none for an unknown kind.</summary>
    public bool[]? BoughtLanes(int kind) => kind switch
    {
        OutputLane.TakeAway => isFirstOutputUnlock,
        OutputLane.Cafe => isSecondOutUnlock,
        OutputLane.Trucks => isThirdOutputUnlock,
        _ => null,
    };

    /// <summary>
    /// With a requirement of 2 and 3 units on completion, the first bean raises the count to 1 and
    /// returns; the second reaches 2, resets the count to 0 and adds 3 units, creating the entry if
    /// there is none.
    /// </summary>
    public void CountBean(byte id, int unitsWhenComplete)
    {
        if (++inputCoffeeSeedCount[id] < minimumCoffeeBeansRequiredToProducedCoffee)
            return;

        inputCoffeeSeedCount[id] = 0;
        refineryInputItems[id] = refineryInputItems.GetValueOrDefault(id) + unitsWhenComplete;
    }

    /// <summary>
    /// The type must have an entry, since reading a missing key throws. Removing it at 0 keeps the
    /// rule that an entry means stock.
    /// </summary>
    public void SpendUnit(byte id)
    {
        if (--refineryInputItems[id] <= 0)
            refineryInputItems.Remove(id);
    }

    public void UpdateRefineryInput()
    {
        // A delay shrinks, so its limit is a floor and needs Max; a speed grows, so its limit is a
        // ceiling and needs Min. With the defaults, bean speed goes from 2 to 2.1 and reaches 6
        // after about 40 upgrades, while the delay stays at 1 because its step is 0.
        refineryInputDelay = Math.Max(refineryInputDelay - refineryInputDecreaseOnUpgrade, refineryMinInputDelay);
        refineryInputBeanSpeed = Math.Min(refineryInputBeanSpeed + refineryInputBeanSpeedOnUpgrade, refineryInputBeanMaxSpeed);
    }

    public void UpdateRefineryOutput()
    {
        // The limit wins over the step: from 0.6 with a step of 0.2, the delay stops at 0.5 rather
        // than 0.4.
        refineryOutputDelay = Math.Max(refineryOutputDelay - refineryOutputDelayDecreaseOnUpgrade, refineryOutputMinDelay);
        coffeeProductSpeed = Math.Min(coffeeProductSpeed + coffeeProductSpeedOnUpgrade, coffeeProductMaxSpeed);
    }

    /// <summary>
    /// With a step of 3, the default 12 goes to 15, then 18, then 20, where it stays.
    /// </summary>
    public void UpdateCoffeeCupAnimationSpeed() =>
        coffeeCupAnimationSpeed = Math.Min(coffeeCupAnimationSpeed + coffeeCupAnimationSpeedOnUpgrade, coffeeCupMaxAnimationSpeed);
}
