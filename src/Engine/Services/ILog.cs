namespace BeanToCup.Engine;

/// <summary>Where the engine and the game write what happened.</summary>
public interface ILog
{
    void Info(string message);

    void Warning(string message);

    void Error(string message);

    void Exception(Exception exception);
}
