namespace Refinery.Car_Parking_Field_One.Customer_Queue_System;

/// <summary>A take-away counter: it serves the front of its queue from the storage on its object, while that is active.</summary>
public sealed class GenericCustomerQueue : CustomerQueue
{
    private const float SuperBoostedServeTime = 1;

    public required float timeToComplete;

    /// <summary>What is left of the present serve.</summary>
    public required float time;

    /// <summary>The serve time that the whole bar stands for.</summary>
    public required float max;
    public required SceneObject earningPoint;
    public required SceneObject fillBar;
    public required Image sliderFill;
    public required StorageBase outputStorage;

    /// <summary>The front customer stands at the counter.</summary>
    private bool isStart;
    private float _speedMultiplier = 1;

    public Signal Served { get; } = new();

    public bool IsServing => isStart && CustomerCount > 0 && !outputStorage.IsStorageEmpty();

    public void StartWorking() => isStart = true;

    public void OnTapTap(float speed) => _speedMultiplier = speed;

    public void GiveCoffeeToCustomer()
    {
        if (CustomerCount > 0)
            Customer[0].PickCoffee(outputStorage);
    }

    protected override void OnEnable()
    {
        Listen(Observer.speedUpgradeOnTap, OnTapTap);
        OnTapTap(CustomerManager.Instance.TapFactor);
    }

    protected override void OnFrame()
    {
        if (!IsServing)
            return;

        fillBar.SetActive(true);
        time -= DeltaTime * _speedMultiplier * GameManager.gameData.speedMultiplier;
        sliderFill.Fill = 1 - (time / max);
        if (time >= 0)
            return;

        fillBar.SetActive(false);
        isStart = false;
        GiveCoffeeToCustomer();
        time = GameManager.gameData.isSuperBoosterActive ? SuperBoostedServeTime : timeToComplete;
        Till.Ring(GameManager.gameData.firstAreaEarningMultiplier, earningPoint);
        Served.Raise();
    }
}
