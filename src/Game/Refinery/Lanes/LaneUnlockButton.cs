/*
 * Sells a lane through a sign whose state follows the player's money. OnEnable and each money
 * update lead to ShowAffordability, which sets CanUnlock and swaps the sign's look. OnTap relies
 * on that flag, takes the price, and calls UnlockObjects, which opens the lane and hides the sign.
 * Subclasses supply the customers that come with the lane and may add steps after a purchase.
 */
namespace Utilities;

/// <summary>The price sign that sells an output lane. It shows from the purchase of the lane's area until that of the lane.</summary>
public abstract class LaneUnlockButton(LaneOffer offer) : Component
{
    public int Index => offer.index;

    public OutputLane Lane => offer.outputLane;

    public Money UnlockPrice { get; private set; }

    public bool CanUnlock { get; private set; }

    /// <summary>What the analytics call this kind of lane.</summary>
    protected abstract string Placement { get; }

    protected virtual string AreaName => Index switch
    {
        0 => "First Field",
        1 => "Ice Land",
        2 => "Aqua Land",
        _ => "Green House",
    };

    /// <summary>
    /// Set the price before the sign is enabled: CanUnlock is worked out only in OnEnable and on a
    /// money update, not here.
    /// </summary>
    public void UpdateUnlockPrice(Money money)
    {
        UnlockPrice = money;
        offer.unlockPriceText.Format($"{money}");
    }

    /// <summary>Opens the lane without charging for it.</summary>
    public void UnlockObjects()
    {
        RefineryManager.Instance.AddOutputLanesToList(Lane, Lane.ID, Index);
        Lane.ShowConveyorBelt();
        SetActive(false);
        TransformUtility.SetActive(offer.lockedArea, false);
        TransformUtility.SetActive(offer.unlockedArea, true);
        OpenToCustomers(CustomerManager.Instance);
    }

    protected abstract void OpenToCustomers(CustomerManager customers);

    protected virtual void OnBought() { }

    /// <summary>
    /// An override must call this one, or CanUnlock and the sign keep their old state.
    /// </summary>
    protected virtual void OnMoneyUpdate(Money money) => ShowAffordability(money);

    protected override void OnEnable()
    {
        offer.notice?.SetActive(false);
        Listen(Observer.moneyUpdated, OnMoneyUpdate);
        // Reads the present balance, so the sign is right before any money changes hands.
        ShowAffordability(GameManager.TotalMoney);
    }

    protected override void OnTap()
    {
        // Tested before the price, so a player without a plant in this area is told so even when
        // the lane is too dear.
        if (AreaManager.Instance.GetCurrentSpawnPlantsInArea(Index) <= 0)
        {
            ParticleManager.Instance.ShowNotification($"{AreaName} Coffee Plant Required");
            return;
        }

        if (!CanUnlock)
            return;

        GameManager.DetectMoney(UnlockPrice);
        UnlockObjects();
        // Runs only for a purchase, after the lane has opened; a lane opened through UnlockObjects
        // alone skips it, along with the effect, sound and analytics.
        OnBought();
        offer.purchaseEffect.Play();
        Stage.Speaker.Play(offer.purchaseSound);
        AnalyticsEvents.Instance.StationUnlocked(Placement, Index);
    }

    private void ShowAffordability(Money balance)
    {
        CanUnlock = Money.CanMinus(balance, UnlockPrice);
        offer.unlockedButton.SetActive(CanUnlock);
        offer.lockedButton.SetActive(!CanUnlock);
    }
}
