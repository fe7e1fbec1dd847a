namespace ChestRewardSystem;

/// <summary>
/// A gift of the shop, which comes twice in a cycle: at once by the VIP button, and by the free button when the countdown is
/// over. Either claim restarts the countdown, and the free one brings the VIP button back.
/// </summary>
public abstract class GiftTimer : BaseTimer
{
    public static readonly Color CountingColor = new(0.04f, 0.31f, 0.59f);

    /// <summary>The free button and the countdown's text.</summary>
    public required SceneObject freeReward;

    /// <summary>The video button, whose place the VIP button takes.</summary>
    public required SceneObject adReward;
    public required MyCustomButton freeRewardButton;
    public required MyCustomButton vipRewardButton;

    /// <summary>Saved: whether this cycle's VIP claim has been made.</summary>
    protected abstract bool IsVipClaimTaken { get; set; }

    /// <summary>Takes the place of the time once it has run out.</summary>
    protected abstract string ReadyText { get; }

    protected override void OnEnable() => OnShopShown();

    /// <summary>
    /// What enabling does. The countdown lives outside the shop so that it runs while the shop is closed, and so the shop
    /// calls this whenever it opens: a countdown that ran out before its VIP claim was taken gives that claim, not both.
    /// </summary>
    public void OnShopShown()
    {
        InitializeTimer();
        if (!IsVipClaimTaken)
            OfferVipClaim(true);
    }

    protected override void OnFirstFrame()
    {
        freeRewardButton.SetInterActAbility(false);
        OfferVipClaim(!IsVipClaimTaken && !canClaim);
    }

    /// <summary>As when the shop opens: a countdown that ends before this cycle's VIP claim was taken leaves that claim on offer.</summary>
    protected override void OnTimeFinished()
    {
        (timerText.Value, timerText.Color) = (ReadyText, Color.Green);
        OfferVipClaim(!IsVipClaimTaken);
        freeRewardButton.SetInterActAbility(true);
    }

    protected void BeginCycle(float seconds, bool byVipClaim)
    {
        IsVipClaimTaken = byVipClaim;
        timerText.Color = CountingColor;
        freeRewardButton.SetInterActAbility(false);
        StartTimer(seconds);
        OfferVipClaim(!byVipClaim);
    }

    private void OfferVipClaim(bool isOffered)
    {
        vipRewardButton.SetActive(isOffered);
        freeReward.SetActive(!isOffered);
        adReward.SetActive(false);
    }
}
