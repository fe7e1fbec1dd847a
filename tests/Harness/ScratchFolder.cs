namespace BeanToCup.Tests;

/// <summary>An empty data folder that is removed afterwards, and the errors logged about it.</summary>
public sealed class ScratchFolder : ILog, IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("bean-to-cup-").FullName;

    public List<string> Errors { get; } = [];

    public string this[string name] => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);

    void ILog.Info(string message)
    {
    }

    void ILog.Warning(string message) => Errors.Add(message);

    void ILog.Error(string message) => Errors.Add(message);

    void ILog.Exception(Exception exception) => throw exception;
}
