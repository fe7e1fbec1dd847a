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
        for (var area = 1; area < Site.AreaCount; area++)
            PrefsUtility.IsFirstTimeLoaded(Fields.PlotName(area, 0), false);
        PrefsUtility.IsFirstTimeLoaded(Forklifts.NameOf(0), false);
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
