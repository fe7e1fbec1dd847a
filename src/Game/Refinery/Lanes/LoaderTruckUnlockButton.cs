/*
 * Adds the loading bay's part to the sale run by its base classes: it brings trucks and counts the
 * bay on opening, and clears listed scenery whenever the sign is enabled.
 */
namespace Utilities;

/// <summary>Sells a loading bay's lane.</summary>
public sealed class LoaderTruckUnlockButton(LaneOffer offer) : FocusingUnlockButton(offer)
{
    private const int IceLand = 1;

    public SceneObject[] hideOnEnable = [];

    protected override string Placement => "loading_area";

    /// <summary>
    /// Changes only the area name in the notice that a plant is required.
    /// </summary>
    protected override string AreaName => Index == IceLand ? "Snow Land" : base.AreaName;

    protected override void OpenToCustomers(CustomerManager customers)
    {
        customers.UnlockLoadingTruckAreaVehicles();
        customers.TotalTruckFieldUnlocked++;
    }

    protected override void OnEnable()
    {
        // The base call subscribes to money updates and sets the sign's look, so it can't be left
        // out.
        base.OnEnable();
        TransformUtility.SetActive(hideOnEnable, false);
    }
}
