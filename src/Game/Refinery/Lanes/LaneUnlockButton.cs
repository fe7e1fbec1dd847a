namespace Utilities;

/// <summary>The price sign that sells an output lane. It shows from the purchase of the lane's area until that of the lane.</summary>
public abstract class LaneUnlockButton : Component
{
    /// <summary>The lane's index among its kind, which is also its area.</summary>
    public required int index;
    public required OutputLane outputLane;
    public required Text unlockPriceText;
    public required SceneObject[] lockedArea;
    public required SceneObject[] unlockedArea;
    public required SceneObject lockedButton;
    public required SceneObject unlockedButton;
    public required Sound purchaseSound;
    public required ParticleEffect purchaseEffect;

    public Money UnlockPrice { get; private set; }

    public bool CanUnlock { get; private set; }

    /// <summary>What the analytics call this kind of lane.</summary>
    protected abstract string Placement { get; }

    protected virtual string AreaName => index switch
    {
        0 => "First Field",
        1 => "Ice Land",
        2 => "Aqua Land",
        _ => "Green House",
    };

    public void UpdateUnlockPrice(Money money)
    {
        UnlockPrice = money;
        unlockPriceText.Format($"{money}");
    }

    /// <summary>Opens the lane without charging for it.</summary>
    public void UnlockObjects()
    {
        RefineryManager.Instance.AddOutputLanesToList(outputLane, outputLane.ID, index);
        outputLane.ShowConveyorBelt();
        SetActive(false);
        TransformUtility.SetActive(lockedArea, false);
        TransformUtility.SetActive(unlockedArea, true);
        OpenToCustomers(CustomerManager.Instance);
    }

    protected abstract void OpenToCustomers(CustomerManager customers);

    protected virtual void OnBought() { }

    protected virtual void OnMoneyUpdate(Money money) => ShowAffordability(money);

    protected override void OnEnable()
    {
        Listen(Observer.moneyUpdated, OnMoneyUpdate);
        ShowAffordability(GameManager.TotalMoney);
    }

    protected override void OnTap()
    {
        if (AreaManager.Instance.GetCurrentSpawnPlantsInArea(index) <= 0)
        {
            ParticleManager.Instance.ShowNotification($"{AreaName} Coffee Plant Required");
            return;
        }

        if (!CanUnlock)
            return;

        GameManager.DetectMoney(UnlockPrice);
        UnlockObjects();
        OnBought();
        purchaseEffect.Play();
        Stage.Speaker.Play(purchaseSound);
        AnalyticsEvents.Instance.StationUnlocked(Placement, index);
    }

    private void ShowAffordability(Money balance)
    {
        CanUnlock = Money.CanMinus(balance, UnlockPrice);
        unlockedButton.SetActive(CanUnlock);
        lockedButton.SetActive(!CanUnlock);
    }
}
