using BeanToCup.Content;

namespace BeanToCup.Playtest;

/// <summary>Skips ahead to a later stage of the game.</summary>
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

    /// <summary>Every plot, lane and common manager, with the tracks and the tutorial where a real player's would be.</summary>
    public static void BuyEverything(this GameDriver game, int upgrades = 30, int managerLevel = 1)
    {
        game.OpenLanes();
        var tracks = GameManager._gameUpgradeHandler;
        while (!tracks.IsHireMaxed)
            tracks.UpdateHireCountAfterRv();
        for (var level = 0; level < upgrades && !tracks.IsSpeedMax; level++)
        {
            tracks.UpdateEarningAfterRv();
            tracks.UpdateSpeedAfterRv();
        }

        for (var area = 0; area < Site.AreaCount; area++)
            game.Employ(ManagerRank.Common, area, managerLevel);
        GameManager.gameData.isFirstTimeChestRewardGiven = true;
        game.Find<HudScript>().LevelUp();
    }
}
