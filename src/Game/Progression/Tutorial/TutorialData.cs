/*
 * Holds the flags that TutorialManager loads, saves and wraps in properties; a new record has them
 * all false, like a beginner's.
 */
namespace Tutorial;

/// <summary>The saved record of what the player has been shown.</summary>
public sealed class TutorialData
{
    public bool isIntroTutorialCompleted;
    public bool isLevelUpTutorialCompleted;
    public bool isForkliftTutorialCompleted;
    public bool isForkliftSleepTutorialCompleted;
    public bool isFirstOutputUnlockTutorialCompleted;
    public bool isSecondOutputUnlockTutorialCompleted;
    public bool isMissionTutorialCompleted;
    public bool isFreeChestTutorialCompleted;
    public bool isManagerTutorialCompleted;
    /// <summary>
    /// Set when the daily-reward step is queued, not when the reward is claimed.
    /// </summary>
    public bool isDailyRewardTutorialCompleted;
    public bool isTutorialCompleted;
}
