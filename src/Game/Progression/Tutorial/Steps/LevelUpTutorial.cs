namespace Tutorial;

/// <summary>Points at the level-up button until its bonus has been collected.</summary>
public sealed class LevelUpTutorial : BaseTutorial
{
    public required SceneObject levelUpTutorial;
    public required MyCustomButton levelUpButton;

    public override bool CanBeCompleted => !tutorialManager.IsLevelUpTutorialCompleted && levelUpButton.Owner.IsActive;

    /// <summary>The daily rewards follow the first level, also for a player who collects it before this step has had its turn.</summary>
    public static void QueueDailyReward()
    {
        if (tutorialManager.IsDailyRewardTutorialCompleted)
            return;

        tutorialManager.IsDailyRewardTutorialCompleted = true;
        tutorialManager.ShowTutorial<DailyRewardTutorial>();
    }

    public override void Show()
    {
        UiManager.Instance.ClearAllUi();
        levelUpTutorial.SetActive(true);
        QueueDailyReward();
        Log("level_up");
    }

    public override void Hide() => levelUpTutorial.SetActive(false);

    // The overlay makes way for the panel, and is back should something close that before the bonus is taken.
    protected override void OnAfterFrame()
    {
        if (IsShown)
            levelUpTutorial.SetActive(UiManager.Instance.IsStackEmpty);
    }
}
