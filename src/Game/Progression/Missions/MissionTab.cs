/*
 * Fills one tab from the mission at position id in the manager's list, and lets the player claim
 * it. UpdateMissionData runs when a mission moves into the place, while IsMissionCompleted
 * refreshes only the progress. A claim pays and then has the manager strike the mission out, which
 * leads back to UpdateMissionData with the next one.
 */
namespace GameMission;

/// <summary>Shows one active mission in the panel, and pays it. It is empty once the list has run out.</summary>
public sealed class MissionTab : Component
{
    private const float SmallCashScale = 0.7f;

    public required int id;
    public required Button claimButton;
    public required Text titleText;
    public required Text missionText;
    public required Text progressText;
    public required Text rewardText;
    public required Image fillBar;
    public required Image mainRewardImage;
    public required Image smallRewardImage;
    public required MissionPanelView missionPanelView;

    /// <summary>Holds all that the tab shows of a mission.</summary>
    public required SceneObject details;

    /// <summary>The effects of a claim, taken in turn. There are as many for cash.</summary>
    public required SceneObject[] gems;
    public required SceneObject[] cash;

    private int _index;
    /// <summary>
    /// Until UpdateMissionData has found a mission, progress refreshes are ignored, so the tab does
    /// not show figures without a title and prize.
    /// </summary>
    private bool _isAssigned;

    public int ID => id;

    private MissionManager _missionManager => field ??= Stage.Require<MissionManager>();

    private Mission? Mission => _missionManager.GetActiveMission(id);

    public void UpdateMissionData()
    {
        _isAssigned = Mission is not null;
        details.SetActive(_isAssigned);
        if (Mission is not { } mission)
            return;

        titleText.Value = mission.GetTitle();
        missionText.Value = mission.mission;
        ShowPrize(mission);
        IsMissionCompleted();
    }

    /// <summary>Brings the bar, the claim button and the panel's badge up to date.</summary>
    public void IsMissionCompleted()
    {
        if (!_isAssigned || Mission is not { } mission)
            return;

        progressText.Format($"{mission.currentValue}/{mission.targetToComplete}");
        fillBar.Fill = mission.Progress;
        claimButton.IsInteractable = mission.IsCompleted();
        // Only switches the badge on, as another tab may have a reward waiting when this one has
        // none. The panel clears it before asking the tabs.
        if (mission.IsCompleted())
            missionPanelView.ShowNotification(true);
    }

    public void ClaimRewardButtonClick()
    {
        if (Mission is not { } mission || !mission.IsCompleted())
            return;

        // Payment must come before GetNextMissionData, which raises a save moment: the reward and
        // the shortened list are then saved together. After that call, the place holds a different
        // mission.
        mission.PayReward(announcesGems: true);
        ShowReward(mission.isGemReward);
        _missionManager.GetNextMissionData(id);
    }

    public void ShowReward(bool isGem)
    {
        (isGem ? gems : cash)[_index].SetActive(true);
        // One index serves both arrays, so it wraps at a length that they must share. With 3
        // effects the turns go 0, 1, 2, 0, whichever kind is paid.
        _index = (_index + 1) % gems.Length;
    }

    protected override void OnEnable() => Listen(claimButton.Clicked, ClaimRewardButtonClick);

    private void ShowPrize(Mission mission)
    {
        var panel = missionPanelView;
        mainRewardImage.Sprite = mission.isGemReward ? panel.MainGemSprite : panel.MainCashSprite;
        smallRewardImage.Sprite = mission.isGemReward ? panel.SmallGemSprite : panel.SmallCashSprite;
        mainRewardImage.SetNativeSize();
        smallRewardImage.SetNativeSize();
        // Set for gems too, since the same image may have been shrunk for an earlier cash prize.
        smallRewardImage.Owner.SetScale(mission.isGemReward ? 1 : SmallCashScale);
        rewardText.Value = mission.isGemReward ? $"{mission.rewardGems}" : $"{mission.RewardMoney}";
    }
}
