namespace BeanToCup.Playtest;

public static class CustomerMoves
{
    public static GenericCustomerQueue Counter(this GameDriver game, int lane) => game.Find<CustomerManager>().genericCustomerQueue[lane];

    /// <summary>Opens take-away lanes free of charge.</summary>
    public static void OpenCounters(this GameDriver game, params int[] lanes)
    {
        foreach (var lane in lanes)
            game.OpenLane(OutputLane.TakeAway, lane);
    }

    /// <summary>Fills every open counter with cups, as a busy refinery would.</summary>
    public static void StockCounters(this GameDriver game)
    {
        foreach (var counter in CustomerManager.Instance.genericCustomerQueue)
        {
            while (counter.Owner.IsActive && !counter.outputStorage.IsStorageFull())
                counter.outputStorage.AddToStorage(isGolden: false);
        }
    }
}
