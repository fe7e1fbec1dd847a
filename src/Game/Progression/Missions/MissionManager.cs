namespace GameMission;

/// <summary>Keeps the list of missions, of which the first three are active.</summary>
public sealed class MissionManager : Component
{
    public const string FileName = "missionList.dat";
    public const int ActiveCount = 3;

    private const int NoneCompleted = -1;

    private static readonly string[] Files = ["activeMissionIndex.dat", "activeMissions.dat", FileName];
    private static readonly PerLaunch<Signal<(MissionType Type, int Value)>> _isMissionComplete = new(() => new());

    public int completedMissionCount;

    /// <summary>The built-in definitions, as JSON.</summary>
    public required string? missionsFile;
    public required MissionPanelView missionPanelView;
    public MissionList missionList = new();

    private bool isLoaded;

    /// <summary>The active missions, or their progress, changed.</summary>
    public Signal Changed { get; } = new();

    private string CountKey => nameof(completedMissionCount) + Name;

    /// <inheritdoc cref="Mission.UpdateValue"/>
    public static void OnMissionCompleted(MissionType type, int value) => _isMissionComplete.Value.Raise((type, value));

    public void LoadMissionData()
    {
        if (!PrefsUtility.IsFirstTimeLoaded(Name))
        {
            GetData();
            InitMissions();
            return;
        }

        if (ReadDefinitions() is not { } definitions)
            return;

        PrefsUtility.IsFirstTimeLoaded(Name, false);
        Array.ForEach(Files, SaveSystem.DeleteData);
        missionList = definitions;
        completedMissionCount = NoneCompleted;
        isLoaded = true;
        InitMissions();

        // Written with the cleared flags at the next save moment. On its own, it would outlive them after a crash, and pass for
        // the saved game of a player whose flags were lost.
    }

    public void LoadDataFromJson() => missionList = ReadBuiltIn() ?? missionList;

    public void InitMissions()
    {
        // Unlocks and upgrades count from the start; what is produced counts only while its mission is active.
        foreach (var mission in missionList.missions)
            mission.canCount |= mission.missionType is >= MissionType.ProductionAreaUnlocked and <= MissionType.PackingMachineUpgrade;

        ActivateFirstMissions();
    }

    public Mission? GetActiveMission(int value) => missionList.missions.ElementAtOrDefault(value);

    /// <summary>Strikes out a claimed mission, and moves the later ones up.</summary>
    public void GetNextMissionData(int index)
    {
        completedMissionCount++;
        missionList.missions.RemoveAt(index);
        ActivateFirstMissions();

        // The reward has been paid by now, and must be kept with the list or not at all.
        Stage.RaiseSaveMoment();
    }

    public void UpdateMission(MissionType key, int value)
    {
        foreach (var mission in missionList.missions)
        {
            if (mission.missionType == key)
                mission.UpdateValue(value);
        }

        missionPanelView.UpdateUi();
        Changed.Raise();
    }

    public void SaveData()
    {
        // A save moment before the first frame would put an empty list over the stored one.
        if (!isLoaded)
            return;

        Preferences.SetInt(CountKey, completedMissionCount);
        SaveSystem.SaveData(missionList, FileName);
    }

    public void GetData()
    {
        completedMissionCount = Preferences.GetInt(CountKey, NoneCompleted);
        missionList = SaveSystem.LoadData<MissionList>(FileName) ?? ReadBuiltIn() ?? missionList;
        isLoaded = true;
    }

    protected override void OnEnable() => Listen(_isMissionComplete.Value, progress => UpdateMission(progress.Type, progress.Value));

    protected override void OnFirstFrame() => LoadMissionData();

    protected override void OnSaveMoment() => SaveData();

    private MissionList? ReadDefinitions()
    {
        var remote = FirebaseAbTesting.Settings.gameMissions;
        if (string.IsNullOrEmpty(remote))
            return ReadBuiltIn();
        if (MissionList.Parse(remote) is { } list)
            return list;

        Stage.Platform.Log.Warning("The remote missions cannot be read, so the built-in ones apply");
        return ReadBuiltIn();
    }

    private MissionList? ReadBuiltIn()
    {
        if (missionsFile is not null)
            return MissionList.Parse(missionsFile);

        Stage.Platform.Log.Error($"Mission File Is Missing in {Name}.");
        return null;
    }

    private void ActivateFirstMissions()
    {
        for (var i = 0; i < ActiveCount; i++)
        {
            GetActiveMission(i)?.canCount = true;
            missionPanelView.AssignMission(i);
        }

        missionPanelView.UpdateUi();
        Changed.Raise();
    }
}
