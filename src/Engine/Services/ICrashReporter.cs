namespace BeanToCup.Engine;

/// <summary>Keeps the lines that help to explain a failure afterwards.</summary>
public interface ICrashReporter
{
    void Log(string message);
}
