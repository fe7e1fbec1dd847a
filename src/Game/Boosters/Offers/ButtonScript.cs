/*
 * Shows one offer, drains its ring over the configured stay and opens the panel of its boosterType
 * on a tap. InGameBoosterHandler calls ShowButton and brings no other offer while one in its loop
 * IsStaying. When the ring is empty, EndStay lets the next offer come and clears away what came
 * with this one.
 */
namespace UI;

/// <summary>An offer on the HUD, which stays while its ring runs down. A tap hides it, but its stay runs on.</summary>
public sealed class ButtonScript : Component
{
    public required BoosterType boosterType;
    public required Image fillAmountImage;

    private Tween stay;

    /// <summary>Its ring runs down, whether it shows or has been tapped away.</summary>
    public bool IsStaying => !stay.IsCompleted;

    private ExtraSeedHandler _extraSeedHandler => field ??= Stage.Require<ExtraSeedHandler>();

    public void ShowButton()
    {
        var timeToFillAmount = Math.Max(0, FirebaseAbTesting.Settings.bonusTimedStay);
        SetActive(true);
        fillAmountImage.Fill = 1;
        // A stay still running must go first, or its tween would drain the same ring and end the
        // new stay early.
        stay.Kill();
        stay = fillAmountImage.FillTo(0, timeToFillAmount).With(Ease.Linear).Then(EndStay);
        if (boosterType == BoosterType.ExtraSeedBooster)
            _extraSeedHandler.ShowBeanLoader();
    }

    protected override void OnCreate() => Owner.Require<MyCustomButton>().AddListener(OpenPanel);

    private void EndStay()
    {
        SetActive(false);
        // Lifts the hold the handler set on showing an offer; its least time between offers must
        // still pass.
        InGameBoosterHandler.Instance.ResetDelay();
        if (boosterType == BoosterType.ExtraSeedBooster)
            _extraSeedHandler.HideTruck();
        else if (boosterType == BoosterType.SuperBooster)
            SuperMachineHandler.Instance.HideSuperBooster();
    }

    private void OpenPanel()
    {
        var panels = UiManager.Instance;
        // The last branch takes ExtraSeedBooster, and would take any type added without a branch
        // of its own.
        if (boosterType == BoosterType.SuperBooster)
            panels.Show<SuperBoosterView>(canAddMore: false);
        else if (boosterType == BoosterType.GoldenBooster)
            panels.Show<GoldenBoosterView>(canAddMore: false);
        else if (boosterType == BoosterType.SpeedBooster)
            panels.Show<SpeedBoosterView>(canAddMore: false);
        else
            panels.Show<ExtraSeedView>(canAddMore: false);

        SetActive(false);
    }
}
