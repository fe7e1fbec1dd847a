using BeanToCup.Content;

namespace BeanToCup.Playtest;

public static class StartingMoves
{
    /// <summary>Launches a new business whose saves say that the tutorial is over and the camera has made its first visits.</summary>
    public static void LaunchAfterTutorial(this GameDriver game)
    {
        game.Start([]);
        PrefsUtility.IsFirstTimeLoaded(GuidePanel.ManagerName, false);
        PrefsUtility.IsFirstTimeLoaded(ManagerMovement.FocusFlag, false);
        SaveSystem.SaveData(
            new TutorialData
            {
                isIntroTutorialCompleted = true,
                isLevelUpTutorialCompleted = true,
                isForkliftTutorialCompleted = true,
                isForkliftSleepTutorialCompleted = true,
                isFirstOutputUnlockTutorialCompleted = true,
                isFreeChestTutorialCompleted = true,
                isManagerTutorialCompleted = true,
                isDailyRewardTutorialCompleted = true,
            },
            TutorialManager.FileName);
        game.RelaunchAfter();
    }
}
