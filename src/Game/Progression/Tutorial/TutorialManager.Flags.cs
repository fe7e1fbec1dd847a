/*
 * Passes each completion flag through to the current tutorialData, so steps can read and set
 * progress without touching the record. No value is copied here, so a record replaced by GetData
 * counts from the next read.
 */
namespace Tutorial;

// Setting a flag only changes memory; the record is written at the next save moment.
public sealed partial class TutorialManager
{
    public bool IsIntroTutorialCompleted
    {
        get => tutorialData.isIntroTutorialCompleted;
        set => tutorialData.isIntroTutorialCompleted = value;
    }

    public bool IsLevelUpTutorialCompleted
    {
        get => tutorialData.isLevelUpTutorialCompleted;
        set => tutorialData.isLevelUpTutorialCompleted = value;
    }

    /// <summary>
    /// While this is true and the first counter's flag is false, Start resumes at the refinery
    /// step.
    /// </summary>
    public bool IsForkliftTutorialCompleted
    {
        get => tutorialData.isForkliftTutorialCompleted;
        set => tutorialData.isForkliftTutorialCompleted = value;
    }

    public bool IsForkliftSleepTutorialCompleted
    {
        get => tutorialData.isForkliftSleepTutorialCompleted;
        set => tutorialData.isForkliftSleepTutorialCompleted = value;
    }

    /// <summary>
    /// IsGuiding stays true until this is set, even with no step queued.
    /// </summary>
    public bool IsFirstOutputUnlockTutorialCompleted
    {
        get => tutorialData.isFirstOutputUnlockTutorialCompleted;
        set => tutorialData.isFirstOutputUnlockTutorialCompleted = value;
    }

    public bool IsSecondOutputUnlockTutorialCompleted
    {
        get => tutorialData.isSecondOutputUnlockTutorialCompleted;
        set => tutorialData.isSecondOutputUnlockTutorialCompleted = value;
    }

    public bool IsMissionTutorialCompleted
    {
        get => tutorialData.isMissionTutorialCompleted;
        set => tutorialData.isMissionTutorialCompleted = value;
    }

    /// <summary>
    /// Start also turns this on from the game data's chest flag. From then until the manager flag
    /// is set, the manager step is queued again whenever no step is queued and the panel stack is
    /// empty.
    /// </summary>
    public bool IsFreeChestTutorialCompleted
    {
        get => tutorialData.isFreeChestTutorialCompleted;
        set => tutorialData.isFreeChestTutorialCompleted = value;
    }

    public bool IsManagerTutorialCompleted
    {
        get => tutorialData.isManagerTutorialCompleted;
        set => tutorialData.isManagerTutorialCompleted = value;
    }

    /// <summary>
    /// True means queued, not claimed, so DailyRewardTutorial also checks the streak before it
    /// shows the step again.
    /// </summary>
    public bool IsDailyRewardTutorialCompleted
    {
        get => tutorialData.isDailyRewardTutorialCompleted;
        set => tutorialData.isDailyRewardTutorialCompleted = value;
    }

    public bool IsTutorialCompleted
    {
        get => tutorialData.isTutorialCompleted;
        set => tutorialData.isTutorialCompleted = value;
    }
}
