namespace Refinery.Car_Parking_Field_One.Customer_Queue_System;

/// <summary>What take-away customers and cafe guests share: they walk, stand about, lose patience and cheer up.</summary>
public abstract class Pedestrian : BaseCustomer
{
    public required PathFollower pathFollower;
    public required EmojiManager emojiManager;

    private readonly Action<float> onTapTap;
    private bool hasQueued;

    /// <summary>Seconds until it shows its annoyance; null while there is no more to wait for.</summary>
    private float? patience;

    // Cached, since it listens anew at every visit.
    protected Pedestrian() => onTapTap = OnTapTap;

    /// <summary>The car that it came in.</summary>
    public SceneObject? carPosition { get; private set; }

    protected float TapMultiplier { get; private set; } = 1;

    public void OnTapTap(float value)
    {
        TapMultiplier = value;
        pathFollower.Speed = speed * value;
    }

    public void AssignPosition(SceneObject pos)
    {
        carPosition = pos;
        Owner.Position = pos.Position;
        hasQueued = false;
        patience = null;
        Play(Poses.Walk);
    }

    protected override void OnEnable()
    {
        Listen(Observer.speedUpgradeOnTap, onTapTap);
        OnTapTap(Manager.TapFactor);
    }

    protected override void OnFrame()
    {
        if (patience is null)
            return;

        patience -= DeltaTime;
        if (patience >= 0)
            return;

        StopWaiting();
        emojiManager.ChangeEmojiParticles(EmojiManager.CurrentState.Sad, Owner);
    }

    /// <summary>Its patience runs from the first stop of a visit.</summary>
    protected void StandInQueue()
    {
        currentState = CustomerState.Waiting;
        Play(Stage.CosmeticRandom.Pick(Poses.Idles));
        if (!hasQueued)
            patience = Manager.NextPatience();
        hasQueued = true;
    }

    /// <summary>Walks on if it stands in the queue and its place has moved forward.</summary>
    protected void CloseUp()
    {
        if (currentState != CustomerState.Waiting || targetIndex >= currentIndex)
            return;

        currentState = CustomerState.Go;
        Play(Poses.Walk);
    }

    protected void StopWaiting() => patience = null;

    protected void CheerUp() => emojiManager.ChangeEmojiParticles(EmojiManager.CurrentState.Happy, Owner);

    protected void Play(string state) => animator?.Play(state);
}
