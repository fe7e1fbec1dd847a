namespace Refinery.RefineryFactory;

// What is for sale and what has been bought. Lane k of each kind belongs to area k.
public sealed partial class RefineryManager
{
    public required AreaUnlockScript[] areaUnlockScripts;
    public required List<RefineryOutputUnlockButton> firstAreaOutputLanes;
    public required List<CafeUnlockButton> secondAreaOutputLanes;
    public required List<LoaderTruckUnlockButton> thirdAreaOutputLanes;

    /// <summary>The bought lanes, in the order in which they get their cups.</summary>
    public readonly List<OutputLane> availableLanes = [];

    private bool hasRestoredLanes;

    private LaneUnlockButton[] LaneButtons => [.. firstAreaOutputLanes, .. secondAreaOutputLanes, .. thirdAreaOutputLanes];

    /// <summary>Puts a lane of the kind <paramref name="areaId"/> and the index <paramref name="count"/> to work for good.</summary>
    public void AddOutputLanesToList(OutputLane outputLane, int areaId, int count)
    {
        availableLanes.Add(outputLane);
        refineryData.BoughtLanes(areaId)?[count] = true;
    }

    private IEnumerable<LaneUnlockButton> ButtonsOf(int index) => LaneButtons.Where(button => button.Index == index);

    private bool IsBought(LaneUnlockButton button) => refineryData.BoughtLanes(button.Lane.ID)?[button.Index] == true;

    private void ApplyRemotePrices()
    {
        var text = FirebaseAbTesting.Settings.refineryUnlockPrice;
        if (string.IsNullOrEmpty(text))
            return;

        if (refineryUnlockPrice.ParseReplacement(text) is { } remote)
            refineryUnlockPrice = remote;
        else
            CustomLogger.ShowErrorMessage("The remote unlock prices are malformed or too few; the built-in ones apply.");
    }

    private void AssignUnlockPrice()
    {
        foreach (var button in LaneButtons)
            button.UpdateUnlockPrice(refineryUnlockPrice.LanePrices(button.Lane.ID)[button.Index]);
        foreach (var button in areaUnlockScripts)
            button.UpdateUnlockPrice(refineryUnlockPrice.productionAreaUnlockPrice[button.id]);
    }

    /// <summary>A bought lane's button never shows, not even while the lane waits to be restored.</summary>
    private void OfferLanes(int index)
    {
        foreach (var button in ButtonsOf(index))
            button.SetActive(!IsBought(button));
    }

    private void ShowUnlockOutputLanes()
    {
        hasRestoredLanes = true;
        for (var index = 0; index < firstAreaOutputLanes.Count; index++)
        {
            // If the areas' record was lost, a lane waits for its area: its customers would queue for coffee that cannot come.
            if (_coffeeProductsPool.ContainsKey(index))
                RestoreLanes(index);
        }
    }

    private void RestoreLanes(int index)
    {
        foreach (var button in ButtonsOf(index))
        {
            if (IsBought(button) && !availableLanes.Contains(button.Lane))
                button.UnlockObjects();
        }
    }
}
