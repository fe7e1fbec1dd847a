namespace UI;

/// <summary>Confirms a speed booster's purchase, with the time that is now left.</summary>
public sealed class RewardPanel : Component
{
    public required Text timerText;

    public void OkayButtonClick() => SetActive(false);

    protected override void OnAfterFrame() => timerText.Set(SpeedBoostHandler.Instance.TimerText.Characters);
}
