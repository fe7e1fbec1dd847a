namespace _ImportedAssets.VIP;

/// <summary>Sends a visitor with a gift of money, a fixed time after the last one has left.</summary>
public sealed class VipBonus : AbstractSingleton<VipBonus>
{
    public required VipCharacter vipCharacter;
    public required MyCustomButton vipButton;
    public double bonusShowTime = 60;
    public bool canShowVip;
    public bool isBonusAvailable;

    private double _remainingTime;
    private bool isOfferOpen;

    /// <summary>While another panel is in the way nothing happens, and the visitor waits on.</summary>
    public void ShowVipPanel()
    {
        if (!UiManager.Instance.IsStackEmpty)
            return;

        isOfferOpen = true;
        vipButton.SetActive(false);
        UiManager.Instance.Show<VipView>(canAddMore: false);
        AnalyticsEvents.Instance.LogBonusDisplayedEvent("vip");
    }

    public void ShowBonus()
    {
        vipButton.SetActive(true);
        vipCharacter.Show();
    }

    public void HideVip()
    {
        SendAway();
        UiManager.Instance.GoBack();
    }

    protected override void OnCreate()
    {
        var settings = FirebaseAbTesting.Settings;
        if (!settings.vipBonus)
        {
            SetActive(false);
            return;
        }

        base.OnCreate();
        _remainingTime = bonusShowTime = settings.vipTimeFrequency;
        vipButton.AddListener(ShowVipPanel);
    }

    protected override void OnAfterFrame()
    {
        // The panel can be closed without its buttons, and the next visitor must still come.
        if (isOfferOpen && !UiManager.Instance.IsOpen<VipView>())
            SendAway();
        if (!canShowVip || isBonusAvailable)
            return;

        _remainingTime -= DeltaTime;
        if (_remainingTime > 0)
            return;

        ShowBonus();
        isBonusAvailable = true;
        _remainingTime = bonusShowTime;
    }

    private void SendAway()
    {
        isBonusAvailable = false;
        isOfferOpen = false;
        vipButton.SetActive(false);
        vipCharacter.HideVip();
    }
}
