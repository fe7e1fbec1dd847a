namespace BeanToCup.Desktop;

/// <summary>The game's log, and the crash reporter: what is reported, and every exception, also goes to a file of its own.</summary>
public sealed class FileLog(DataFolder folder, TimeProvider clock) : ILog, ICrashReporter, IDisposable
{
    public const string FileName = "game.log";

    private readonly BoundedFile log = new(folder.PathOf(FileName));
    private readonly BoundedFile crashes = new(folder.PathOf("crashes.log"));

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public event Action<LogLevel, string>? LineLogged;

    public event Action<Exception>? ExceptionLogged;

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Exception(Exception exception)
    {
        var text = exception.ToString();
        Error(text);
        Log(text);
        ExceptionLogged?.Invoke(exception);
    }

    public void Log(string message) => crashes.Append($"{clock.GetLocalNow():O} {message}");

    public void Dispose()
    {
        log.Dispose();
        crashes.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        log.Append($"{clock.GetLocalNow():O} {level,-7} {message}");
        LineLogged?.Invoke(level, message);
    }
}
