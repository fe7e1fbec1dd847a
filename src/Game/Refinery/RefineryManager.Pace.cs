/*
 * Turns the recorded speeds and the boosts in force into the delays and speeds of the feeder, the
 * cups and the machines. Each of the three handlers changes one input and then calls Retime, which
 * pushes all the results out. The delay between cups is not pushed: the sending loop reads
 * OutputDelay each time it waits, so a change counts from the next cup on.
 */
namespace Refinery.RefineryFactory;

// Every speed is worked out afresh from the record and the boosts in force, so the order in which boosts end does not matter.
public sealed partial class RefineryManager
{
    private const int SuperFactor = 4;
    private const int BoostedFeederFactor = 2;
    private const float SuperOutputDelay = 0.2f;

    private float _tapSpeed = 1;
    private bool isSuperBoosted;

    /// <summary>How many times their own speed the boosts in force move beans and cups.</summary>
    public float LoadFactor => isSuperBoosted ? SuperFactor * GameManager.gameData.speedMultiplier : _tapSpeed;

    private float OutputDelay => GameManager.gameData.isSuperBoosterActive
        ? SuperOutputDelay
        : refineryData.refineryOutputDelay / (_tapSpeed * GameManager.gameData.speedMultiplier);

    private void SpeedUpgraded()
    {
        refineryData.UpdateRefineryInput();
        refineryData.UpdateRefineryOutput();
        refineryData.UpdateCoffeeCupAnimationSpeed();
        Retime();
    }

    private void OnTapTap(float speed)
    {
        _tapSpeed = speed;
        Retime();
    }

    private void OnSuperBoosterEnable(bool value)
    {
        isSuperBoosted = value;
        Retime();
    }

    private void Retime()
    {
        var factor = LoadFactor;
        // A tap boost shortens the feeder's delay twice as much as it speeds up the beans. At a
        // factor of 2 the delay is divided by 4, while beans and cups move 2 times as fast. A
        // factor of 1 stays 1, and the super boost uses its factor unchanged.
        var feederFactor = isSuperBoosted || factor == 1 ? factor : BoostedFeederFactor * factor;
        refineryInput.UpdateInputDelay(refineryData.refineryInputDelay / feederFactor);
        refineryInput.UpdatedInputBeansSpeed(refineryData.refineryInputBeanSpeed * factor);
        UpdateCoffeeProductSpeed(refineryData.coffeeProductSpeed * factor);
        UpdateCoffeeMachineAnimation(factor);
    }

    private void UpdateCoffeeProductSpeed(float speed)
    {
        foreach (var ring in _coffeeProductsPool.Values)
        {
            foreach (var cup in ring)
                cup.UpdateSpeed(speed);
        }
    }

    private void UpdateCoffeeMachineAnimation(float value)
    {
        foreach (var machine in coffeeCupPlaceMachines)
            machine.UpgradeSpeed(refineryData.coffeeCupAnimationSpeed * value);
    }
}
