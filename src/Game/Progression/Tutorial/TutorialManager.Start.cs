namespace Tutorial;

// Picks the tutorial up wherever the player left it.
public sealed partial class TutorialManager
{
    private bool isRecordLost;

    /// <summary>The player is being led, between steps too: up to the first lane, and from the first chest to the first manager.</summary>
    public bool IsGuiding => isShowingTutorial || !IsFirstOutputUnlockTutorialCompleted || IsManagerStepDue;

    private bool IsManagerStepDue => IsFreeChestTutorialCompleted && !IsManagerTutorialCompleted;

    protected override void OnFirstFrame()
    {
        if (isRecordLost)
            InferFlags();

        HideSkipButton();
        EmptyBubble();
        _ = Start();
    }

    // Only the first manager reveals the managers button, so whoever backs out of the panels is led in again.
    protected override void OnAfterFrame()
    {
        // A step that waited for the player's panel shows once it has closed.
        if (isHeadWaiting && !UiManager.Instance.IsAnyPanelOpen)
            ShowHead();
        if (IsManagerStepDue && !isShowingTutorial && UiManager.Instance.IsStackEmpty)
            ShowTutorial<ManagerHireTutorial>();
    }

    /// <summary>The other records tell how far the player had come. The early steps are not made for a running business.</summary>
    private void InferFlags()
    {
        var hasCounter = RefineryManager.Instance.refineryData.isFirstOutputUnlock[0];
        IsIntroTutorialCompleted = AreaManager.Instance.GetCurrentSpawnPlantsInArea(0) > 0;
        IsForkliftTutorialCompleted = IsFirstOutputUnlockTutorialCompleted = hasCounter;
        IsLevelUpTutorialCompleted = GameManager.gameData.currentLevel > 0;
        IsManagerTutorialCompleted = ManagerController.customManagerData.GetCommonProductionManager(0).VariableData.IsUnlocked;
        IsForkliftSleepTutorialCompleted = IsManagerTutorialCompleted;
    }

    private async Routine Start()
    {
        await NextFrame();

        // A chest is granted before it is shown, so a player who quit during the show has had it.
        IsFreeChestTutorialCompleted |= GameManager.gameData.isFirstTimeChestRewardGiven;
        if (!IsIntroTutorialCompleted)
            ShowTutorial<IntroTutorial>();
        if (IsForkliftTutorialCompleted && !IsFirstOutputUnlockTutorialCompleted)
            ShowTutorial<RefineryTutorial>();
    }
}
