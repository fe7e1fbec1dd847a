namespace BeanToCup.Engine;

/// <summary>
/// Opens a file to read without waiting. A named pipe in a file's place would otherwise hold the opening until something wrote to
/// it, and the framework has no way to say so; the platform asks the system directly.
/// </summary>
public interface IWaitlessOpening
{
    /// <exception cref="UnauthorizedAccessException">The system refused it for permission.</exception>
    /// <exception cref="IOException">Any other failure, with the system's number for it as its <see cref="Exception.HResult"/>.</exception>
    FileStream OpenToRead(string path);
}
