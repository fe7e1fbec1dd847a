using System.Runtime.CompilerServices;

namespace BeanToCup.Engine;

/// <summary>
/// A running tween, which a routine can await. It runs in game time, also while its object is inactive. One of zero
/// length sets its value at once and calls back on the next frame.
/// </summary>
public readonly struct Tween : IFrameAwaiter
{
    private readonly TweenRun? run;
    private readonly int generation;

    internal Tween(TweenRun run)
    {
        this.run = run;
        generation = run.Generation;
    }

    public bool IsCompleted => Run is null;

    private TweenRun? Run => run?.Generation == generation ? run : null;

    /// <summary>Tweens any number. With a static lambda it makes no garbage.</summary>
    public static Tween Value<T>(T target, float from, float to, float seconds, Action<T, float> set)
        where T : class => Stage.Current.Tweens.Start(
            target,
            new Vector4(from),
            new Vector4(to),
            seconds,
            static (run, t) => ((Action<T, float>)run.Setter!)((T)run.Target!, run.At(t).X),
            setter: set);

    public Tween With(Ease ease)
    {
        Run?.Ease = ease;
        return this;
    }

    public Tween Then(Action done)
    {
        Run?.Done += done;
        return this;
    }

    /// <summary>Calls back with a state of the caller's, so that no closure is needed.</summary>
    public Tween Then<T>(T state, Action<T> done)
        where T : class
    {
        // The delegate only ever receives this state, which is a T.
        Run?.DoneWithState = Unsafe.As<Action<object>>(done);
        Run?.State = state;
        return this;
    }

    /// <summary>Stops it where it stands, without calling back.</summary>
    public void Kill() => Run?.Kill();

    public Tween GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => Then(continuation);
}
