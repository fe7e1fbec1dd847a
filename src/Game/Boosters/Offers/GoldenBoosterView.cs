/*
 * Offers the golden booster: the claim button starts it and goes back, the back button only goes
 * back.
 */
namespace UI;

/// <summary>The timed offer of the golden booster.</summary>
public sealed class GoldenBoosterView : View
{
    public required MyCustomButton backButton;

    protected override void OnCreate()
    {
        backButton.AddListener(GoBack);
        vipButton?.AddListener(Claim);
    }

    private static void Claim()
    {
        // Has no effect while a golden booster runs, yet the view still closes.
        InGameBoosterHandler.Instance.OnGoldenBoosterActive();
        GoBack();
    }
}
