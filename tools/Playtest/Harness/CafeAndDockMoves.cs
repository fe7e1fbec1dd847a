namespace BeanToCup.Playtest;

/// <summary>Finds the cafe's and the dock's parts by their lane.</summary>
public static class CafeAndDockMoves
{
    public static Table Table(this GameDriver game, int lane) => game.FindAll<Table>()[lane];

    public static StorageBase CafeStorage(this GameDriver game) => game.Find<DineCafeWorker>().storage;

    public static LoadingHandler Bay(this GameDriver game, int lane) => game.FindAll<LoadingHandler>()[lane];
}
