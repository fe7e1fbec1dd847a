using System.Runtime.CompilerServices;

namespace BeanToCup.Engine;

/// <summary>The home of a routine while it waits. Homes are reused, so a steady game makes no garbage.</summary>
internal abstract class RoutineRun
{
    /// <summary>Rises when the routine ends, which tells old handles from the next tenant's.</summary>
    public int Generation { get; private set; }

    public Action? Continuation { get; set; }

    public abstract Action Resume { get; }

    public void Finish()
    {
        var continuation = Continuation;
        Continuation = null;
        Generation++;
        Release();
        continuation?.Invoke();
    }

    protected abstract void Release();
}

internal sealed class RoutineRun<TMachine> : RoutineRun
    where TMachine : IAsyncStateMachine
{
    [ThreadStatic]
    private static Stack<RoutineRun<TMachine>>? idle;

    public TMachine? Machine;

    private RoutineRun() => Resume = () => Machine?.MoveNext();

    public override Action Resume { get; }

    public static RoutineRun<TMachine> Rent() => idle is { Count: > 0 } ? idle.Pop() : new RoutineRun<TMachine>();

    protected override void Release()
    {
        Machine = default;
        (idle ??= new()).Push(this);
    }
}
