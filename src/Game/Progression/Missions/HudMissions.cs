namespace GameMission;

/// <summary>Shows the first active mission on the HUD, with a claim button of its own.</summary>
public sealed class HudMissions : Component
{
    public required Button claimButton;
    public required Text missionText;
    public required Text progressText;
    public required Image fillBar;
    public required Image rewardImage;
    public required Sprite gemSprite;
    public required Sprite cashSprite;
    public required SceneObject collectRewardText;

    /// <summary>Holds all that the widget shows of a mission.</summary>
    public required SceneObject details;

    /// <summary>The effects of a claim, taken in turn. There are as many for coins.</summary>
    public required SceneObject[] gemsPanel;
    public required SceneObject[] coinsPanel;

    private bool isMissionCompleted;
    private int _index;
    private MissionPanelView? _missionPanelView;

    private FadeGroup canvasGroup => field ??= claimButton.Owner.Require<FadeGroup>();

    private MissionManager _missionManager => field ??= Stage.Require<MissionManager>();

    private Mission? Mission => _missionManager.GetActiveMission(0);

    public void AssignOnStart(MissionPanelView panel)
    {
        _missionPanelView = panel;
        AssignMission();
    }

    public void AssignMission()
    {
        SetCompleted(false);
        details.SetActive(Mission is not null);
        if (Mission is not { } mission)
            return;

        missionText.Value = mission.mission;
        rewardImage.Sprite = mission.isGemReward ? gemSprite : cashSprite;
        rewardImage.SetNativeSize();
        UpdateMissionUi();
    }

    public void UpdateMissionUi()
    {
        if (isMissionCompleted || Mission is not { } mission)
            return;

        fillBar.Fill = mission.Progress;
        progressText.Value = mission.IsCompleted() ? "" : $"{mission.currentValue}/{mission.targetToComplete}";
        SetCompleted(mission.IsCompleted());
    }

    public void ClaimReward()
    {
        if (!isMissionCompleted || Mission is not { } mission)
            return;

        (mission.isGemReward ? gemsPanel : coinsPanel)[_index].SetActive(true);
        _index = (_index + 1) % gemsPanel.Length;
        mission.PayReward(announcesGems: false);
        isMissionCompleted = false;
        _missionManager.GetNextMissionData(0);
        _missionPanelView?.UpdateUi();
    }

    protected override void OnEnable()
    {
        // It follows the list, or a claim in the panel would leave it offering a mission that is gone.
        Listen(_missionManager.Changed, AssignMission);
        Listen(claimButton.Clicked, ClaimReward);
        AssignOnStart(_missionManager.missionPanelView);
    }

    private void SetCompleted(bool value)
    {
        isMissionCompleted = claimButton.IsInteractable = value;
        canvasGroup.Alpha = value ? 1 : 0;
        collectRewardText.SetActive(value);
    }
}
