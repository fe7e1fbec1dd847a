namespace BeanToCup.Engine;

/// <summary>Calls into game code so that an exception is logged and ends that call only.</summary>
internal static class Guard
{
    public static void Run(Action action) => Run(action, static call => call());

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public static void Report(Exception exception) => Stage.Current.Platform.Log.Exception(exception);
}
