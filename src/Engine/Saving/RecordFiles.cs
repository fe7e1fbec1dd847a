namespace BeanToCup.Engine;

/// <summary>The record files of a data folder, one record to a file. Failures are logged, and leave the old file as it was.</summary>
public sealed class RecordFiles(SaveFolder folder, ILog log)
{
    public const string FreshStartSuffix = ".before-fresh-start";

    public bool Has(string name) => folder.Has(name);

    /// <summary>Null when the file is missing, damaged or holds another type.</summary>
    public T? Load<T>(string name)
        where T : class => folder.Read(name, RecordReader.MaxFileSize, RecordReader.Read<T>);

    public void Save(object record, string name)
    {
        try
        {
            folder.Write(name, RecordWriter.Write(record));
        }
        catch (InvalidDataException exception)
        {
            log.Error($"Could not save {name}: {exception.Message}");
        }
    }

    /// <summary>Takes the file out of the way of a fresh start, but keeps it: the start may have been taken in error.</summary>
    public void Delete(string name) => folder.SetAside(name, FreshStartSuffix);
}
