namespace ObjectPooling;

/// <summary>The base of every pooled object.</summary>
public abstract class BasePool : Component
{
    /// <summary>With <see cref="id"/>, the template's index, the queue that the object returns to. The pool fills in both.</summary>
    public PoolType poolType;
    public byte id;
    public Animator? animator;

    public abstract void Show();

    public abstract void Hide();

    public virtual void AssignId(byte myId) { }

    public virtual void AssignInputPath(WaypointPath path) { }

    public virtual void AssignCarNewPath() { }

    public virtual void ResumeMovement() { }

    public virtual void PlayParticle(int index) { }

    public virtual void StopParticle(int index) { }

    public virtual void PlayAnimation(byte index) { }

    public virtual void StopAnimation(byte index) { }
}
