namespace BeanToCup.Engine;

/// <summary>An event. A handler that throws is logged, and the others still run.</summary>
public sealed class Signal : Subscribable
{
    public void Add(Action handler) => Attach(handler);

    public void Remove(Action handler) => Detach(handler);

    public void Raise() => Raise(0, static call => ((Action)call.Handler)());
}

/// <summary>An event that carries a value. A handler that throws is logged, and the others still run.</summary>
public sealed class Signal<T> : Subscribable
{
    public void Add(Action<T> handler) => Attach(handler);

    public void Remove(Action<T> handler) => Detach(handler);

    public void Raise(T value) => Raise(value, static call => ((Action<T>)call.Handler)(call.Value));
}
