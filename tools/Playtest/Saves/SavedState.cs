using BeanToCup.Desktop;

namespace BeanToCup.Playtest;

/// <summary>What a launch finds in a folder. Three files count the sessions, each on its own, so a mixture of two saves shows.</summary>
internal sealed record SavedState(int WalletSessions, int SettingsSessions, int PreferenceSessions, int Plots, int EarningLevel)
{
    public static SavedState Of(FolderCopy files)
    {
        using var game = new GameDriver();
        files.PutIn(game.DataFolder);
        game.Launch();
        if (LiveFile.Contains(game.PathOf(FileLog.FileName), "Could not"))
            throw new InvalidDataException("The kill left a file that cannot be read.");

        return new SavedState(
            GameManager.gameData.sessionCount,
            FirebaseAbTesting.Instance.fireBaseGameData.sessionCount,
            game.Stage.Platform.Preferences.GetInt("SessionCount"),
            AreaManager.Instance.areaDataManager.currentUnlockItems,
            GameManager._gameUpgradeHandler.EarningLevel);
    }

    public SavedState OneSessionLater() => new(WalletSessions + 1, SettingsSessions + 1, PreferenceSessions + 1, Plots, EarningLevel);
}
