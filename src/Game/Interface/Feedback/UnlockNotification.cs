/*
 * Restarts one reusable notice from its start position on each call, lets it rise for two seconds
 * and then hides it.
 */
namespace UI;

/// <summary>A notice that rises and goes.</summary>
public sealed class UnlockNotification : Component
{
    private const float Rise = 250;
    private const float RiseTime = 2;

    public required SceneObject startPosition;
    public required Text notifyText;

    public void ShowNotification(string text)
    {
        Owner.Position = startPosition.Position;
        // Otherwise the rise of an earlier notice could move or hide this one.
        Owner.KillTweens();
        notifyText.Value = text;
        SetActive(true);
        Owner.MoveYTo(Owner.Position.Y + Rise, RiseTime).With(Ease.Flash).Then(Owner, static risen => risen.SetActive(false));
    }
}
