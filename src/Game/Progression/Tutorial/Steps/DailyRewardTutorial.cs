namespace Tutorial;

/// <summary>Reveals the daily rewards and opens them for the first claim.</summary>
public sealed class DailyRewardTutorial : BaseTutorial
{
    /// <summary>Until then the streak has not read the clock, and the HUD would hide the button again.</summary>
    private const float StartDelay = 1.1f;

    /// <summary>The overlay that points at the daily-reward entry, for a player who closes the rewards before claiming.</summary>
    public required SceneObject dailyRewardTutorial;
    public required MyCustomButton dailyRewardButton;

    public override bool CanBeCompleted => DayStreakInterface.InstanceOrNull is { ReadyToClaim: true };

    public override void Show()
    {
        Log("daily_reward");
        dailyRewardButton.SetActive(true);
        OpenRewards();
    }

    public override void Hide() => dailyRewardTutorial.SetActive(false);

    public override void PassOver() => dailyRewardButton.SetActive(true);

    protected override void OnCreate() => dailyRewardButton.AddListener(OpenRewards);

    protected override void OnFirstFrame()
    {
        if (GameManager.gameData.currentLevel > 0)
            CallAfter(StartDelay, Resume);
    }

    // The level-up step marks this one done as it queues it, so a first reward left unclaimed at a quit brings it back.
    private static void Resume()
    {
        if (!tutorialManager.IsDailyRewardTutorialCompleted)
            LevelUpTutorial.QueueDailyReward();
        else if (DayStreakInterface.Instance.Owner.Require<DayStreak>().IsFirstTime)
            tutorialManager.ShowTutorial<DailyRewardTutorial>();
    }

    // The step waits for the claim, and while nothing is open the player is told where to make it.
    protected override void OnAfterFrame()
    {
        if (IsShown)
            dailyRewardTutorial.SetActive(!DayStreakInterface.Instance.canvas.IsActive && UiManager.Instance.IsStackEmpty);
    }

    private static void OpenRewards() => DayStreakInterface.Instance.ShowDailyRewardPanel(true);
}
