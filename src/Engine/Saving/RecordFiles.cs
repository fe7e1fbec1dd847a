namespace BeanToCup.Engine;

/// <summary>The record files of a data folder, one record to a file. Failures are logged, and leave the old file as it was.</summary>
public sealed class RecordFiles
{
    public const string FreshStartSuffix = ".before-fresh-start";

    private readonly SaveFolder folder;
    private readonly ILog log;
    private readonly RecordWriter writer = new();

    public RecordFiles(SaveFolder folder, ILog log)
    {
        this.folder = folder;
        this.log = log;

        // The first save would otherwise wait for the code of writing to be compiled, in the middle of play.
        Task.Run(RecordWriter.Rehearse);
    }

    public bool Has(string name) => folder.Has(name);

    /// <summary>Null when the file is missing, damaged or holds another type.</summary>
    public T? Load<T>(string name)
        where T : class
    {
        // Whatever is loaded is saved later, so its plan is found while the game is still starting.
        Task.Run(() => RecordWriter.Prepare(typeof(T)));
        return folder.Read(name, RecordReader.MaxFileSize, RecordReader.Read<T>);
    }

    public void Save(object record, string name)
    {
        try
        {
            folder.Write(name, writer.Serialize(record));
        }
        catch (InvalidDataException exception)
        {
            log.Error($"Could not save {name}: {exception.Message}");
        }
    }

    /// <summary>Takes the file out of the way of a fresh start, but keeps it: the start may have been taken in error.</summary>
    public void Delete(string name) => folder.SetAside(name, FreshStartSuffix);
}
