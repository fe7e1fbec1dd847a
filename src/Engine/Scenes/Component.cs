namespace BeanToCup.Engine;

/// <summary>A piece of behaviour on a scene object. Override the steps it needs; a step that is not overridden costs nothing.</summary>
public abstract partial class Component
{
    private SceneObject? owner;
    private List<(Subscribable Signal, Delegate Handler)>? subscriptions;

    public SceneObject Owner => owner ?? throw NotAdded();

    public string Name => Owner.Name;

    /// <summary>The component's own switch. A disabled component is still created, and hears focus, pause and quit.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (owner is not null)
                Synchronize();
        }
    } = true;

    /// <summary>Between its enable step and its disable step.</summary>
    public bool IsRunning { get; private set; }

    public bool IsCreated { get; private set; }

    protected static Stage Stage => Stage.Current;

    protected static Preferences Preferences => Stage.Current.Platform.Preferences;

    /// <summary>This frame's game time in seconds.</summary>
    protected static float DeltaTime => Stage.Current.Time.Delta;

    /// <summary>Switches the whole object on or off.</summary>
    public void SetActive(bool value) => Owner.SetActive(value);

    /// <inheritdoc cref="Wait.Seconds"/>
    protected static Wait Seconds(float seconds) => Wait.Seconds(seconds);

    /// <inheritdoc cref="Wait.Until"/>
    protected static Wait Until(Func<bool> condition) => Wait.Until(condition);

    protected static Wait NextFrame() => Wait.NextFrame();

    protected static void CallAfter(float seconds, Action call) => Stage.Scheduler.After(seconds, call);

    /// <summary>Cancels every pending delayed call of this method on this component.</summary>
    protected static void CancelCall(Action call) => Stage.Scheduler.Cancel(call);

    /// <summary>Listens until the component is next disabled. Call it from the enable step.</summary>
    protected void Listen(Signal signal, Action handler) => Subscribe(signal, handler);

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T>(Signal<T> signal, Action<T> handler) => Subscribe(signal, handler);

    /// <summary>Once, when the object first becomes active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the start of the first frame in which the component runs.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>After this frame's routines and movement.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The pointer was pressed and released on this object's collider, without a drag.</summary>
    protected virtual void OnTap() { }

    /// <summary>A tagged collider entered this object's trigger volume.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool isPaused) { }

    /// <summary>The disable step follows.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Time to write saved state: after the steps for being disabled, losing focus, being paused and quitting.</summary>
    protected virtual void OnSaveMoment() { }

    /// <summary>Kept out of <see cref="Owner"/>, so that it is small enough to be inlined.</summary>
    private InvalidOperationException NotAdded() => new($"The {GetType().Name} has not been added to an object.");

    private void Subscribe(Subscribable signal, Delegate handler)
    {
        signal.Attach(handler);
        (subscriptions ??= []).Add((signal, handler));
    }

    private void StopListening()
    {
        if (subscriptions is null)
            return;

        foreach (var (signal, handler) in subscriptions)
            signal.Detach(handler);
        subscriptions.Clear();
    }
}
