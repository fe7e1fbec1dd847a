namespace Utilities;

/// <summary>Sells a take-away counter's lane.</summary>
public sealed class RefineryOutputUnlockButton(LaneOffer offer) : LaneUnlockButton(offer)
{
    /// <summary>Marks the lane that the tutorial asks the player to buy.</summary>
    public bool hasTutorial;

    protected override string Placement => "queue_area";

    protected override void OpenToCustomers(CustomerManager customers)
    {
        customers.UnlockCustomerAreaOneVehicles();
        customers.TotalArea0FieldUnlocked++;
    }

    protected override void OnBought()
    {
        if (!hasTutorial)
            return;

        CustomCameraController.Instance.BackToNormal();
        TutorialManager.Instance.HideTutorial<FirstOutputUnlockTutorial>();
        TutorialManager.Instance.IsFirstOutputUnlockTutorialCompleted = true;
    }
}
