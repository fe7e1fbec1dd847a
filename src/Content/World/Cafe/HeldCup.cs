namespace BeanToCup.Content;

/// <summary>A chair owns the cup that its guest drinks from; this keeps it in the hand of whoever that is.</summary>
internal sealed class HeldCup(Chair chair) : Component
{
    protected override void OnAfterFrame()
    {
        if (Stage.IsWatched && chair.CaffeCustomer?.Owner.Get<GuestLook>() is { Hand: var hand })
            (Owner.Position, Owner.Rotation) = (hand.Position, hand.Rotation);
    }
}
