/*
 * Claiming grants double speed through the handler's reward path, which charges no gems; the back
 * button just closes the panel.
 */
namespace UI;

/// <summary>The timed offer of a short speed booster.</summary>
public sealed class SpeedBoosterView : View
{
    public const int Factor = 2;
    /// <summary>
    /// Seconds, whereas the shop's boosterTime is in minutes.
    /// </summary>
    public const int Duration = 30;

    public required MyCustomButton backButton;

    protected override void OnCreate()
    {
        backButton.AddListener(GoBack);
        vipButton?.AddListener(Claim);
    }

    private static void Claim()
    {
        SpeedBoostHandler.Instance.OnRewardBasedSpeedBooster(Factor, Duration);
        GoBack();
    }
}
