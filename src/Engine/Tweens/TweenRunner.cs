/*
 * Keeps live runs in a list and spent ones in a stack for reuse. A kill only empties a run and
 * raises its generation, which cuts off old Tween handles; the sweep at the end of Advance then
 * moves it to the stack.
 */
namespace BeanToCup.Engine;

/// <summary>Advances tweens in the order they were started, so that of two on one value the later writes last.</summary>
internal sealed class TweenRunner(GameTime time)
{
    private readonly List<TweenRun> runs = [];
    private readonly Stack<TweenRun> idle = new();

    public Tween Start(
        object target, Vector4 from, Vector4 to, float seconds, Action<TweenRun, float> write, float extra = 0, Delegate? setter = null)
    {
        var run = idle.Count > 0 ? idle.Pop() : new TweenRun();
        run.Target = target;
        run.From = from;
        run.To = to;
        run.Write = write;
        run.Extra = extra;
        run.Setter = setter;
        run.Ease = Ease.OutQuad;
        // Negative and NaN lengths become 0 too.
        run.Length = seconds > 0 ? seconds : 0;
        run.Elapsed = 0;
        run.StartFrame = time.Frame;
        runs.Add(run);
        // The value is set now, but the end waits for a later Advance, so the caller can still
        // attach a callback.
        if (run.Length == 0)
            write(run, 1);
        return new Tween(run);
    }

    /// <summary>
    /// Leaves the list as it is, since a callback may call this while Advance is walking it.
    /// </summary>
    public void Kill(object target)
    {
        foreach (var run in runs)
        {
            if (run.Target == target)
                run.Kill();
        }
    }

    public void Advance()
    {
        // Those started by a callback are past the count, and begin next frame.
        for (int i = 0, count = runs.Count; i < count; i++)
        {
            var run = runs[i];
            try
            {
                Advance(run);
            }
            catch (Exception exception)
            {
                // Killed so that it does not throw again in the next frame; the other runs go on.
                run.Kill();
                Guard.Report(exception);
            }
        }

        // Closes the gaps without changing the order, on which the last write depends.
        var kept = 0;
        for (var i = 0; i < runs.Count; i++)
        {
            if (runs[i].IsAlive)
                runs[kept++] = runs[i];
            else
                idle.Push(runs[i]);
        }

        runs.RemoveRange(kept, runs.Count - kept);
    }

    private void Advance(TweenRun run)
    {
        if (run.Target is SceneObject { IsDestroyed: true })
            run.Kill();
        if (!run.IsAlive || (run.Length == 0 && run.StartFrame == time.Frame))
            return;

        run.Elapsed += time.Delta;
        // The tolerance keeps a rounding error from costing one more frame.
        var isOver = run.Elapsed >= run.Length - GameTime.Tolerance;
        if (run.Length > 0)
            run.Write!(run, isOver ? 1 : run.Ease.At(run.Elapsed / run.Length));
        if (!isOver)
            return;

        // Copied first because Kill clears them. Killing before the calls makes the handle read as
        // completed inside them.
        var done = run.Done;
        var doneWithState = run.DoneWithState;
        var state = run.State;
        run.Kill();
        if (doneWithState is not null)
            Guard.Run(state!, doneWithState);
        done?.Invoke();
    }
}
