using System.Runtime.CompilerServices;

namespace BeanToCup.Engine;

/// <summary>
/// The result of an <c>async</c> method that waits on the frame loop. Calling the method starts it, and nothing cancels
/// it. An exception is logged and ends that routine only: one that awaits it carries on.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public readonly struct Routine : IFrameAwaiter
{
    private readonly RoutineRun? run;
    private readonly int generation;

    internal Routine(RoutineRun? run)
    {
        this.run = run;
        generation = run?.Generation ?? 0;
    }

    public bool IsCompleted => run is null || run.Generation != generation;

    public Routine GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => run?.Continuation += continuation;
}
