namespace UI;

/// <summary>A door that opens for whatever is tagged as a player when it enters the door's trigger volume.</summary>
public sealed class DoorAnimation : Component
{
    public const string OpenerTag = "Player";
    public const string OpenState = "door";
    public const string ShutState = "Door1";

    private Animator doorAnimation => field ??= Owner.Require<Animator>();

    public void StopAnimation() => doorAnimation.Play(ShutState);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == OpenerTag)
            doorAnimation.Play(OpenState);
    }
}
