namespace Core.Utils;

/// <summary>The first-run flags, by which each owner of saved state decides between starting afresh and loading.</summary>
public static class PrefsUtility
{
    private const string FlagPrefix = "IsFirstTimeLoaded";
    private const string RecoveryKey = "IsRecoveringFirstRunFlags";

    private static readonly PerLaunch<bool> IsRecovering = new(DetectLostFlags);

    // The records of the game scene. Its save moments write them and their flags together, so that any one of them outlives the flags.
    private static readonly string[] Witnesses =
    [
        GameManager.FileName,
        .. GameUpgradeHandler.Files,
        AreaManager.FileName,
        CustomManagerData.CommonFileName,
        CustomManagerData.EpicFileName,
        MissionManager.FileName,
        TutorialManager.FileName,
    ];

    private static Preferences Preferences => Stage.Current.Platform.Preferences;

    public static bool IsFirstTimeLoaded(string name)
    {
        if (IsRecovering.Value && !HasStarted(name))
            IsFirstTimeLoaded(name, false);

        return Preferences.GetInt(FlagPrefix + name, 1) == 1;
    }

    public static void IsFirstTimeLoaded(string name, bool value) => Preferences.SetInt(FlagPrefix + name, value ? 1 : 0);

    /// <summary>True once for each owner and install: asks for the flag and clears it.</summary>
    public static bool TakeFirstRun(string name)
    {
        if (!IsFirstTimeLoaded(name))
            return false;

        IsFirstTimeLoaded(name, false);
        return true;
    }

    /// <summary>The saved game has been restored, so an owner that has no flag from now on really is new.</summary>
    public static void EndRecovery()
    {
        IsRecovering.Value = false;
        Preferences.DeleteKey(RecoveryKey);
    }

    // Only a flag of 0 says so. The game never stores 1, so a 1 came from elsewhere, and it proves no more than a missing flag does.
    private static bool HasStarted(string name) => Preferences.GetInt(FlagPrefix + name, 1) == 0;

    // A record while the wallet's flag asks for a first run means that the flags were lost, and every owner would take that for a
    // first run and delete its record. The wallet alone is no proof, since it may be lost with them. The finding is stored, since
    // the player may quit before the owners have asked.
    private static bool DetectLostFlags()
    {
        if (!HasStarted(GameManager.ObjectName) && Witnesses.Any(SaveSystem.HasData))
            Preferences.SetInt(RecoveryKey, 1);

        return Preferences.HasKey(RecoveryKey);
    }
}
