namespace Utilities;

/// <summary>Stamps a lid on each cup of one kind of lane. Its animation says when the lid is on, and when the cup may go.</summary>
public sealed class CoffeeCupPlaceMachine : Component
{
    public const string StartTrigger = "Start";

    public required Animator animator;
    public required ParticleEffect particle;

    private CoffeeProduct? coffeeProduct;

    public void StartMachine(CoffeeProduct coffee)
    {
        // There is room for one cup only, so the one before is finished on the spot.
        OnAnimationComplete();
        coffeeProduct = coffee;
        animator.Fire(StartTrigger);
    }

    public void UpgradeSpeed(float value) => animator.Speed = value;

    public void OnCupPlaced()
    {
        particle.Play();
        coffeeProduct?.ShowCoffeeLid();
    }

    public void OnAnimationComplete()
    {
        coffeeProduct?.ShowCoffeeLid();
        coffeeProduct?.ResumeMovement();
        coffeeProduct = null;
    }

    protected override void OnEnable() => Listen(animator.EventRaised, OnAnimationEvent);

    private void OnAnimationEvent(string name)
    {
        if (name == nameof(OnCupPlaced))
            OnCupPlaced();
        else if (name == nameof(OnAnimationComplete))
            OnAnimationComplete();
    }
}
