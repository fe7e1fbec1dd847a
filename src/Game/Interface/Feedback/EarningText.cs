namespace UI;

/// <summary>An amount that rises from where it was earned, and fades. Its canvas keeps it facing the camera.</summary>
public sealed class EarningText : Component
{
    private const float Rise = 6;
    private const float RiseTime = 1;
    private const float FadeTime = 2;

    public Text text => field ??= Owner.GetInChildren<Text>() ?? throw new InvalidOperationException($"{Owner} has no text.");

    public void ShowText(Vector3 targetPosition, Money amount)
    {
        Owner.Position = targetPosition;
        text.Alpha = 1;
        text.Format($"+{amount}");
        SetActive(true);
        Owner.MoveYTo(targetPosition.Y + Rise, RiseTime).With(Ease.Linear).Then(this, static risen => risen.Hide());
        text.FadeTo(0, FadeTime).With(Ease.Linear);
    }

    public void Hide() => SetActive(false);
}
