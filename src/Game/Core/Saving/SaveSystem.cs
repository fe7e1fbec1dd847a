namespace Core.Utils;

/// <summary>The game's record files, by name.</summary>
public static class SaveSystem
{
    private static readonly PerLaunch<bool> savingData = new();

    private static RecordFiles Files => Stage.Current.Platform.Records;

    /// <summary>A save asked for while another runs is dropped; the next save moment writes it.</summary>
    public static void SaveData<T>(T data, string fileName)
        where T : class
    {
        if (savingData.Value)
            return;

        savingData.Value = true;
        try
        {
            Files.Save(data, fileName);
        }
        finally
        {
            savingData.Value = false;
        }
    }

    /// <inheritdoc cref="RecordFiles.Load"/>
    public static T? LoadData<T>(string fileName)
        where T : class => Files.Load<T>(fileName);

    public static bool HasData(string fileName) => Files.Has(fileName);

    /// <inheritdoc cref="RecordFiles.Delete"/>
    public static void DeleteData(string fileName) => Files.Delete(fileName);
}
