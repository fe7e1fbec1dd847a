namespace BeanToCup.Playtest;

/// <summary>Arranges the areas, free of charge.</summary>
public static class FieldMoves
{
    /// <summary>Opens every area up to and including this one.</summary>
    public static void OpenAreas(this GameDriver game, int lastArea)
    {
        for (byte area = 1; area <= lastArea; area++)
            game.Find<AreaManager>().UnlockNewArea(area);
    }

    /// <summary>Plants until so many plots grow, and opens the areas that they need. The workers arrive a moment later.</summary>
    public static void PlantPlots(this GameDriver game, int total)
    {
        game.OpenAreas((total - 1) / AreaDataManager.PlotsPerArea);
        var areas = game.Find<AreaManager>();
        while (areas.areaDataManager.currentUnlockItems < total)
            areas.PlantNewProductionArea();
    }

    public static StorageBase AreaStorage(this GameDriver game, int area) => game.Find<AreaManager>().areas[area].areaStorage;

    public static void Fill(this StorageBase storage, int items = int.MaxValue, bool isGolden = false)
    {
        while (storage.GetCount() < items && !storage.IsStorageFull())
            storage.AddToStorage(isGolden);
    }
}
