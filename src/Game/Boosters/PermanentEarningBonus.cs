namespace Utilities;

/// <summary>Earnings are doubled for good, so the VIP badge takes the place of the button that would double them for a while.</summary>
public sealed class PermanentEarningBonus : AbstractSingleton<PermanentEarningBonus>
{
    /// <summary>The button's caption.</summary>
    public required Text permanentBoosterTimer;
    public required Button permanentEarningButton;
    public required SceneObject vipObject;

    protected override void OnFirstFrame()
    {
        FirebaseAbTesting.Settings.boosterPermanentState = 0;
        permanentBoosterTimer.Value = "for 5 min";
        vipObject.SetActive(true);
        permanentEarningButton.SetActive(false);
        SetActive(false);
    }
}
