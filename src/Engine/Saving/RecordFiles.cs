namespace BeanToCup.Engine;

/// <summary>The record files of a data folder, one record to a file. Failures are logged, and leave the old file as it was.</summary>
public sealed class RecordFiles(string folder, ILog log)
{
    private readonly Dictionary<string, byte[]> lastWritten = [];

    public bool Has(string name) => File.Exists(PathOf(name));

    /// <summary>Null when the file is missing, damaged or holds another type.</summary>
    public T? Load<T>(string name)
        where T : class => SafeFile.Read(PathOf(name), RecordReader.MaxFileSize, RecordReader.Read<T>, log);

    public void Save(object record, string name)
    {
        try
        {
            // One save moment asks for the same record several times, and waiting for the disk is the slow part.
            var bytes = RecordWriter.Write(record);
            if (lastWritten.TryGetValue(name, out var last) && bytes.AsSpan().SequenceEqual(last) && Has(name))
                return;

            Directory.CreateDirectory(folder);
            SafeFile.Write(PathOf(name), bytes);
            lastWritten[name] = bytes;
        }
        catch (Exception exception) when (exception is InvalidDataException || SafeFile.IsDiskFailure(exception))
        {
            log.Error($"Could not save {PathOf(name)}: {exception.Message}");
        }
    }

    public void Delete(string name)
    {
        try
        {
            if (Has(name))
                File.Delete(PathOf(name));
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            log.Error($"Could not delete {PathOf(name)}: {exception.Message}");
        }
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
