/*
 * Runs an async method at once on the caller's stack and gives it a reusable home only when it
 * first has to wait. Each await hands the home's Resume to the awaiter, and the end of the method,
 * by result or exception, finishes the run, which wakes whoever awaits it.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace BeanToCup.Engine;

/// <summary>What the compiler builds a <see cref="Routine"/> with.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public struct RoutineBuilder
{
    /// <summary>
    /// Stays null if the method ends without waiting; its Routine then counts as completed from the
    /// start.
    /// </summary>
    private RoutineRun? run;

    public readonly Routine Task => new(run);

    public static RoutineBuilder Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine) { }

    public readonly void SetResult() => run?.Finish();

    public readonly void SetException(Exception exception)
    {
        Guard.Report(exception);
        // Finishes as a normal end does, so awaiting routines resume and don't see the exception.
        run?.Finish();
    }

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : IFrameAwaiter
        where TMachine : IAsyncStateMachine
    {
        // Later awaits run from the machine in the home, whose builder already has the run, so
        // nothing is rented or copied again.
        if (run is null)
        {
            // This builder lives inside the machine, so it must know its home before the machine is copied there.
            var home = RoutineRun<TMachine>.Rent();
            run = home;
            home.Machine = machine;
        }

        awaiter.OnCompleted(run.Resume);
    }

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : IFrameAwaiter
        where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref machine);
}
