/*
 * Adds the cafe's part to the sale run by its base classes: opening brings a cafe vehicle and
 * counts the table, and the camera's visit alone, without a purchase, completes a tutorial step.
 */
namespace Utilities;

/// <summary>Sells a cafe table's lane.</summary>
public sealed class CafeUnlockButton(LaneOffer offer) : FocusingUnlockButton(offer)
{
    protected override string Placement => "cafe_area";

    protected override void OpenToCustomers(CustomerManager customers)
    {
        customers.UnlockCafeVehicle();
        customers.TotalTableUnlocked++;
    }

    protected override void OnVisited() => TutorialManager.Instance.IsSecondOutputUnlockTutorialCompleted = true;
}
