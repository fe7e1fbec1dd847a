namespace BeanToCup.Engine;

/// <summary>
/// Plays named states on a model's bones. Time and events always run; bones are posed only while they are in view, and every other
/// frame while the model is small on the screen.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>
    /// Pixels of reach on the screen from which a model is posed every frame. Below them nobody can tell a pose that stands for two
    /// frames, and posing is one of the largest parts of a frame's work.
    /// </summary>
    public const float FullRateReach = 64;

    private readonly AnimationSet set;
    private readonly Skeleton skeleton;
    private Clip clip;
    private float phase;
    private float timeInState = float.PositiveInfinity;
    private int nextEvent;
    private bool isInWorld;
    private long parity;

    /// <param name="set">Its states.</param>
    /// <param name="bones">In the order that the states' poses use, each standing at its rest.</param>
    public Animator(AnimationSet set, params SceneObject[] bones)
    {
        this.set = set;
        skeleton = new Skeleton(bones);
        clip = set.Clips[0];
    }

    public float Speed { get; set; } = 1;

    /// <summary>How far the model reaches from its object; further than this off the screen it is not posed.</summary>
    public float Reach { get; init; } = 8;

    /// <summary>Where the first state begins, so that a row of copies does not move as one.</summary>
    public float StartPhase { init => phase = value; }

    public string State => clip.Name;

    public Signal<string> EventRaised { get; } = new();

    /// <summary>Half of the small models take the even frames and half the odd, so that each frame does as much.</summary>
    private bool IsPosedNow =>
        Stage.IsWatched && (!isInWorld || Stage.MainCamera is not { } camera ||
            (camera.Sees(Owner.Position, Reach) && (Reach * camera.PixelsPerUnit >= FullRateReach || (Stage.Time.Frame & 1) == parity)));

    /// <summary>Goes to a state. One that is playing already plays on.</summary>
    public void Play(string state)
    {
        if (state != clip.Name)
            Enter(set.Named(state));
    }

    public void Fire(string trigger) => Enter(set.TriggeredBy(trigger));

    internal void Advance()
    {
        timeInState += DeltaTime;
        phase += DeltaTime * Speed / clip.Length;
        RaiseEvents();
        while (phase >= 1 && clip.Loops)
        {
            phase -= 1;
            nextEvent = 0;
            RaiseEvents();
        }

        if (phase >= 1 && clip.Next is { } next)
            Enter(set.Named(next));
        if (IsPosedNow)
            skeleton.Pose(clip.Pose, Math.Min(phase, 1), timeInState < clip.Blend ? timeInState / clip.Blend : 1);
    }

    protected override void OnCreate()
    {
        isInWorld = Owner.GetInParents<Canvas>() is null;
        parity = Stage.CosmeticRandom.Next(2);
    }

    protected override void OnEnable() => Stage.Animators.Seat(this, true);

    protected override void OnDisable() => Stage.Animators.Seat(this, false);

    private void Enter(Clip state)
    {
        clip = state;
        phase = 0;
        timeInState = 0;
        nextEvent = 0;
        skeleton.BeginBlend();
    }

    private void RaiseEvents()
    {
        // A handler may change the state, so every test reads it anew.
        while (nextEvent < clip.Events.Length && phase > 0 && clip.Events[nextEvent].Phase <= phase)
            EventRaised.Raise(clip.Events[nextEvent++].Name);
    }
}
