namespace Refinery.Cafe_Dine;

/// <summary>A seat at a cafe table. It times its guest's drink and takes the payment.</summary>
public sealed class Chair : Component
{
    /// <summary>How far into the drink the cup goes from the table to the hand.</summary>
    private const float CupLiftTime = 0.7f;

    /// <summary>The cup on the table.</summary>
    public required SceneObject coffeePoint;
    public required SceneObject earningPoint;

    /// <summary>The cup in the guest's hand.</summary>
    public required SceneObject coffeeCup;

    /// <summary>From the front of the queue. The guest sits down where it ends.</summary>
    public required WaypointPath goingToChair;
    public required WaypointPath exitFromChair;
    public required Image fillBarImage;
    public required SceneObject fillBarParent;

    private float _tapMultiplier = 1;

    /// <summary>From the moment a guest chooses it until the drink is finished.</summary>
    public bool occupied { get; set; }

    public byte index { get; set; }

    /// <summary>Its present guest has been served.</summary>
    public bool orderDeliver { get; private set; }

    public CustomerArea2? CaffeCustomer { get; set; }

    public bool IsWaitingForCoffee => !orderDeliver && CaffeCustomer is { currentState: CustomerState.Area1CustomerSit };

    public void OnTapTap(float value) => _tapMultiplier = value;

    public async Routine CustomerDrinkingTime()
    {
        if (!IsWaitingForCoffee || CaffeCustomer is not { } guest)
            return;

        orderDeliver = true;
        coffeePoint.SetActive(true);
        fillBarParent.SetActive(true);
        guest.animator?.Play(Poses.Drink);
        var drunk = 0f;
        while (drunk < guest.maxDrinkingTime)
        {
            fillBarImage.Fill = drunk / guest.maxDrinkingTime;
            coffeePoint.SetActive(drunk < CupLiftTime);
            coffeeCup.SetActive(drunk >= CupLiftTime);
            await NextFrame();
            drunk += DeltaTime * _tapMultiplier * GameManager.gameData.speedMultiplier;
        }

        Till.Ring(GameManager.gameData.secondAreaEarningMultiplier, earningPoint);
        Clear();
        _ = guest.Leave(exitFromChair);
    }

    protected override void OnCreate() => Clear();

    protected override void OnEnable()
    {
        Listen(Observer.speedUpgradeOnTap, OnTapTap);
        OnTapTap(CustomerManager.Instance.TapFactor);
    }

    private void Clear()
    {
        occupied = false;
        orderDeliver = false;
        CaffeCustomer = null;
        coffeePoint.SetActive(false);
        coffeeCup.SetActive(false);
        fillBarParent.SetActive(false);
    }
}
