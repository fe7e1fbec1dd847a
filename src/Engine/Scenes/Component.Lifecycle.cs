using System.Collections.Concurrent;
using System.Reflection;

namespace BeanToCup.Engine;

// The side of a component that the stage drives. Each step is guarded, so a fault in one ends that step only.
public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, (bool FirstFrame, bool Frame, bool AfterFrame, bool StageNews)> OverriddenSteps = new();

    private static readonly Type[] Flag = [typeof(bool)];

    /// <summary>The steps by which a component hears the stage's news: focus, pausing, quitting and save moments.</summary>
    private static readonly (string Name, Type[] Parameters)[] News =
        [(nameof(OnFocus), Flag), (nameof(OnPause), Flag), (nameof(OnQuit), Type.EmptyTypes), (nameof(OnSaveMoment), Type.EmptyTypes)];

    private bool needsFirstFrame;
    private bool needsFrames;
    private bool needsAfterFrames;

    /// <summary>
    /// Whether focus, pausing, quitting or a save moment mean anything to it. Most components are scenery and movers, and the stage
    /// leaves those out of its news rather than call their empty steps.
    /// </summary>
    internal bool HearsStageNews { get; private set; }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"The {GetType().Name} already belongs to {owner}.");

        owner = sceneObject;
        (needsFirstFrame, needsFrames, needsAfterFrames, HearsStageNews) = OverriddenSteps.GetOrAdd(
            GetType(),
            type => (Overrides(type, nameof(OnFirstFrame)), Overrides(type, nameof(OnFrame)), Overrides(type, nameof(OnAfterFrame)),
                HearsNews(type)));
    }

    /// <summary>The steps that a save moment runs, which run too seldom to be compiled by the time they are needed.</summary>
    internal static IEnumerable<MethodBase> NewsSteps(Type type) =>
        News.Select(step => Step(type, step.Name, step.Parameters)).OfType<MethodBase>();

    /// <summary>Runs whichever steps bring the component in line with its switches. Safe to call from inside those steps.</summary>
    internal void Synchronize()
    {
        if (Owner.IsActive && !IsCreated)
        {
            IsCreated = true;
            Guard.Run(this, static self => self.OnCreate());
        }

        if (IsRunning == (Owner.IsActive && IsEnabled))
            return;

        IsRunning = !IsRunning;
        var lifecycle = Stage.Lifecycle;
        if (needsFrames)
            lifecycle.FrameSteps.Seat(this, IsRunning);
        if (needsAfterFrames)
            lifecycle.AfterFrameSteps.Seat(this, IsRunning);
        if (IsRunning)
        {
            if (needsFirstFrame)
                lifecycle.QueueFirstFrame(this);
            Guard.Run(this, static self => self.OnEnable());
        }
        else
        {
            StopListening();
            Guard.Run(this, static self => self.OnDisable());
            Save();
        }
    }

    internal void TakeFirstFrame()
    {
        if (!IsRunning || !needsFirstFrame)
            return;

        needsFirstFrame = false;
        Guard.Run(this, static self => self.OnFirstFrame());
    }

    internal void TakeFrame()
    {
        if (!needsFirstFrame)
            OnFrame();
    }

    internal void TakeAfterFrame()
    {
        if (!needsFirstFrame)
            OnAfterFrame();
    }

    internal void HearTap() => OnTap();

    internal void HearTrigger(Collider other) =>
        Guard.Run((self: this, other), static call => call.self.OnTriggerEnter(call.other));

    internal void HearFocus(bool hasFocus)
    {
        Guard.Run((self: this, hasFocus), static call => call.self.OnFocus(call.hasFocus));
        if (!hasFocus)
            Save();
    }

    internal void HearPause(bool isPaused)
    {
        Guard.Run((self: this, isPaused), static call => call.self.OnPause(call.isPaused));
        if (isPaused)
            Save();
    }

    internal void HearSaveMoment() => Save();

    internal void HearQuit()
    {
        Guard.Run(this, static self => self.OnQuit());
        Save();
    }

    internal void Retire()
    {
        if (IsCreated)
            Guard.Run(this, static self => self.OnDestroy());
    }

    private static bool Overrides(Type type, string step, Type[]? parameters = null) =>
        Step(type, step, parameters)?.DeclaringType != typeof(Component);

    private static MethodInfo? Step(Type type, string step, Type[]? parameters = null) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, parameters ?? Type.EmptyTypes);

    private static bool HearsNews(Type type)
    {
        var hears = News.Any(step => Overrides(type, step.Name, step.Parameters));
        if (hears)
            ColdCode.Prepare(NewsSteps(type));
        return hears;
    }

    private void Save() => Guard.Run(this, static self => self.OnSaveMoment());
}
