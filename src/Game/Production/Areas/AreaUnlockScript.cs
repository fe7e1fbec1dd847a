namespace Utilities;

/// <summary>The sign that sells an area. It follows the balance, and goes away with the area's locked look.</summary>
public sealed class AreaUnlockScript : Component
{
    public required Text priceText;
    public required byte id;
    public required SceneObject lockedButton;
    public required SceneObject unlockedButton;
    public required Sound purchaseSound;

    private bool _isClick;

    public Money UnlockAmount { get; private set; }

    private string? Placement => id switch
    {
        1 => "ice_land",
        2 => "aqua_land",
        3 => "green_house",
        _ => null,
    };

    /// <summary>The look follows at the next change of the balance.</summary>
    public void UpdateUnlockPrice(Money money)
    {
        UnlockAmount = money;
        priceText.Value = money.ToString();
    }

    protected override void OnCreate() => ShowLook();

    protected override void OnEnable() => Listen(Observer.moneyUpdated, OnMoneyUpdate);

    protected override void OnTap()
    {
        if (!_isClick)
            return;

        GameManager.DetectMoney(UnlockAmount);
        AreaManager.Instance.UnlockNewArea(id);
        _isClick = false;

        // The hire button and the next sign judged the balance before the area was ours, and the next earning may be long in coming.
        Observer.OnMoneyUpdated(GameManager.TotalMoney);
        Stage.Speaker.Play(purchaseSound);
        if (Placement is { } placement)
            AnalyticsEvents.Instance.AreaUnlocked(placement);
    }

    private void OnMoneyUpdate(Money money)
    {
        _isClick = Money.CanMinus(money, UnlockAmount);
        ShowLook();
    }

    private void ShowLook()
    {
        unlockedButton.SetActive(_isClick);
        lockedButton.SetActive(!_isClick);
    }
}
