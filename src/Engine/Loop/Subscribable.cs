namespace BeanToCup.Engine;

/// <summary>
/// The handlers of a signal, in the order they were added. A handler is attached once however often it is added; one
/// added during a raise waits for the next, and one removed during a raise is not called.
/// </summary>
public abstract class Subscribable
{
    private readonly List<Delegate?> handlers = [];
    private int raisesUnderWay;

    private protected Subscribable() { }

    public void Clear()
    {
        for (var i = 0; i < handlers.Count; i++)
            handlers[i] = null;
        Sweep();
    }

    internal void Attach(Delegate handler)
    {
        Detach(handler);
        handlers.Add(handler);
    }

    internal void Detach(Delegate handler)
    {
        var index = handlers.LastIndexOf(handler);
        if (index < 0)
            return;

        handlers[index] = null;
        Sweep();
    }

    private protected void Raise<T>(T value, Action<(Delegate Handler, T Value)> call)
    {
        raisesUnderWay++;
        var hasGaps = false;
        for (int i = 0, count = handlers.Count; i < count; i++)
        {
            if (handlers[i] is { } handler)
                Guard.Run((handler, value), call);
            hasGaps |= handlers[i] is null;
        }

        raisesUnderWay--;
        if (hasGaps)
            Sweep();
    }

    private void Sweep()
    {
        if (raisesUnderWay == 0)
            handlers.RemoveAll(static handler => handler is null);
    }
}
