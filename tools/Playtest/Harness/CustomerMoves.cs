namespace BeanToCup.Playtest;

/// <summary>Finds and arranges the counters, the tables and the bays, by their lane.</summary>
public static class CustomerMoves
{
    public static GenericCustomerQueue Counter(this GameDriver game, int lane) => game.Find<CustomerManager>().genericCustomerQueue[lane];

    public static Table Table(this GameDriver game, int lane) => game.FindAll<Table>()[lane];

    public static StorageBase CafeStorage(this GameDriver game) => game.Find<DineCafeWorker>().storage;

    public static LoadingHandler Bay(this GameDriver game, int lane) => game.FindAll<LoadingHandler>()[lane];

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
            if (counter.Owner.IsActive)
                counter.outputStorage.Fill();
        }
    }
}
