namespace BeanToCup.Engine;

/// <summary>One value on its way to another. Runs are reused; <see cref="Tween"/> is the safe handle on one.</summary>
internal sealed class TweenRun
{
    public int Generation;
    public object? Target;
    public Action<TweenRun, float>? Write;
    public Vector4 From;
    public Vector4 To;

    /// <summary>What <see cref="Write"/> needs besides the two ends: a jump's height, or an axis.</summary>
    public float Extra;

    public Delegate? Setter;
    public Ease Ease;
    public float Length;
    public float Elapsed;
    public long StartFrame;
    public Action? Done;
    public Action<object>? DoneWithState;
    public object? State;

    public bool IsAlive => Target is not null;

    public SceneObject Node => (SceneObject)Target!;

    public Vector4 At(float progress) => progress == 1 ? To : Vector4.Lerp(From, To, progress);

    public void Kill()
    {
        Generation++;
        Target = null;
        Setter = null;
        Done = null;
        DoneWithState = null;
        State = null;
    }
}
